namespace Tobin.Content;

/// <summary>Lines up whichever of its children are showing, downwards from its top or side by side round its middle.</summary>
public sealed class Lineup : Component
{
    public bool IsAcross { get; init; }

    public float Gap { get; init; }

    protected override void OnPresent()
    {
        var next = IsAcross ? -Width() / 2 : 0;
        foreach (var child in Entity.Children)
        {
            if (!child.Active)
            {
                continue;
            }

            var rect = child.Rect();
            rect.Position = IsAcross ? rect.Position with { X = next + (rect.Size.X / 2) } : rect.Position with { Y = -next };
            next += (IsAcross ? rect.Size.X : rect.Size.Y) + Gap;
        }
    }

    private float Width()
    {
        var width = -Gap;
        foreach (var child in Entity.Children)
        {
            width += child.Active ? child.Rect().Size.X + Gap : 0;
        }

        return width;
    }
}
