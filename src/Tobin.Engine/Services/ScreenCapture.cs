namespace Tobin.Engine;

/// <summary>A request for a PNG of the next picture: as much of it, from the bottom left corner, as the size and the screen allow.</summary>
public sealed record ScreenCapture(string Path, int Width, int Height);
