/*
 * Feeds saves with impossible or contradictory values to SaveRepair and checks that the game can
 * go on from them. Most tests build a store with Parse, apply the repair and read single keys;
 * others start the game on the broken save or quit it in the middle of a win. Two rules run
 * through them: related keys are brought into line together, and repairing a repaired save changes
 * nothing.
 */
namespace Tobin.Tests;

public class SaveRepairTests
{
    /// <summary>
    /// The number is the level the campaign must reach. A star won in level 3 counts as proof of
    /// that win, so a save with levelReached=0 goes on at level 4.
    /// </summary>
    [Theory]
    [InlineData("levelReached=-1 tutorialActive_1=0", 1)]
    [InlineData("levelReached=0 tutorialActive_1=0 Lv_03_HasEasyStarBeenCollected=1", 4)]
    [InlineData("levelReached=2147483647", 23)]
    [InlineData("levelReached=2 tutorialActive_1=0 tutorialActive_2=1 tutorialActive_3=1 isRentingKit=1", 2)]
    [InlineData("levelReached=5 tutorialActive_2=99 tutorialActive_4=1 tutorialActive_5=1 playerSkullCount=-2147483648", 5)]
    [InlineData("levelReached=8 tutorialActive_4=1 isRentingKit=2", 8)]
    [InlineData("levelReached=8 level=2 pistolEquipped=1 playerSkullCount=5000", 8)]
    public void TheCampaignGoesOnFromASaveThatNoGameWrote(string save, int level)
    {
        using var game = new Headless(store: Parse(save));
        new Road(game, seed: 1) { Goal = (level, Difficulty.Easy) }.Follow();
        Assert.Equal(level, game.Scene.LevelNumber());
    }

    /// <summary>
    /// Only the keys named on the right are checked. Experience follows the rank: at level 2 the
    /// 500 is cut to 164, and the total becomes 15 + 75 + 164 = 254, the two lower ranks plus the
    /// rest. A win beyond levelReached raises it, so beating level 12 gives 13. Of two hats the
    /// second stays on, and wearing it takes off the kit that has another. A rental needs its flag
    /// and all three pieces, or it is cleared whole. A medal goes if its bonus was already
    /// collected or its count is missing.
    /// </summary>
    [Theory]
    [InlineData("levelReached=11 LastLevelBeat=99", "levelReached=11 LastLevelBeat=10")]
    [InlineData("levelReached=3 LastLevelBeat=12 Lv_12_hasBeenBeatenOnHard=1", "Lv_12_HasHardStarBeenCollected=1 starCount=1 levelReached=13 LastLevelBeat=12")]
    [InlineData("levelReached=9 Lv_05_HasMediumStarBeenCollected=1", "Lv_05_hasBeenBeatenOnMedium=1 starCount=1")]
    [InlineData("level=2 experience=500 totalExperience=3", "level=2 experience=164 totalExperience=254")]
    [InlineData("level=1 experience=5 totalExperience=20 startLevelRank=4 startLevelExperience=9 startTotalExperience=900", "startLevelRank=1 startLevelExperience=5 startTotalExperience=20")]
    [InlineData("level=0 HasRankedUp=1", "HasRankedUp=0")]
    [InlineData("levelReached=9 hat_01Equipped=1 hat_02Equipped=1 smallPouchEquipped=1 largePouchEquipped=1", "hat_01Equipped=0 hat_02Equipped=1 hat_02Purchased=1 smallPouchEquipped=0")]
    [InlineData("levelReached=9 kit_01Purchased=1 kit_01Equipped=1 hat_02Equipped=1", "flamethrowerPurchased=1 smallPouchPurchased=1 hat_02Equipped=1 kit_01Equipped=0")]
    [InlineData("levelReached=9 isRentingKit=1 rifle_05_Rental_Equipped=1 armyHelmet_Rental_Equipped=1", "isRentingKit=0 rifle_05_Rental_Equipped=0 armyHelmet_Rental_Equipped=0")]
    [InlineData("levelReached=9 rifle_05_Rental_Equipped=1 armyHelmet_Rental_Equipped=1 spikePads_Rental_Equipped=1", "rifle_05_Rental_Equipped=0 spikePads_Rental_Equipped=0")]
    [InlineData("levelReached=9 isRentingKit=1 rifle_05_Rental_Equipped=1 armyHelmet_Rental_Equipped=1 spikePads_Rental_Equipped=1 timeToReturnTutorialPremiumRental=1 isKitsIntroduced=1",
        "isRentingKit=1 rifle_05_Rental_Equipped=1 timeToReturnTutorialPremiumRental=0")]
    [InlineData("levelReached=9 timeToReturnTutorialPremiumRental=1", "timeToReturnTutorialPremiumRental=0")]
    [InlineData("levelReached=9 isRentingKit=1 smg_03_Rental_Equipped=1 riotHelmet_Rental_Equipped=1 spikePads_Rental_Equipped=1", "isRentingKit=1 tutorial_5Activated=1")]
    [InlineData("levelReached=4 tutorialActive_5=1", "tutorialActive_5=1 tutorial_5Activated=1")]
    [InlineData("levelReached=9 tutorialActive_5=1 isKitsIntroduced=99", "tutorialActive_5=0 isKitsIntroduced=1")]
    [InlineData(
        "hasAlreadyCollectedKillsBonus=1 hasEarnedKillsMedal=1 totalKillCount=6000 hasEarnedHeadshotMedal=1 hasEarnedGrenadeDamageMedal=1 GrenadeDamageDealt=8000",
        "hasEarnedKillsMedal=0 hasEarnedHeadshotMedal=0 hasEarnedGrenadeDamageMedal=1")]
    public void KeysThatDependOnEachOtherAreRepairedTogether(string save, string repaired)
    {
        var store = Parse(save);
        SaveRepair.Apply(store);
        Assert.All(repaired.Split(' ').Select(pair => pair.Split('=')), pair => Assert.True(int.Parse(pair[1]) == store.GetInt(pair[0]), $"{pair[0]} is {store.GetInt(pair[0])}"));

        // ToDictionary makes a copy, so this still holds the first result after the second repair
        // has run.
        var once = store.Values.ToDictionary();
        SaveRepair.Apply(store);
        Assert.Equal(once, store.Values.ToDictionary());
    }

