namespace Tobin.Engine;

/// <summary>
/// A corner of an interface triangle. <see cref="Shape"/> means: for a box, half width, half
/// height, corner radius and edge softness; for text, the edge's level and its sharpness.
/// </summary>
public record struct UiVertex(Vector2 Pixel, Vector2 Uv, Vector4 Color, Vector4 Shape, float Ring);
