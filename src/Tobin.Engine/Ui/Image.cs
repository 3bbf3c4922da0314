namespace Tobin.Engine;

/// <summary>Draws a sprite, tinted by its colour; with no sprite, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    private bool? takesTouches;

    public Sprite? Sprite { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>Whether touches stop here. Until it is set, only the image of a button or another pointer target takes them.</summary>
    public bool TakesTouches
    {
        get => takesTouches ?? Entity.Get<PointerTarget>() is not null;
        set => takesTouches = value;
    }

    internal override void Draw(UiDrawList list, in Placement place, Vector4 tint)
    {
        if (Fill <= 0)
        {
            return;
        }

        list.Begin(place, MathF.Min(Fill, 1), FillKind);
        if (Sprite is null)
        {
            list.AddPlain(place.Box, tint);
        }
        else
        {
            Sprite.Draw(list, place, tint);
        }
    }
}
