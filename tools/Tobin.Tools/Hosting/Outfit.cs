namespace Tobin.Tools;

/// <summary>
/// The save of a player who has come as far as a level by winning each one before it,
/// and on medium those that the star gates ask for, and has spent what that paid.
/// </summary>
public static class Outfit
{
    private const int AfterTheCredits = Loader.LevelCount + 1;

    /// <summary>What even an unlucky player has bought before which level; a later item replaces an earlier one of its group.</summary>
    private static readonly (int Level, ItemType Item)[] Purchases =
    [
        (2, ItemType.Revolver_01),
        (2, ItemType.Helmet_Hat_01),
        (3, ItemType.Pistol),
        (4, ItemType.Knockback_Pistol),
        (8, ItemType.Rifle_01),
        (10, ItemType.Armour_ShoulderPads_01),
        (14, ItemType.Rifle_02),
        (15, ItemType.Helmet_HockeyMask),
        (19, ItemType.Rifle_04),
        (21, ItemType.Armour_ShoulderPads_02),
        (22, ItemType.Skill_Deadly),
        (25, ItemType.Rifle_05),
        (AfterTheCredits, ItemType.Helmet_Football),
        (AfterTheCredits, ItemType.Armour_ShoulderPads_04),
    ];

    /// <summary>The harder modes open after level 5, so whoever plays them has at least this level's gear.</summary>
    private const int FirstReplayGear = 6;

    /// <summary>Hard is for a player who comes back with the gear of some levels later.</summary>
    private const int LevelsAheadOnHard = 5;

    public static IEnumerable<ItemType> ShoppingList => Purchases.Select(purchase => purchase.Item);

    public static IEnumerable<ItemType> BoughtBy(int level) => Purchases.Where(purchase => purchase.Level <= level).Select(purchase => purchase.Item);

    public static SettingsStore For(int level, float difficulty = Difficulty.Easy, ItemType? gun = null)
    {
        var store = new SettingsStore();
        var progress = difficulty > Difficulty.Easy ? Math.Max(level + (difficulty == Difficulty.Hard ? LevelsAheadOnHard : 0), FirstReplayGear) : level;
        var reached = Math.Min(progress, Loader.LevelCount);
        store.SetFloat(SaveKeys.Difficulty, difficulty);
        store.SetInt(SaveKeys.LevelReached, reached);
        for (var stage = 1; stage <= TutorialManager.StageCount; stage++)
        {
            store.SetFlag(SaveKeys.TutorialActive(stage), stage == reached && stage <= 3);
        }

        foreach (var key in (string[])[SaveKeys.SkillIntroduced, SaveKeys.GrenadeIntroduced])
        {
            store.SetFlag(key, reached > 3);
        }

        foreach (var key in (string[])
        [
            SaveKeys.IsDifficultyModesUnlocked, SaveKeys.IsKitsIntroduced, SaveKeys.Tutorial_5Activated, SaveKeys.HasCompletedHealthPackInstructional
        ])
        {
            store.SetFlag(key, reached > 5);
        }

        foreach (var item in BoughtBy(progress))
        {
            Wear(store, item);
        }

        if (gun is { } chosen)
        {
            Wear(store, chosen);
        }

        store.SetInt(SaveKeys.EquippedItemCount, Item.Guns.Concat(Item.Worn).Count(item => store.GetFlag(SaveKeys.Equipped(item))));
        return store;
    }

    private static void Wear(SettingsStore store, ItemType item)
    {
        foreach (var rival in Item.InGroup(Item.Group(item)))
        {
            store.Delete(SaveKeys.Equipped(rival));
        }

        store.SetFlag(SaveKeys.Purchased(item));
        store.SetFlag(SaveKeys.Equipped(item));
    }
}
