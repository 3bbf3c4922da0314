namespace Tobin.Engine;

public sealed partial record Platform
{
    public Links Links { get; init; } = Links.None;

    /// <summary>Takes requests for a picture of the screen; null where nothing is drawn.</summary>
    public Action<ScreenCapture>? CaptureSink { get; init; }
}