    /// <summary>
    /// The total is counted afresh from the star flags, and a flag of 7 counts as one star: 1 + 1 =
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void TheStarTotalIsThatOfTheStarsWon(int total)
    {
        var save = Parse($"levelReached=6 starCount={total} Lv_02_HasEasyStarBeenCollected=1 Lv_02_HasMediumStarBeenCollected=7");
        SaveRepair.Apply(save);
        Assert.Equal(2, save.GetInt(SaveKeys.StarCount));
    }

    [Fact]
    public void OnlyTheGunHeHoldsStaysEquippedSoThatTheLongRangeRuleJudgesThatGun()
    {
        var save = Parse("levelReached=24 flamethrowerEquipped=1 shotgun_02Equipped=1 rifle_04Equipped=1 smg_01Equipped=7");
        // Read before the repair, as the repair clears the flags of the other guns. The gun that
        // Loadout picks from the contradictory save must be the one that stays.
        var held = Loadout.Read(save, startsUnarmed: false).Gun;
        SaveRepair.Apply(save);

        Assert.Equal(ItemType.Rifle_04, held);
        Assert.Equal([ItemType.Rifle_04], Item.Guns.Where(gun => save.GetInt(SaveKeys.Equipped(gun)) != 0));
        Assert.Equal(held, Loadout.Read(save, startsUnarmed: false).Gun);
    }

    [Fact]
    public void AHugeBalanceCanStillGrowAndKeepsWhatItGains()
    {
        var save = Parse("playerSkullCount=2147483647");
        SaveRepair.Apply(save);
        // Kept as a long so that the sum below cannot wrap round. The repair has to lower the
        // balance far enough for 856 more to fit in an int, and the second repair must not cut
        // that gain off again.
        long repaired = save.GetInt(SaveKeys.PlayerSkullCount);
        save.AddInt(SaveKeys.PlayerSkullCount, 856);
        SaveRepair.Apply(save);
        Assert.Equal(repaired + 856, save.GetInt(SaveKeys.PlayerSkullCount));
    }

    [Fact]
    public void SettingsOutOfRangeGoBackToTheirDefaults()
    {
        string[] keys = [SaveKeys.LookSensitivity, SaveKeys.Difficulty, SaveKeys.Volume, SaveKeys.SuperSpeedMaxTime, SaveKeys.SuperSpeedTimeLeft];
        foreach (var nonsense in (float[])[-3, 1e30f, float.NaN])
        {
            var save = Parse("levelReached=9");
            Array.ForEach(keys, key => save.SetFloat(key, nonsense));
            SaveRepair.Apply(save);
            // The repair removes the bad key instead of writing a value, so the default applies
            // when it is next read.
            Assert.DoesNotContain(keys, save.Has);
        }
    }

    [Theory]
    [InlineData(2, "tutorialActive_3")]
    [InlineData(3, "tutorialActive_4 SkillIntroduced GrenadeIntroduced")]
    [InlineData(5, "isDifficultyModesUnlocked showEarnStarsTutorial")]
    public void QuittingDuringTheCelebrationLosesNothingThatTheWinOpens(int level, string opened)
    {
        using var game = RealLevel.Open(level);
        game.Scene.Require<GameManager>().LevelComplete();
        // One second in, the celebration is still running. What the win opens must therefore be
        // stored at the win itself, not when the celebration ends.
        game.Run(1);
        game.Restart();
        Assert.All(opened.Split(' '), key => Assert.True(game.Store.GetFlag(key), key));
    }

    /// <summary>
    /// Takes key=value pairs parted by single spaces, whole numbers only; a pair without "=" or a
    /// number beyond the int range throws.
    /// </summary>
    private static SettingsStore Parse(string save) =>
        new(save.Split(' ').Select(pair => pair.Split('=')).Select(pair => KeyValuePair.Create(pair[0], new Setting(Int: int.Parse(pair[1])))));
}
