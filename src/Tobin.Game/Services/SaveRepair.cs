namespace Tobin.Game;

/// <summary>Brings a save that no game wrote back into range and into agreement with itself, so that the campaign can always go on from it.</summary>
public static class SaveRepair
{
    private const int NearOverflow = 2_000_000_000;

    /// <summary>What a tally near overflow becomes: low enough that what is earned afterwards is kept.</summary>
    private const int Plenty = 999_999_999;
    private const int FirstLevelAfterLessons = 4;
    private const int FirstLevelWithModes = 6;

    private static readonly (string Key, int Least, int Most)[] Counts =
    [
        (SaveKeys.LevelReached, 1, Loader.LevelCount + 1),
        (SaveKeys.LastLevelBeat, 0, Loader.LevelCount),
        (SaveKeys.Level, 0, LevelSystem.TopLevel),
        (SaveKeys.Experience, 0, LevelSystem.MostExperience),
        (SaveKeys.PremiumRentalVideoCountRemaining, 1, KitsMenu.VideosPerRental),
    ];

    private static readonly string[] Tallies =
    [
        SaveKeys.PlayerSkullCount, SaveKeys.TotalExperience, SaveKeys.GrenadeCount, SaveKeys.EquippedItemCount,
        SaveKeys.TotalKillCount, SaveKeys.TotalHeadshotCount, SaveKeys.GrenadeDamageDealt,
    ];

    /// <summary>The numbers that go back to their defaults unless they are sound.</summary>
    private static readonly (string Key, Func<float, bool> IsSound)[] Settings =
    [
        (SaveKeys.Difficulty, value => Difficulty.NameOf(value) is not null),
        (SaveKeys.LookSensitivity, SensitivitySettings.Presets.Contains),
        (SaveKeys.Volume, value => value is >= 0 and <= 1),
        (SaveKeys.SuperSpeedMaxTime, value => value is > 0 and <= SuperSpeed.FullBank),

        // The last frame of a sprint takes the time a little below zero.
        (SaveKeys.SuperSpeedTimeLeft, value => value is >= -1 and <= SuperSpeed.FullBank),
    ];

    /// <summary>Some readers of these ask "is it 1?" and others "is it not 0?", so that any third value is both on and off.</summary>
    private static readonly string[] Flags =
    [
        SaveKeys.IsRentingKit, SaveKeys.IsKitsIntroduced, SaveKeys.Tutorial_5Activated, SaveKeys.IsDifficultyModesUnlocked, SaveKeys.SkillIntroduced, SaveKeys.GrenadeIntroduced,
        SaveKeys.HasCompletedHealthPackInstructional, SaveKeys.HasRankedUp, SaveKeys.CheckpointReached, SaveKeys.CheckpointReached_02,
        SaveKeys.SuperSpeedIsFullyCharged, .. Enumerable.Range(1, TutorialManager.StageCount).Select(SaveKeys.TutorialActive),
    ];

    private static readonly string[] Modes = [nameof(Difficulty.Easy), nameof(Difficulty.Medium), nameof(Difficulty.Hard)];

    /// <summary>The harder modes, whose win is marked beside the star.</summary>
    private static readonly string[] MarkedModes = [nameof(Difficulty.Medium), nameof(Difficulty.Hard)];

    private static readonly ItemGroup[] WornGroups = [ItemGroup.Head, ItemGroup.Shoulder, ItemGroup.Backpack, ItemGroup.Pouch];

    private static readonly MedalGoal[] Medals =
        [MedalGoal.LevelUnlock, MedalGoal.WeaponUnlock, MedalGoal.HeadshotCount, MedalGoal.Kills, MedalGoal.GrenadeDamage];

    /// <summary>Of the saves that play leads to, this changes only one that was left during a win's celebration: it gets the rest of what the win opens.</summary>
    public static void Apply(SettingsStore store)
    {
        BringIntoRange(store);
        CountStars(store);
        MatchLastLevelBeat(store);
        MatchRank(store);
        OwnWhatIsWorn(store);
        HoldOneGun(store);
        WearOneOfEachGroup(store);
        MatchKits(store);
        MatchRental(store);
        MatchMedals(store);
        var levelReached = store.GetInt(SaveKeys.LevelReached, 1);
        MatchUnlocks(store, levelReached);
        MatchTutorial(store, levelReached);
    }

    private static void BringIntoRange(SettingsStore store)
    {
        foreach ((var key, var least, var most) in Counts)
        {
            Clamp(store, key, least, most);
        }

        foreach (var key in Tallies)
        {
            Clamp(store, key, 0, store.GetInt(key) > NearOverflow ? Plenty : NearOverflow);
        }

        foreach (var key in Flags)
        {
            Clamp(store, key, 0, 1);
        }

        foreach ((var key, var isSound) in Settings)
        {
            if (!isSound(store.GetFloat(key, float.NaN)))
            {
                store.Delete(key);
            }
        }
    }

