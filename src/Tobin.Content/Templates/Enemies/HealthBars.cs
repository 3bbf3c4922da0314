/*
 * Builds a zombie's health bar as nested parts, canvas, bar, track and fill, and wires them into
 * an EnemyHealthBar that targets the zombie. The slider drives the fill's rectangle.
 */
namespace Tobin.Content;

/// <summary>The look of a zombie's health bar.</summary>
internal static class HealthBars
{
    private const float Rim = 2;
    private static readonly BoxSprite Frame = new("ZombieBarFrame") { Radius = 5 };
    private static readonly BoxSprite Fill = new("ZombieBarFill") { Radius = 3, Bottom = new Color(0.75f, 0.75f, 0.75f) };

    public static EnemyHealthBar Add(Entity zombie, float height)
    {
        // Under the rest of the interface, and asleep until the zombie is hit.
        var canvas = zombie.AddChild("HealthBar");
        canvas.Add(new Canvas { Order = -10 });
        canvas.Active = false;

        var bar = canvas.AddChild("Bar");
        // The width grows with the zombie: a height of 2 gives 60 by 12.
        bar.Add(new UiRect { Size = new Vector2(height * 30, 12) });
        var border = bar.Add(new Image { Sprite = Frame, Color = Palette.Ink, TakesTouches = false });
        var track = bar.AddChild("Track");
        // The anchors stretch the track over the whole bar, and the negative size takes 4 off each
        // dimension, leaving a rim of 2 all round.
        track.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(-2 * Rim) });
        var fill = track.AddChild("Fill");
        var fillRect = fill.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
        return canvas.Add(new EnemyHealthBar
        {
            slider = bar.Add(new Slider { FillRect = fillRect }),
            borderImage = border,
            fillImage = fill.Add(new Image { Sprite = Fill, Color = Palette.Red.Shade(1.2f), TakesTouches = false }),
            target = zombie,
            offset = new Vector3(0, height + 0.25f, 0),
        });
    }
}
