namespace Tobin.Content;

/// <summary>The makings of an advert: a hook, a turn and the sponsor's card. Times are seconds into the advert.</summary>
public static class Storyboard
{
    public const float Turn = 1.5f;
    public const float Card = 3;

    /// <summary>A stretch of the advert before a coloured wall, with turning rays or with a floor.</summary>
    public static Entity Scene(this Entity stage, float from, float until, Color wall, Color? floor = null)
    {
        var scene = stage.Picture(null, wall).Entity.Between(from, until);
        if (floor is { } ground)
        {
            for (var stripe = 0; stripe < 8; stripe++)
            {
                scene.Picture(null, Color.White.WithAlpha(0.1f)).At(Pin.Left, 28 + (stripe * 112.5f), 0, 56, Commercial.Height);
            }

            scene.Picture(null, Theme.Ink.WithAlpha(0.7f)).At(Pin.Bottom, 0, 0, Commercial.Width, 95);
            scene.Picture(null, ground).At(Pin.Bottom, 0, 0, Commercial.Width, 90);
        }
        else
        {
            scene.Rays(Color.White.WithAlpha(0.3f)).At(Pin.Center, 0, 0, 1700, 1700);
        }

        scene.Picture(Theme.FadeUp, Theme.Ink.WithAlpha(0.3f));
        return scene;
    }

    public static Entity Between(this Entity part, float from, float until = float.MaxValue) => part.Add(new Cue(from, until)).Entity;

    public static Entity Prop(this Entity scene, Sprite picture, float x, float y, float size, Color? tint = null) =>
        scene.Picture(picture, tint).At(Pin.Center, x, y, size, size).Entity;

    public static Entity Rocking(this Entity part, float degrees = 4, float seconds = 0.6f) => part.Add(new Sway { Rock = degrees, Seconds = seconds }).Entity;

    /// <summary>Words across the top.</summary>
    public static Entity Headline(this Entity scene, string text, float at, Color? color = null) =>
        scene.Banner(text, 62, color ?? Color.White).At(Pin.Top, 0, -22, 860, 84).Tilted(1.5f).Entity.PopsIn(at);

    /// <summary>Comes down on the picture like a rubber stamp.</summary>
    public static Entity Stamped(this Entity part, float at) => part.Add(new Entrance { FromZoom = 2.6f, Delay = at, Seconds = 0.2f }).Entity;

    /// <summary>The last two seconds: who paid, what they promise, and what their lawyer added.</summary>
    public static void Sponsor(this Entity stage, Color color, Sprite star, string name, string slogan, string smallPrint)
    {
        var scene = stage.Scene(Card, float.MaxValue, color);
        scene.Prop(star, -278, 6, 420).SlidesIn(-260, 0, Card).Rocking(2.5f, 0.9f);
        scene.Banner(name, 84).At(Pin.Center, 150, 92, 530, 220).Tilted(3).Entity.Stamped(Card + 0.05f).Floating();
        var ticket = scene.Picture(Theme.Card).At(Pin.Center, 150, -90, 520, 92).Tilted(-1.5f).Entity.PopsIn(Card + 0.35f);
        ticket.Text(slogan, 32, Theme.Ink, style: Theme.Body with { Bold = true }).Inset(16, 4, 16, 12);
        scene.Picture(null, Theme.Ink.WithAlpha(0.88f)).At(Pin.Bottom, 0, 0, Commercial.Width, 50).Entity.SlidesIn(0, -50, Card + 0.6f).Text(smallPrint, 22);
    }
}
