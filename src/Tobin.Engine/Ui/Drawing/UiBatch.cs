namespace Tobin.Engine;

/// <summary>A run of triangles drawn in one go. A picture comes with about the height in pixels that it is shown at.</summary>
public record struct UiBatch(UiPaint Paint, Sprite? Picture, int PictureHeight, Box2 Clip, int First, int Count);
