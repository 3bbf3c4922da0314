/*
 * Builds the full-screen logo cards and returns each card's entity, so that the caller can hide it
 * or hand it to whatever runs the sequence. Each method starts from Card, which lays the ground
 * and the glow, and then adds a logo and lettering on top. TitleScreen uses the Gilded and Tobin
 * cards, StartMenuScreen the Kestrel and Tinworks ones. The cards only animate their own parts;
 * nothing here takes them away again.
 */
namespace Tobin.Content;

/// <summary>Whole-screen cards with a logo on them, for the opening and the credits.</summary>
public static class Splashes
{
    private static readonly TextStyle Engraved = new() { Bold = true, Spacing = 0.3f, Shade = 0.3f };
    private static readonly TextStyle Spaced = new() { Bold = true, Spacing = 0.45f };

    public static Entity Gilded(Entity canvas, string line = "PRESENTS")
    {
        var card = Card(canvas, "GildedTitle", Theme.Ink, Theme.Gold.WithAlpha(0.2f));
        card.Picture(Logos.Gilded).At(Pin.Center, 0, 80, 280, 280).Entity.PopsIn();
        // The entrance times rise from the logo to the name (0.4) and the last line (0.7), so the
        // card is read from top to bottom.
        card.Text("GILDED", 76, Theme.Gold, style: Engraved).At(Pin.Center, 0, -120, 800, 90).Entity.FadesIn(0.4f);
        card.Text(line, 22, Theme.Mist, style: Spaced).At(Pin.Center, 0, -188, 800, 30).Entity.FadesIn(0.7f);
        return card;
    }

    public static Entity Kestrel(Entity canvas)
    {
        var card = Card(canvas, "KestrelTitle", Theme.Paper, Color.White);
        card.Picture(Logos.Kestrel).At(Pin.Center, 0, 80, 340, 340).Entity.SlidesIn(0, -70, 0.15f).Floating();
        // The with expression makes a changed copy, so the shared caption style stays as it is.
        // The name and the line under it slide in from opposite sides, -80 and 80.
        card.Text("KESTREL", 84, Theme.Night, style: Theme.Caption with { Weight = 0.02f, Italic = true })
            .At(Pin.Center, 0, -140, 800, 100)
            .Entity.SlidesIn(-80, 0, 0.3f);
        card.Text("PUBLISHING", 24, Color.Hex(0xC4562C), style: Spaced).At(Pin.Center, 0, -206, 800, 32).Entity.SlidesIn(80, 0, 0.4f);
        return card;
    }

    public static Entity Tinworks(Entity canvas)
    {
        var card = Card(canvas, "TinworksTitle", Color.Hex(0x1E7F8C), Color.Hex(0x6FE6DC).WithAlpha(0.7f));
        card.Picture(Logos.Tinworks).At(Pin.Center, 0, 84, 300, 300).Entity.PopsIn(0.1f).Add(new Sway { Rock = 4, Seconds = 0.9f });
        card.Heading("TINWORKS", 88).At(Pin.Center, 0, -130, 800, 110).Entity.PopsIn(0.25f);
        card.Text("WIND-UP GAMES", 24, Theme.Paper, style: Spaced).At(Pin.Center, 0, -206, 800, 32).Entity.FadesIn(0.8f);
        return card;
    }

    public static Entity Tobin(Entity canvas, string line)
    {
        var card = Card(canvas, "TobinTitle", Theme.Night, Theme.Purple.WithAlpha(0.55f));
        // Added before the logo so that the rays lie behind it.
        card.Rays(Theme.Purple.WithAlpha(0.5f)).At(Pin.Center, 0, 30, 1200, 1200);
        card.Picture(Logos.Tobin).At(Pin.Center, 0, 40, 832, 320).Entity.PopsIn().Floating();
        card.Heading(line, 36, Theme.Green).At(Pin.Center, 0, -160, 900, 50).Entity.SlidesIn(0, -30, 0.25f);
        return card;
    }

    /// <summary>A ground that hides and blocks all behind it, lit from the middle.</summary>
    public static Entity Card(Entity canvas, string name, Color ground, Color light)
    {
        var card = canvas.Picture(null, ground).Named(name);
        card.TakesTouches = true;
        // Centred 50 above the middle, because the logos sit in the upper part of the card. As the
        // card's first child it stays behind what the callers add.
        card.Entity.Picture(Icons.Glow, light).At(Pin.Center, 0, 50, 1100, 1100);
        return card.Entity;
    }
}
