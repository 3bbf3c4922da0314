namespace Tobin.Content;

/// <summary>Stacks the bubbles that are showing, newest lowest, and slides the stack up as it grows.</summary>
public sealed class ChatHistory : UiEffect
{
    private const float Easing = 0.25f;

    private float height;
    private float shownHeight;

    public override void Apply(ref Appearance look) => look.Offset += new Vector2(0, shownHeight - height);

    protected override void OnLateFrame()
    {
        height = 0;
        for (var i = Entity.Children.Length - 1; i >= 0; i--)
        {
            if (Entity.Children[i].Active)
            {
                var bubble = Entity.Children[i].Rect();
                bubble.Position = bubble.Position with { Y = height };
                height += bubble.Size.Y;
            }
        }

        shownHeight = float.Lerp(shownHeight, height, Easing);
    }
}
