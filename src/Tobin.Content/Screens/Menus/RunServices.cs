namespace Tobin.Content;

/// <summary>What stays for the whole run: analytics, adverts, the play timer, the screenshot key and notices about the save.</summary>
public static class RunServices
{
    private const int TopmostOrder = 1000;

    public static void AddTo(Scene scene)
    {
        scene.Add("Analytics").Add<AnalyticsInitializer>();
        scene.Add("Adverts").Add(new AdsInitializer { _gameId = "tobin" });

        // A later play timer destroys itself, and takes its copies of these with it.
        var timer = scene.Add("PlayTimer").Add<PlayTimer>().Entity;
        timer.Add<TakeScreenshot>();
        timer.Add(new Canvas { Order = TopmostOrder });
        var panel = timer.Picture(Theme.Face(Tone.Danger)).Named("StorageNotice").At(Pin.Top, 0, -14, 720, 86).Hidden().Entity.SlidesIn(0, 90);
        panel.Picture(Icons.Exclaim).At(Pin.Left, 12, 3, 54, 54);
        timer.Add(new StorageNotice { panel = panel, text = panel.Text("", 21, align: TextAlign.Left, style: Theme.Outlined).Inset(72, 6, 20, 12) });
    }
}
