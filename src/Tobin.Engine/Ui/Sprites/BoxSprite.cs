namespace Tobin.Engine;

/// <summary>A rounded box that stretches to any size: panels, buttons, bars, discs and rings. The image's colour tints its face and lip.</summary>
public sealed class BoxSprite(string name) : Sprite(name)
{
    public float Radius { get; init; }

    public Color Top { get; init; } = Color.White;

    public Color Bottom { get; init; } = Color.White;

    public float Border { get; init; }

    public Color BorderColor { get; init; } = Color.Black;

    /// <summary>The height of the darker edge under the face that makes it look raised.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of the bright line inside the face's upper edge.</summary>
    public float Gloss { get; init; }

    /// <summary>How far below the box its soft shadow falls.</summary>
    public float Shadow { get; init; }

    /// <summary>When above 0, the face is only a rim this wide.</summary>
    public float Ring { get; init; }

    /// <summary>The width over which the face's edge fades.</summary>
    public float Blur { get; init; }

    internal override void Draw(UiDrawList list, in Placement place, Vector4 tint)
    {
        var box = place.Box;
        if (Shadow > 0)
        {
            var shadow = new Vector4(0.02f, 0.02f, 0.08f, 0.38f * tint.W * tint.W);
            list.AddBox(box.Shift(new Vector2(0, -Shadow)), Radius + Shadow, shadow, shadow, blur: Shadow * 1.6f, ring: Shadow * 4);
        }

        var inner = box.Grow(-Border);
        var radius = MathF.Max(0, MathF.Min(Radius, MathF.Min(box.Size.X, box.Size.Y) / 2) - Border);
        if (Border > 0)
        {
            var border = BorderColor.ToVector() with { W = BorderColor.A * tint.W };
            list.AddBox(box, Radius, border, border, ring: Border + 1);
        }

        var bottom = Bottom.ToVector() * tint;
        if (Lip > 0)
        {
            var lip = bottom * new Vector4(0.74f, 0.66f, 0.72f, 1);
            list.AddBox(inner, radius, lip, lip, ring: Lip + 2);
        }

        var face = inner with { Min = inner.Min + new Vector2(0, Lip) };
        list.AddBox(face, radius, Top.ToVector() * tint, bottom, Blur, Ring);
        if (Gloss > 0)
        {
            list.AddBox(face, radius, new Vector4(1, 1, 1, Gloss * tint.W), new Vector4(1, 1, 1, 0), ring: 2.5f);
        }
    }
}
