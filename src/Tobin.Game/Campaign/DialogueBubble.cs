/*
 * Fills a history bubble with a message and sizes its background, then its own row, to the text.
 */
namespace Tobin.Game;

/// <summary>One earlier message in a conversation's history. Its background grows to fit the words.</summary>
public sealed class DialogueBubble : Component
{
    private const float Padding = 8;
    private const float WidestBackground = 308;
    private const float Width = 100;
    private const float Gap = 30;

    private Label tooltipText => field ??= Entity.RequireChild(EntityNames.BubbleText).Require<Label>();

    private UiRect backgroundRectTransform => field ??= Entity.RequireChild(EntityNames.BubbleBackground).Rect();

    public void ShowTooltip(string text)
    {
        Entity.Active = true;
        tooltipText.Text = text;
        // Read after the text is set, since the size depends on it.
        var words = tooltipText.PreferredSize;
        // Words 310 wide would need 318 and are held to 308; the height has no limit.
        backgroundRectTransform.Size = new Vector2(MathF.Min(words.X + Padding, WidestBackground), words.Y + Padding);
        // Words 20 high give a background of 28 and a row of 58.
        this.Rect().Size = new Vector2(Width, backgroundRectTransform.Size.Y + Gap);
    }

    public void HideTooltip() => Entity.Active = false;
}
