namespace Tobin.Content;

/// <summary>The light cast by a lamp in the scenery.</summary>
public sealed record LampLight(Vector3 Position, Color Color, float Range, float Intensity);
