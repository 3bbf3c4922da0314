namespace Tobin.Content;

/// <summary>A banner that always says what to do now: the first of its hints that applies, or nothing.</summary>
public sealed class Prompter : Component
{
    private readonly List<Hint> hints = [];
    private readonly GameManager level;
    private readonly HintBanner banner;

    private Prompter(LevelKit kit)
    {
        level = kit.GameManager;
        banner = HintBanner.Add(kit.Screens.Hud, "", "", Icons.Flag);
        banner.Root.Active = false;
    }

    public Hint? Showing { get; private set; }

    public static Prompter Add(LevelKit kit) => kit.Scene.Add("Prompter").Add(new Prompter(kit));

    /// <summary>Adds a hint, which gives way to all that were added before it.</summary>
    public Prompter While(Func<bool> applies, string title, string text, Sprite icon, Vector3? place = null)
    {
        hints.Add(new Hint(applies, title, text, icon, place));
        return this;
    }

    /// <summary>Hands the level's on-screen marker to the hints: it stands over the place of the one that shows.</summary>
    public Prompter WithMarker(LevelKit kit)
    {
        kit.PointMarkerAt(Entity);
        ActiveWhile.Add(kit.Screens.WaypointMarker, () => Showing?.Place is not null);
        return this;
    }

    protected override void OnFrame()
    {
        var due = Due();
        if (ReferenceEquals(due, Showing))
        {
            return;
        }

        Showing = due;
        banner.Root.Active = false;
        if (due is not null)
        {
            (banner.Title.Text, banner.Text.Text, banner.Icon.Sprite) = (due.Title, due.Text, due.Icon);
            banner.Root.Active = true;
            Entity.Position = due.Place ?? Entity.Position;
        }
    }

    private Hint? Due()
    {
        if (!level.GetHasGameBegun() || Scene.HasLevelEnded() || Shared<PauseMenu.Statics>().gameIsPaused)
        {
            return null;
        }

        foreach (var hint in hints)
        {
            if (hint.Applies())
            {
                return hint;
            }
        }

        return null;
    }

    /// <summary>One thing to do, and where if it has a place.</summary>
    public sealed record Hint(Func<bool> Applies, string Title, string Text, Sprite Icon, Vector3? Place);
}
