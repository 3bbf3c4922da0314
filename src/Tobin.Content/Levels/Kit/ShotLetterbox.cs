/*
 * Draws a black bar along the top and bottom of the canvas, with a caption in the lower one, and
 * each late frame shows them just while the VirtualCamera on its own entity has a priority above
 * zero and the game is not over.
 */
namespace Tobin.Content;

/// <summary>Frames the picture, with a line of caption, while the camera beside it has the view.</summary>
public sealed class ShotLetterbox : Component
{
    private const float BarHeight = 72;

    private readonly Entity bars;
    private readonly Label caption;

    public ShotLetterbox(Entity canvas)
    {
        bars = canvas.Group("Letterbox").Hidden();
        AddBar(Pin.Top);
        caption = AddBar(Pin.Bottom).Text("", 28, Theme.Paper, style: Theme.Outlined).At(Pin.Center, 0, 0, 900, BarHeight - 8);
    }

    public string Caption
    {
        get => caption.Text;
        set => caption.Text = value;
    }

    protected override void OnLateFrame() => bars.Active = Entity.Require<VirtualCamera>().Priority > 0 && !Scene.Require<GameManager>().GetIsGameOver();

    private Entity AddBar(Pin edge)
    {
        var bar = bars.Picture(null, Color.Black).At(edge, 0, 0, 0, BarHeight).Entity;
        // Anchors from 0 to 1 in X stretch the bar across its parent, which is why it is placed
        // with a width of 0.
        var rect = bar.Rect();
        rect.AnchorMin = rect.AnchorMin with { X = 0 };
        rect.AnchorMax = rect.AnchorMax with { X = 1 };
        return bar;
    }
}
