namespace Tobin.Engine;

/// <summary>One coat of paint on an icon: a shape, its colour from top to bottom, and the width over which its edge fades.</summary>
public sealed record IconLayer(Figure Figure, Color Top, Color? Bottom = null, float Blur = 0);
