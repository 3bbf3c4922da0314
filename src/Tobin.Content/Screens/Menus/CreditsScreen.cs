/*
 * Builds the closing cards on one canvas and hands them to a Credits component, which takes them
 * from there. The first card alone is left visible, so something shows at once; the others start
 * hidden. The helpers take a finished card and return it, which lets a heading or a footer be
 * wrapped around it.
 */
namespace Tobin.Content;

/// <summary>The six screens that follow the last level.</summary>
public static class CreditsScreen
{
    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas();
        // The two rolls hide themselves inside Roll, while the splash cards are hidden here. A new
        // card must be hidden in one of these ways, or it lies over the first.
        canvas.Add(new Credits
        {
            createdByScreen = Headed(Splashes.Gilded(canvas, "GAMES"), "CREATED BY"),
            publishedByScreen = Headed(Splashes.Kestrel(canvas), "PUBLISHED BY").Hidden(),
            artByScreen = Roll(canvas, "ART AND SOUND BY", (Icons.Crate, "The Polygon Shed", "every brick and bunny"),
                (Icons.Music, "The Groan Choir", "music and noises"), (Icons.Cup, "Coffee", "all the rest")),
            gameTestersScreen = Roll(canvas, "GAME TESTERS", (Icons.Zombie, "Terry", "did not make it"),
                (Icons.Bunny, "The Bunnies", "mostly unharmed"), (Icons.Trophy, "You", "all 25 levels!")),
            gameByScreen = WithLibraries(Headed(Splashes.Tinworks(canvas), "A GAME BY")).Hidden(),
            titleScreen = Splashes.Tobin(canvas, "Thank you for playing!").Hidden(),
        });
        canvas.OpensFromDark();
    }

    /// <summary>
    /// Slides a heading in near the top of a card made elsewhere, then returns that same card, not
    /// a new one.
    /// </summary>
    private static Entity Headed(Entity card, string heading)
    {
        card.Plate(heading, 30).At(Pin.Top, 0, -40, 700, 44).Entity.SlidesIn(0, 40);
        return card;
    }

    private static Entity WithLibraries(Entity card)
    {
        card.Plate("Made with .NET, raylib, Raylib-cs, Jitter2 and the Inter typeface", 21).At(Pin.Bottom, 0, 40, 900, 32).Entity.FadesIn(0.9f);
        return card;
    }

    /// <summary>
    /// Makes a hidden card with a heading and a panel for each person, in the order given.
    /// </summary>
    private static Entity Roll(Entity canvas, string heading, params (Icon Icon, string Name, string Part)[] people)
    {
        var screen = Splashes.Card(canvas, heading, Theme.Night, Theme.Blue.WithAlpha(0.4f)).Hidden();
        screen.Banner(heading, 60).At(Pin.Center, 0, 220, 900, 80).Entity.SlidesIn(0, 40);
        foreach ((var index, (var icon, var name, var part)) in people.Index())
        {
            // Three people stand at -304, 0 and 304, which leaves 24 between panels of 280, and
            // pop in with 0.2, 0.45 and 0.7. The row is centred for three only.
            var card = screen.Panel(name).At(Pin.Center, (index - 1) * 304, -50, 280, 340).PopsIn(0.2f + (index * 0.25f));
            // Rays and icon share a centre 115 below the panel's top: 125 - 10 for the one, 40 +
            // 75 for the other.
            card.Rays(Theme.Blue.WithAlpha(0.7f)).At(Pin.Top, 0, 10, 250, 250);
            card.Picture(icon).At(Pin.Top, 0, -40, 150, 150).Entity.Floating();
            card.Heading(name, 30, Theme.Gold).Row(204, 76, 16);
            card.Text(part, 22, Theme.Mist).Row(278, 32, 12);
        }

        return screen;
    }
}
