namespace Tobin.Content;

/// <summary>
/// Dresses the skull count that jumps out of the reward screen's loot box as the theme's lettering: the loot's colour edged
/// in white, a heavy ink rim round that, a drop shadow, and a springy pop as it comes out.
/// </summary>
public sealed class LootNumberLook(WorldText number) : Component
{
    // How far the rim and the shadow stand out, in capital heights.
    private const float RimWidth = 0.09f;
    private const float ShadowDrop = 0.2f;
    private const float ShadowAlpha = 0.55f;

    // The pop: it starts small, overshoots and settles, a little quicker than the number's own swell.
    private const float PopStart = 0.35f;
    private const float PopSeconds = 0.45f;
    private const float PopBounce = 3.2f;

    private static readonly Vector2[] RimDirections =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.72f, 0.72f), new(-0.72f, 0.72f), new(0.72f, -0.72f), new(-0.72f, -0.72f),
    ];

    private readonly WorldText[] rim = new WorldText[RimDirections.Length];
    private WorldText? shadow;
    private float size;
    private float age;

    protected override void OnStart()
    {
        size = number.Size;
        number.Outline = Palette.White;
        for (var index = 0; index < rim.Length; index++)
        {
            rim[index] = Copy("Rim", Palette.Ink);
        }

        shadow = Copy("Shadow", Palette.Ink.WithAlpha(ShadowAlpha));
        OnFrame();
        OnLateFrame();
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        number.Size = size * Pop(age / PopSeconds);
    }

    // Late, so that the copies take the number's fade of this very frame.
    protected override void OnLateFrame()
    {
        var scale = Entity.Scale.Y;
        var alpha = number.Color.A;
        for (var index = 0; index < rim.Length; index++)
        {
            Follow(rim[index], RimDirections[index] * RimWidth * number.Size * scale, Palette.Ink.WithAlpha(alpha), 1);
        }

        if (shadow is not null)
        {
            Follow(shadow, new Vector2(0.4f, -1) * ShadowDrop * number.Size * scale, Palette.Ink.WithAlpha(alpha * ShadowAlpha), 2);
        }
    }

    /// <summary>Grows from small past full size and back, like a spring let go.</summary>
    private static float Pop(float progress) => progress >= 1f
        ? 1f
        : 1f - ((1f - PopStart) * MathF.Cos(progress * PopBounce * MathF.PI / 2f) * (1f - progress));

    private WorldText Copy(string name, Color color)
    {
        var copy = Entity.AddChild(name);
        return copy.Add(new WorldText { FacesCamera = true, Text = number.Text, Color = color, Outline = color, Size = number.Size });
    }

    private void Follow(WorldText copy, Vector2 aside, Color color, int depth)
    {
        copy.Text = number.Text;
        copy.Size = number.Size;
        copy.Aside = number.Aside + aside;
        copy.Color = color;
        copy.Outline = color;
        copy.Order = number.Order - depth;
    }
}
