namespace Tobin.Game;

/// <summary>The developer's key T, which saves a picture of the screen in the data folder.</summary>
public sealed class TakeScreenshot : Component
{
    private const string FileName = "CameraScreenshot.png";
    private const int MostWidth = 2532;
    private const int MostHeight = 1170;

    protected override void OnFrame()
    {
        if (!App.Input.WasPressed(Key.T) || App.Platform.DataFolder is not string folder)
        {
            return;
        }

        var screen = App.Ui.ScreenSize;
        App.Captures.Enqueue(new CaptureRequest(Path.Combine(folder, FileName), Math.Min(MostWidth, (int)screen.X), Math.Min(MostHeight, (int)screen.Y)));
        Log("Screenshot captured!");
    }
}
