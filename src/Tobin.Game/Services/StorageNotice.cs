namespace Tobin.Game;

/// <summary>Tells the player, for a while, whenever something has gone wrong with the save.</summary>
public sealed class StorageNotice : Component
{
    // Long enough to outlast the opening splashes and still be read in the menu.
    private const float ShownSeconds = 18;

    public required Entity panel;
    public required Label text;

    private string? shown;
    private double shownAt;

    protected override void OnFrame()
    {
        if (Store.Notice != shown)
        {
            shown = Store.Notice;
            shownAt = Time.RealNow;
            text.Text = shown ?? "";
        }

        panel.Active = shown is not null && Time.RealNow - shownAt < ShownSeconds;
    }
}
