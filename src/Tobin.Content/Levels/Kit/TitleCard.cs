/*
 * Builds the name plate and the description card of an Introduction on the canvas. Each goes into
 * its own hidden group, which Add hands to the CameraManager as cutsceneName and
 * cutsceneDescription, so the two can be shown separately.
 */
namespace Tobin.Content;

/// <summary>The lettering that slams in over a freeze frame.</summary>
public static class TitleCard
{
    private const float Tilt = 6;
    private const float Width = 500;
    private const float FromRight = -40;

    public static void Add(Entity canvas, CameraManager cameras, Introduction introduction)
    {
        cameras.cutsceneName = AddName(canvas.Group("Cut-scene name"), introduction).Hidden();
        cameras.cutsceneDescription = AddDescription(canvas.Group("Cut-scene description"), introduction).Hidden();
    }

    private static Entity AddName(Entity group, Introduction introduction)
    {
        // The mask trims the rays and the white flash to a window that stops 100 short of the top
        // and bottom.
        var window = group.Mask("Between the bars").Inset(0, 100, 0, 100);
        window.Rays(introduction.Color.WithAlpha(0.4f)).At(Pin.Right, 200, 50, 980, 980);
        window.Picture(null, Color.White).Entity.Add(new Fade(0.85f, 0, 0.3f));

        var plate = window.Group("Plate").At(Pin.Right, FromRight, 80, Width, 124).Tilted(Tilt).SlidesIn(700, 70);
        // The backing reaches 120 past the plate on the right, more than the 40 that FromRight
        // leaves there, so the strip runs on to the edge despite the gap.
        plate.Picture(Theme.Tile, introduction.Color).Entity.Inset(-24, 0, -120, 0);
        plate.Banner(introduction.Name, 72, Color.White).Inset(8).Wraps = false;
        return group;
    }

    private static Entity AddDescription(Entity group, Introduction introduction)
    {
        var card = group.Group("Card").At(Pin.Right, FromRight, -54, Width - 40, 132).Tilted(Tilt).SlidesIn(700, 70, delay: 0.2f);
        card.Picture(Theme.Panel).Entity.Inset(-16, 0, -120, 0);
        card.Text(introduction.Quip, 28, Theme.Gold, style: Theme.Outlined with { Italic = true }).Row(12, 44, 8);
        card.Text(introduction.Advice, 22).Row(56, 60, 8);
        return group;
    }
}
