namespace Tobin.Engine;

/// <summary>
/// One coat of paint on an icon: a shape, its colour from top to bottom, the width over
/// which its edge fades, and the distance from the middle at which it has faded away.
/// </summary>
public sealed record IconLayer(Stencil Stencil, Color Top, Color? Bottom = null, float Blur = 0, float Reach = 0);