    /// <summary>The total follows the stars themselves: each is paid only once, so a total that had lost some could never pass the gates.</summary>
    private static void CountStars(SettingsStore store)
    {
        var stars = 0;
        for (var level = 1; level <= Loader.LevelCount; level++)
        {
            // A win on a harder mode pays its star and marks the mode as beaten in one step, so either one stands for both.
            foreach (var mode in MarkedModes)
            {
                var (star, beaten) = (SaveKeys.HasStarBeenCollected(level, mode), SaveKeys.HasBeenBeatenOn(level, mode));
                Clamp(store, star, 0, 1);
                Clamp(store, beaten, 0, 1);
                var isWon = store.GetFlag(star) || store.GetFlag(beaten);
                Switch(store, star, isWon);
                Switch(store, beaten, isWon);
            }

            foreach (var key in Modes.Select(mode => SaveKeys.HasStarBeenCollected(level, mode)))
            {
                Clamp(store, key, 0, 1);
                if (store.GetFlag(key))
                {
                    stars++;
                    RaiseTo(store, SaveKeys.LevelReached, level + 1);
                }
            }
        }

        if (store.GetInt(SaveKeys.StarCount) != stars)
        {
            store.SetInt(SaveKeys.StarCount, stars);
        }
    }

    /// <summary>The level last won was open to play, so the level after it has been reached.</summary>
    private static void MatchLastLevelBeat(SettingsStore store) =>
        Clamp(store, SaveKeys.LastLevelBeat, 0, store.GetInt(SaveKeys.LevelReached, 1) - 1);

    /// <summary>The points within the rank are fewer than it takes, the total holds every rank below, the level-start standing
    /// is no higher than the standing, and a new-rank bonus waits only once a rank has been reached.</summary>
    private static void MatchRank(SettingsStore store)
    {
        var level = store.GetInt(SaveKeys.Level);
        if (!LevelSystem.IsMaxLevel(level))
        {
            Clamp(store, SaveKeys.Experience, 0, LevelSystem.ExperienceOf(level) - 1);
        }

        var experience = store.GetInt(SaveKeys.Experience);
        RaiseTo(store, SaveKeys.TotalExperience, LevelSystem.ExperienceBelow(level) + experience);
        var (startLevel, startExperience) = (store.GetInt(SaveKeys.StartLevelRank), store.GetInt(SaveKeys.StartLevelExperience));
        if (startLevel < 0 || startExperience < 0 || (startLevel, startExperience).CompareTo((level, experience)) > 0)
        {
            store.SetInt(SaveKeys.StartLevelRank, level);
            store.SetInt(SaveKeys.StartLevelExperience, experience);
        }

        Clamp(store, SaveKeys.StartTotalExperience, 0, store.GetInt(SaveKeys.TotalExperience));
        if (level == 0)
        {
            Switch(store, SaveKeys.HasRankedUp, false);
        }
    }

    /// <summary>The Armory can neither sell nor take off what is worn without being owned.</summary>
    private static void OwnWhatIsWorn(SettingsStore store)
    {
        foreach (var item in Item.Guns.Concat(Item.Worn).Concat(Item.Skills).Where(item => store.GetFlag(SaveKeys.Equipped(item))))
        {
            Switch(store, SaveKeys.Purchased(item), true, fallback: item == ItemType.Revolver_01);
        }
    }

    /// <summary>The long-range rule reads the short-range guns' keys, so a second gun marked as equipped could refuse a level for a gun that he does not hold.</summary>
    private static void HoldOneGun(SettingsStore store)
    {
        var held = Loadout.EquippedGun(store);
        foreach (var gun in Item.Guns)
        {
            var equipped = gun == held ? 1 : 0;
            if (store.GetInt(SaveKeys.Equipped(gun), equipped) != equipped)
            {
                store.SetInt(SaveKeys.Equipped(gun), equipped);
            }
        }
    }

    /// <summary>The hero wears the last worn item of each group, and the Armory unequips only the one it shows as worn.</summary>
    private static void WearOneOfEachGroup(SettingsStore store)
    {
        foreach (var group in WornGroups)
        {
            var worn = Item.InGroup(group).LastOrDefault(item => store.GetFlag(SaveKeys.Equipped(item)), (ItemType)(-1));
            foreach (var item in Item.InGroup(group).Where(item => item != worn))
            {
                Switch(store, SaveKeys.Equipped(item), false);
            }
        }
    }

    /// <summary>A kit bought is all its items bought, and a kit marked as worn is one whose every item is worn.</summary>
    private static void MatchKits(SettingsStore store)
    {
        foreach (var kit in Item.Kits)
        {
            if (store.GetFlag(SaveKeys.Purchased(kit)))
            {
                foreach (var item in Kit.Items(kit))
                {
                    Switch(store, SaveKeys.Purchased(item), true, fallback: item == ItemType.Revolver_01);
                }
            }

            if (!Kit.Items(kit).All(item => store.GetFlag(SaveKeys.Equipped(item))))
            {
                Switch(store, SaveKeys.Equipped(kit), false);
            }
        }
    }

