namespace Tobin.Engine;

/// <summary>Asks for a PNG of the screen from its bottom left corner, no larger than this and no larger than the screen.</summary>
public sealed record CaptureRequest(string Path, int Width = int.MaxValue, int Height = int.MaxValue);
