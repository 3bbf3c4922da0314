namespace Tobin.Content;

/// <summary>Draws a card of the carousel smaller and darker as it leaves the middle.</summary>
public sealed class Receding : UiEffect
{
    public override void Apply(ref Appearance look)
    {
        var x = this.Rect().Position.X + (Entity.GetInParents<Carousel>()?.ShownX ?? 0);
        var away = Maths.Clamp01(MathF.Abs(x / LevelButtonScroll.singleStepDistance));
        look.Zoom *= 1 - (0.17f * away);
        look.Brightness *= 1 - (0.14f * away);
    }
}