    /// <summary>A rented kit is a gun, a head item and shoulder pads, and perhaps the backpack; without the flag nothing is rented,
    /// and only the first rental, before kits are introduced, waits for its return dialog.</summary>
    private static void MatchRental(SettingsStore store)
    {
        int Rented(ItemGroup group) => Item.Rentals.Count(item => Item.Group(item) == group && store.GetFlag(SaveKeys.RentalEquipped(item)));
        var isWhole = Rented(ItemGroup.Weapon) == 1 && Rented(ItemGroup.Head) == 1 && Rented(ItemGroup.Shoulder) == 1;
        if (!isWhole || !store.GetFlag(SaveKeys.IsRentingKit))
        {
            ClearRental(store);
        }

        if (store.GetFlag(SaveKeys.IsKitsIntroduced))
        {
            Switch(store, SaveKeys.TimeToReturnTutorialPremiumRental, false);
        }
        else if (store.GetFlag(SaveKeys.IsRentingKit))
        {
            // Before kits are introduced only the lesson's rental can be out, and only its dialog takes it back.
            Switch(store, SaveKeys.Tutorial_5Activated, true);
        }
    }

    private static void ClearRental(SettingsStore store)
    {
        Switch(store, SaveKeys.IsRentingKit, false);
        Switch(store, SaveKeys.TimeToReturnTutorialPremiumRental, false);
        foreach (var item in Item.Rentals)
        {
            Switch(store, SaveKeys.RentalEquipped(item), false);
        }
    }

    /// <summary>A medal's bonus waits only once its goal is reached, and no longer once it has been collected; else it would be paid again.</summary>
    private static void MatchMedals(SettingsStore store)
    {
        foreach (var medal in Medals.Where(medal => store.GetFlag(medal.CollectedKey) || medal.Progress(store) < medal.Target))
        {
            Clamp(store, medal.EarnedKey, 0, 0);
        }
    }

    private static void MatchUnlocks(SettingsStore store, int levelReached)
    {
        if (levelReached >= FirstLevelAfterLessons)
        {
            Switch(store, SaveKeys.SkillIntroduced, true);
            Switch(store, SaveKeys.GrenadeIntroduced, true);

            // Without this key the offer would show a full cup and still sell a refill.
            store.SetInt(SaveKeys.SuperSpeedIsFullyCharged, store.GetInt(SaveKeys.SuperSpeedIsFullyCharged, 1));
        }

        var hasModes = levelReached >= FirstLevelWithModes;
        if (hasModes && !store.GetFlag(SaveKeys.IsDifficultyModesUnlocked))
        {
            store.SetFlag(SaveKeys.ShowEarnStarsTutorial);
        }

        Switch(store, SaveKeys.IsDifficultyModesUnlocked, hasModes);
        if (!hasModes)
        {
            store.Delete(SaveKeys.Difficulty);
        }
    }

    /// <summary>Each stage locks what the others need, as does a rented kit, so no two of them may run at once.</summary>
    private static void MatchTutorial(SettingsStore store, int levelReached)
    {
        if (levelReached < FirstLevelAfterLessons)
        {
            Switch(store, SaveKeys.Tutorial_5Activated, false);
            Switch(store, SaveKeys.IsKitsIntroduced, false);
            ClearRental(store);
        }

        var running = RunningStage(store, levelReached);
        for (var stage = 1; stage <= TutorialManager.StageCount; stage++)
        {
            Switch(store, SaveKeys.TutorialActive(stage), stage == running, fallback: stage == TutorialStage.FirstLevel);
        }

        // The rental lesson starts with its mark, by which the level's end knows to send its kit back through the dialog.
        if (running == TutorialStage.RentedKit)
        {
            Switch(store, SaveKeys.Tutorial_5Activated, true);
        }
    }

    /// <returns>Zero once the tutorial is over.</returns>
    private static int RunningStage(SettingsStore store, int levelReached)
    {
        bool IsOn(int stage) => store.GetFlag(SaveKeys.TutorialActive(stage));

        // Until the fourth level is reached, the stage that runs has the number of the level reached.
        if (levelReached < FirstLevelAfterLessons)
        {
            return levelReached;
        }

        var isPastKnockback = store.GetFlag(SaveKeys.Tutorial_5Activated) || store.GetFlag(SaveKeys.IsRentingKit);
        return !isPastKnockback && (IsOn(TutorialStage.Pistol) || IsOn(TutorialStage.Knockback)) ? TutorialStage.Knockback
            : IsOn(TutorialStage.RentedKit) && !store.GetFlag(SaveKeys.IsKitsIntroduced) ? TutorialStage.RentedKit
            : 0;
    }

    private static void Clamp(SettingsStore store, string key, int least, int most)
    {
        var value = store.GetInt(key, least);
        if (value < least || value > most)
        {
            store.SetInt(key, Math.Clamp(value, least, most));
        }
    }

    private static void RaiseTo(SettingsStore store, string key, int least)
    {
        if (store.GetInt(key) < least)
        {
            store.SetInt(key, least);
        }
    }

    private static void Switch(SettingsStore store, string key, bool isOn, bool fallback = false)
    {
        if (store.GetFlag(key, fallback) != isOn)
        {
            store.SetFlag(key, isOn);
        }
    }
}
