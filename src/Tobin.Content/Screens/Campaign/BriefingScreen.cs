/*
 * Builds the briefing from the level's own data: its postcard view behind, the title above, and
 * the objective and the way to lose in a panel below. The corner holds two things in turn, a
 * waiting sign and the button that starts the level. The button begins hidden and is handed to
 * LevelLoader, and the sign watches the button, so activating the button is enough to swap them.
 */
namespace Tobin.Content;

/// <summary>What a level asks for and how it is lost, over a view of the place.</summary>
public static class BriefingScreen
{
    public static void Build(Scene scene, int number)
    {
        var level = LevelCatalogue.Find(number);
        LevelBackdrop.AddPostcard(scene, level);
        var canvas = scene.Canvas();
        // Anchors are fractions of the screen counted from the bottom, so this shade covers the
        // top 30 percent and the next one the bottom 40.
        canvas.Picture(Theme.FadeDown, Theme.Ink.WithAlpha(0.7f)).Rect().AnchorMin = new Vector2(0, 0.7f);
        canvas.Picture(Theme.FadeUp, Theme.Ink.WithAlpha(0.85f)).Rect().AnchorMax = new Vector2(1, 0.4f);

        var heading = canvas.Group("Heading").At(Pin.TopLeft, 40, -28, 860, 150).SlidesIn(-120, 0, 0.2f);
        heading.Ribbon($"LEVEL {number}", Pin.TopLeft, 0, 0, 150, 44);
        ModeLook.Saved(scene.App.Store).AddTag(heading).At(Pin.TopLeft, 160, 0, 140, 44);
        var title = heading.Banner(LevelTitles.Of(number), 88).At(Pin.TopLeft, 0, -44, 860, 106);
        title.Align = TextAlign.Left;

        var orders = canvas.Panel("Orders").At(Pin.Bottom, -128, 24, 656, 208).SlidesIn(0, -120, 0.45f);
        AddOrder(orders, 14, Icons.Target, "Objective", Theme.Gold, level.Objective, 25);
        orders.Picture(null, Theme.Ink.WithAlpha(0.45f)).Row(112, 3, 20);
        AddOrder(orders, 120, Icons.Skull, "How to lose", Color.Hex(0xFF9088), level.Failure, 21);

        var corner = canvas.Group("Corner").At(Pin.Bottom, 338, 52, 236, 150);
        var war = corner.Button("War", "TO WAR!", Tone.Main, Key.Enter, size: 42).Silent().Hidden();
        war.Entity.PopsIn().Pulsing(0.02f).ClickSound();
        var waiting = corner.Picture(Theme.Glass).Named("Waiting").Entity.SlidesIn(0, -120, 0.55f);
        waiting.Picture(Icons.Reload).At(Pin.Top, 0, -22, 64, 64).Entity.Add(new Sway { Spin = -240 });
        waiting.Text("Tying shoelaces...", 20, Theme.Mist).Row(98, 30, 8);
        // The sign has no state of its own; it shows exactly while the button is inactive.
        ActiveWhile.Add(waiting, () => !war.Entity.Active);

        // The loader needs the button and the button calls the loader, so the button is made first
        // and its click is connected last.
        var loader = scene.Add("LevelLoader").Add(new LevelLoader { warBtn = war, warBtnArrow = corner.HintArrow(Pin.Top, 0, 84).Hidden() });
        war.OnClick(loader.WarBtn);
        canvas.OpensFromDark();
    }

    private static void AddOrder(Entity panel, float fromTop, Icon icon, string caption, Color color, string text, float size)
    {
        // Larger text gets a taller box, and the icon sinks with it to stay level with the middle:
        // 17 lower at size 25, 7 lower at size 21.
        float height = size > 22 ? 68 : 48;
        panel.Picture(icon).At(Pin.TopLeft, 20, -fromTop - ((height - 34) / 2), 58, 58);
        panel.Text(caption, 19, color, TextAlign.Left, Theme.Caption).At(Pin.TopLeft, 92, -fromTop, 300, 26);
        panel.Text(text, size, align: TextAlign.Left, style: Theme.Outlined).At(Pin.TopLeft, 92, -fromTop - 25, 548, height);
    }
}
