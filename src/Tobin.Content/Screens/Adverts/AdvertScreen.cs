namespace Tobin.Content;

/// <summary>The set that an advert plays on. It covers everything, so no touch or key gets past it.</summary>
public static class AdvertScreen
{
    private const int Order = 900;
    private const float Bezel = 14;
    private const float Lowered = 8;

    // The game stays in sight behind the set, dimmed well below the advert, so that it reads as a break and not a void.
    private const float Shade = 0.84f;

    public static AdvertPlayer Show(Scene scene, Commercial commercial, bool isRewarded, Action<AdvertOutcome> ended)
    {
        var canvas = scene.Canvas("Advert", Order).Hidden();
        var root = Dialog.Backdrop(canvas, "Backdrop");
        root.Require<Image>().Color = Theme.Ink.WithAlpha(Shade);
        root.Active = true;
        root.Add(new SoundSource { Clip = commercial.Jingle, PlayOnEnable = true, PlaysWhilePaused = true });

        // The title and SKIP sit above the set, in the row where the game keeps its counters. A band as dark as the frame
        // hides those there, or on a narrow screen, where the set is as wide as the screen, they crowd in between.
        var setHeight = Commercial.Height + (2 * Bezel) + 6;
        root.Picture(null, Theme.Ink).Named("TopBand").Row(0, ((Canvas.Height - setHeight) / 2) + Lowered, 0);

        var set = root.Panel("Set").PopsIn().At(Pin.Center, 0, -Lowered, Commercial.Width + (2 * Bezel), setHeight);
        var stage = set.Mask(commercial.Name).At(Pin.Center, 0, 3, Commercial.Width, Commercial.Height);
        var wings = stage.Group("Wings").At(Pin.Center, 0, 0, 2, 2);
        commercial.Dress(stage);

        // A cut-out is made when it is first drawn, so all are drawn from the start behind the scenery, the earliest last.
        foreach (var cutout in stage.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite).OfType<ScenePicture>().Distinct().Reverse())
        {
            wings.Picture(cutout);
        }

        // The words round the picture sit on glass strips, as the rest of the game's readouts do.
        set.Picture(Theme.Glass).Named("Header").At(Pin.TopLeft, 0, 64, 470, 50);
        set.Picture(Icons.Video).At(Pin.TopLeft, 12, 58, 38, 38);
        set.Caption("A WORD FROM OUR SPONSORS", TextAlign.Left).At(Pin.TopLeft, 60, 52, 400, 32);
        set.Picture(Theme.Glass).Named("Footer").At(Pin.BottomLeft, 0, -62, Commercial.Width + (2 * Bezel), 56);
        var countdown = set.Heading("5", 34, Theme.Gold).At(Pin.BottomLeft, 8, -56, 40, 44).Punchy();
        var progress = set.Bar("Progress", Theme.Gold).At(Pin.BottomLeft, 56, -46, isRewarded ? 520 : 862, 24);
        if (isRewarded)
        {
            set.Text("Watch it all for your reward", 22, Theme.Mist, TextAlign.Right).At(Pin.BottomRight, -10, -50, 336, 32);
        }

        var player = canvas.Add(new AdvertPlayer(progress, countdown, ended));
        set.Button("SkipAd", "SKIP", Tone.Quiet, icon: Icons.Skip, size: 23).At(Pin.TopRight, 0, 68, 156, 56).OnClick(player.Skip).Shortcut = Key.Escape;
        if (!scene.App.Input.TouchMode)
        {
            set.KeyCap(Key.Escape, Pin.TopRight, -166, 56);
        }

        canvas.Active = true;
        return player;
    }
}
