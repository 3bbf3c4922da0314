/*
 * Supplies the soak with saves and checks them. Veteran builds a plausible save partway through
 * the campaign, Spoil returns a corrupted copy of a save, and RequireSound holds a save from
 * honest play against what SaveRepair would make of it.
 */
namespace Tobin.Tools;

/// <summary>Saves to abuse the game with: honest ones from all along the campaign, and ones that no game wrote.</summary>
public static class Saves
{
    /// <summary>The modes as saved keys spell them.</summary>
    public static readonly string[] Modes = [nameof(Difficulty.Easy), nameof(Difficulty.Medium), nameof(Difficulty.Hard)];

    /// <summary>
    /// Reflection finds the keys held in public string fields, which must be static because they
    /// are read without an instance. Keys that are built from a stage or an item come from methods,
    /// so they are listed by hand.
    /// </summary>
    private static readonly string[] KnownKeys =
    [
        .. typeof(SaveKeys).GetFields().Select(field => field.GetValue(null)).OfType<string>().Where(key => !key.EndsWith("BeenSent", StringComparison.Ordinal)),
        .. Enumerable.Range(1, TutorialManager.StageCount).Select(SaveKeys.TutorialActive),
        .. Item.Guns.Concat(Item.Worn).Concat(Item.Skills).Select(SaveKeys.Equipped),
        .. Item.Rentals.Select(SaveKeys.RentalEquipped),
    ];

    /// <summary>
    /// Repeats are weights: 1 stands three times among 18 values, so it comes up one time in six.
    /// </summary>
    private static readonly Setting[] Nonsense =
    [
        new(Int: 0), new(Int: 1), new(Int: 1), new(Int: 1), new(Int: -1), new(Int: 2), new(Int: 99), new(Int: int.MaxValue), new(Int: int.MinValue),
        new(Float: 0f), new(Float: -3f), new(Float: 1e30f), new(Float: float.NaN), new(Float: 1.25f),
        new(Text: ""), new(Text: "-1"), new(Text: "9223372036854775807"), new(Text: "<b>nonsense"),
    ];

    public static SettingsStore Spoil(SettingsStore save, Dice dice)
    {
        // Works on a copy, so the save passed in keeps its values.
        var values = new Dictionary<string, Setting>(save.Values);
        for (var count = dice.Range(3, 60); count > 0; count--)
        {
            values[dice.Pick(KnownKeys)] = dice.Pick(Nonsense);
        }

        // Picks among the keys now present, which reaches ones that KnownKeys lacks, such as the
        // star keys. The loop above has written at least one key, so there is something to pick.
        for (var count = dice.Range(0, 10); count > 0; count--)
        {
            values[dice.Pick(values.Keys.ToList())] = dice.Pick(Nonsense);
        }

        return new SettingsStore(values);
    }

    /// <summary>Fails if the next start would repair a save that play alone has made.</summary>
    public static void RequireSound(SettingsStore save)
    {
        var repaired = new SettingsStore(save.Values);
        SaveRepair.Apply(repaired);
        // Keys from both sides are compared, so a value that the repair adds or drops counts too,
        // unless it equals the default that an absent key reads as.
        var changed = save.Values.Keys.Union(repaired.Values.Keys).Where(key => save.Values.GetValueOrDefault(key) != repaired.Values.GetValueOrDefault(key)).ToList();
        if (changed.Count > 0)
        {
            throw new InvalidOperationException(
                $"An honest save would be repaired: {string.Join(", ", changed.Select(key => $"{key} {save.Values.GetValueOrDefault(key)}"))}.");
        }
    }

    /// <summary>A player past the tutorial, who has won each level so far in one, two or three modes.</summary>
    public static SettingsStore Veteran(Dice dice)
    {
        var level = dice.Range(6, Loader.LevelCount + 1);
        var store = Outfit.For(level);
        store.SetFlag(SaveKeys.SuperSpeedIsFullyCharged);
        store.SetInt(SaveKeys.PlayerSkullCount, dice.Pick([0, 300, 1000, 20000]));
        // This key holds the player's rank, not the campaign level: level 12 gives 4 plus the
        // roll, capped at the top rank.
        store.SetInt(SaveKeys.Level, Math.Min(level / 3 + dice.Range(0, 3), LevelSystem.TopLevel));
        for (var won = 1; won < level; won++)
        {
            // Modes are taken from the front, so Hard is won only along with Easy and Medium, and
            // level 1 only on Easy.
            foreach (var mode in Modes.Take(won == 1 ? 1 : dice.Range(1, 4)))
            {
                store.SetFlag(SaveKeys.HasStarBeenCollected(won, mode));
                store.SetFlag(SaveKeys.HasBeenBeatenOn(won, mode));
                store.AddInt(SaveKeys.StarCount, 1);
            }
        }

        return store;
    }
}
