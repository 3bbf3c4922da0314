namespace Tobin.Content;

/// <summary>Lets the strip of levels glide to where it has been put, and tells each card whether it is in front.</summary>
public sealed class Carousel(LevelButtonScroll scroll, LevelCard[] cards) : UiEffect
{
    private const float Easing = 0.2f;

    private float? shownX;

    public float ShownX => shownX ?? this.Rect().Position.X;

    public override void Apply(ref Appearance look) => look.Offset += new Vector2(ShownX - this.Rect().Position.X, 0);

    protected override void OnFrame()
    {
        shownX = float.Lerp(ShownX, this.Rect().Position.X, Easing);
        foreach (LevelCard card in cards)
        {
            card.Present(card.Level == scroll.LevelInFront);
        }
    }
}
