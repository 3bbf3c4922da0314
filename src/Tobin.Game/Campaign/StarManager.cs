namespace Tobin.Game;

/// <summary>The star ledger: what has been earned, and what the gated levels ask for. In the level select it also lights the stars.</summary>
public sealed class StarManager : Component
{
    /// <summary>Three a level, but the first level is only ever played on easy.</summary>
    public const int TotalStars = (3 * Loader.LevelCount) - 2;

    public Label? starCountText;

    /// <summary>In level order, each under the mode's name in the saved keys.</summary>
    public readonly List<(int Level, string Mode, Image Image)> starImages = [];

    public readonly Dictionary<int, Label> starRequirementTexts = [];

    /// <summary>Zero for a level without a gate.</summary>
    public static int StarRequirement(int level) => level switch
    {
        6 => 6,
        9 => 11,
        12 => 16,
        15 => 21,
        18 => 26,
        21 => 31,
        24 => 36,
        25 => 40,
        _ => 0,
    };

    public int GetCurrentStarCount() => Store.GetInt(SaveKeys.StarCount);

    public bool IsShortOfStars(int level) => StarRequirement(level) > 0 && GetCurrentStarCount() < StarRequirement(level);

    public string ProgressTowards(int level) => $"{GetCurrentStarCount()}/{StarRequirement(level)}";

    public void SetStarCountText() => starCountText?.Text = $"{GetCurrentStarCount()}/{TotalStars}";

    protected override void OnStart()
    {
        if (Scene.Name == nameof(Loader.Scene.SkullCollectMenu))
        {
            return;
        }

        SetStarCountText();
        foreach ((var level, var mode, var image) in starImages)
        {
            if (Store.GetInt(SaveKeys.HasStarBeenCollected(level, mode)) == 1)
            {
                image.Color = starImages[0].Image.Color.WithAlpha(1);
            }
        }

        var levelReached = Store.GetInt(SaveKeys.LevelReached, 1);
        if (IsShortOfStars(levelReached) && starRequirementTexts.TryGetValue(levelReached, out var text))
        {
            text.Entity.Active = true;
            text.Text = ProgressTowards(levelReached);
        }
    }
}
