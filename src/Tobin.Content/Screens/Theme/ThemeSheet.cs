/*
 * Lays out samples at fixed places so that the icons and widgets can be looked over together.
 * BuildIcons and BuildWidgets each take a scene, add a canvas to it and fill that; neither needs
 * the other. The plain background goes in first, because later elements lie on top.
 */
namespace Tobin.Content;

/// <summary>Screens that show off the theme, for the contact sheets.</summary>
public static class ThemeSheet
{
    public static void BuildIcons(Scene scene)
    {
        const int Columns = 12;
        var canvas = scene.Canvas();
        canvas.Picture(null, Theme.Dusk);
        foreach ((var index, var icon) in Icons.All.Index())
        {
            // Cells are 104 by 130 units, twelve to a row: index 13 is column 1 of row 1, at (122,
            // -160).
            canvas.Picture(icon).At(Pin.TopLeft, 18 + (index % Columns * 104), -30 - (index / Columns * 130), 100, 100);
        }
    }

    public static void BuildWidgets(Scene scene)
    {
        var canvas = scene.Canvas();
        canvas.Picture(null, Color.Hex(0x7FB7D9));
        canvas.BackButton();
        canvas.Banner("GO TOBIN!").At(Pin.Top, 0, -20, 600, 90);
        canvas.Counter("Skulls", Icons.Skull, out var skulls).At(Pin.TopRight, -24, -30, 170, 48);
        skulls.Text = "1250";

        var panel = canvas.Panel("Panel").At(Pin.Left, 40, -60, 600, 500);
        panel.Ribbon("Buttons", Pin.Top, 0, 32, 280, 72);
        panel.CloseButton();
        foreach ((var index, var tone) in Enum.GetValues<Tone>().Index())
        {
            var key = tone == Tone.Main ? Key.Enter : Key.None;
            // Two to a row and 92 down for each row: the six tones end with index 5 at (310,
            // -254), so the locked button at -346 starts the next row.
            panel.Button($"{tone}", $"{tone}", tone, key, index == 2 ? Icons.Video : null).At(Pin.TopLeft, 40 + (index % 2 * 270), -70 - (index / 2 * 92), 250, 72);
        }

        panel.Button("Off", "Locked", Tone.Main, icon: Icons.Lock).At(Pin.TopLeft, 40, -346, 250, 72).Interactable = false;
        panel.IconButton("Reload", Icons.Reload, key: Key.R, round: true).At(Pin.TopLeft, 310, -340, 84, 86);
        panel.IconButton("Gun", Icons.Gun, Tone.Quiet).At(Pin.TopLeft, 440, -340, 100, 86).Entity.Sticker("NEW");
        panel.Slider("Slider").Row(444, 24, 40).Value = 0.6f;

        var card = canvas.Panel("Card", Theme.Card).At(Pin.TopRight, -40, -150, 520, 220);
        card.Text("Mary says: <b>don't</b> get <i>bitten</i>, and bring back <color=red>twelve</color> skulls. Quickly, Tobin… “please”?",
            26, Theme.Ink, TextAlign.Left).Inset(28);
        var glass = canvas.Picture(Theme.Glass).At(Pin.BottomRight, -40, 50, 520, 260).Entity;
        glass.Caption("Health").Row(16, 30);
        glass.Bar("Bar", Theme.Red).Row(52, 28).Value = 0.7f;
        // Rays turns the picture inside its holder, not the holder itself, so a trophy added to
        // the holder stays upright.
        glass.Rays(Theme.Gold).At(Pin.BottomLeft, 10, 0, 180, 180).Picture(Icons.Trophy).Inset(45);
        glass.HintArrow(Pin.Bottom, 0, 50, Pin.Right);
        var ring = glass.Picture(Theme.Ring, Theme.Green).At(Pin.BottomRight, -60, 40, 96, 96);
        ring.FillKind = FillKind.Clockwise;
        ring.Fill = 0.7f;
    }
}
