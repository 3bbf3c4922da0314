/*
 * Walks the hero into doors, goals, pickups and chests and checks what his touch sets off. Most of
 * the tests place one or more things ahead of him and hold the forward key long enough to reach
 * them. The last opens its chest directly in a small fixture. Results are read from the scene,
 * from the save and from state shared through the app.
 */
namespace Tobin.Tests;

/// <summary>What the hero sets off by walking.</summary>
public sealed class DoorAndPickupTests
{
    [Fact]
    public void ADoorOpensForTheHeroSpringsItsTrapAndIsShutBehindHim()
    {
        // Along his path stand the trap door at 5, the zone that shuts it at 10 and a locked door
        // at 13, which is why he ends between 12 and 13.
        using var game = ProvingGround.Open(17, kit =>
        {
            kit.TrapDoor((0, 0, 5), 0, DoorStyle.Shutter, kit.Zombie(Zombies.Regular(1), (25, 0, 25)));
            kit.CloseDoorsZone((0, 0, 10), (4, 2, 1));
            kit.LockedDoor((0, 0, 13));
        });
        game.RunCountdown();
        // The trap's zombie must not be found before the door is opened, or finding it later would
        // prove nothing.
        Assert.Null(game.Scene.Find<EnemyAgent>());

        game.Hold(Key.W, 4);

        Assert.InRange(game.Scene.Require<Player>().Entity.Position.Z, 12, 13);
        Assert.NotNull(game.Scene.Find<EnemyAgent>());
        Assert.False(game.Scene.Require<DoorAnims>().StandsOpen);
    }

    [Fact]
    public void ReachingTheGoalWinsAndPutsItsMarkerAway()
    {
        using var game = FiringRange.Open(level: 14, populate: kit => kit.Goal((0, 0, 5)));
        // The marker is fetched while the goal is still ahead, so that its end can be seen
        // afterwards.
        var marker = game.Scene.Require<MissionWaypoint>().image.Entity;
        Assert.True(marker.IsLive);

        game.Hold(Key.W, 1.2f);

        Assert.Equal((true, false), (game.Manager().GetIsLevelComplete(), marker.IsLive));
    }

    /// <summary>
    /// With none held the pickup gives five; with one held the number stays at one.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 1)]
    public void GrenadesGoOnlyToAHeroWhoHasNone(int held, int expected)
    {
        using var game = BareLevel.Open(9, BareLevel.Save(1, (SaveKeys.GrenadeCount, held)), kit => kit.GrenadePickup((0, 0, 3)));
        game.RunCountdown();

        game.Hold(Key.W, 1.5f);

        Assert.Equal(expected, game.Store.GetInt(SaveKeys.GrenadeCount));
    }

    [Fact]
    public void TheFirstLevelsGunTargetsAndLootStartAfreshEachAttempt()
    {
        var save = FiringRange.Wearing(ItemType.Pistol, ItemType.Helmet_Hat_01, ItemType.Skill_Deadly, ItemType.Pouch_Small);
        using var game = BareLevel.Open(1, save, kit =>
        {
            kit.RevolverPickup((0, 0, 2));
            kit.LootBox((1, 0, 3));
            kit.Scene.Place(Targets.Practice, new Vector3(-4, 0, 12));
        });
        var (targets, loot) = (game.App.Shared<TargetController.Statics>(), game.App.Shared<LootBox.Statics>());
        game.RunCountdown();

        game.Hold(Key.W, 0.7f);
        game.AimUntil(new Vector3(-4, 1, 12), () => targets.targetHitCount > 0);
        game.Run(2);

        // The revolver replaces the pistol, and the hat and the skill are taken off as well, while
        // the pouch stays; that leaves the two counted next. The order is guns, worn items, then
        // skills.
        Assert.Equal([ItemType.Revolver_01, ItemType.Pouch_Small], Item.Guns.Concat(Item.Worn).Concat(Item.Skills).Where(item => save.GetFlag(SaveKeys.Equipped(item))));
        Assert.Equal(2, save.GetInt(SaveKeys.EquippedItemCount));
        Assert.Equal((1, true), (targets.targetHitCount, loot.tutorialLootBoxOpen));
        // Both counters live outside the scene, so loading the level again has to reset them.
        game.App.LoadScene("S_1");
        game.Step(3);
        Assert.Equal((0, false), (targets.targetHitCount, loot.tutorialLootBoxOpen));
    }

    /// <summary>
    /// The saved number picks the skull: 14 is still green, 15 already red, 60 purple and 99 gold.
    /// </summary>
    [Theory]
    [InlineData(14, Tags.GreenSkull)]
    [InlineData(15, Tags.RedSkull)]
    [InlineData(60, Tags.PurpleSkull)]
    [InlineData(99, Tags.GoldSkull)]
    public void TheRewardChestHoldsTheSkullOfTheSavedNumber(int number, string skull)
    {
        var save = BareLevel.Save(1, (SaveKeys.LevelCompleteLootboxNumber, number));
        using var game = Headless.Fixture(SoundTable.AddManagerTo + (Action<Scene>)(scene => scene.Place(Pickups.LargeLootBox)),
            nameof(Loader.Scene.SkullCollectMenu), save);

        // Opening the chest also marks the reward as collected in the save.
        game.Scene.Require<LootBox>().OpenLootBox();
        game.Run(0.3f);

        Assert.Equal(skull, game.Scene.FindNamed("LootBoxItem")?.Tag);
        Assert.True(save.GetFlag(SaveKeys.HasCollectedLevelCompleteLootBox));
    }
}
