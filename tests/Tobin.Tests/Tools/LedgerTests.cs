/*
 * Tries out Ledger, which watches a running game and throws from within a step when the save
 * changes without a reason. Some tests cause such a change and expect the complaint; others play
 * an awkward but proper course, and pass simply because nothing is thrown. The Ledger is created
 * after the save is prepared, so that the prepared values are its starting point.
 */
namespace Tobin.Tests;

public class LedgerTests
{
    [Theory]
    [InlineData("playerSkullCount", -1, "taken")]
    [InlineData("starCount", 1, "paid twice")]
    [InlineData("pistolPurchased", -1, "lost")]
    [InlineData("hasCollectedLevelCompleteLootBox", -1, "offered again")]
    [InlineData("smg_01BadgeActive", -1, "lost")]
    public void TheSoakNoticesASaveThatChangesForNoReason(string key, int change, string complaint)
    {
        using var game = new Headless("Armory", Outfit.For(6));
        game.Store.SetInt(SaveKeys.PlayerSkullCount, 100);
        game.Store.SetInt(SaveKeys.HasCollectedLevelCompleteLootBox, 1);
        game.Store.SetInt(SaveKeys.BadgeActive(ItemType.SMG_01), 1);
        _ = new Ledger(game);
        // Two quiet steps come first, so the Ledger has seen the save at rest before it is changed
        // behind the game's back.
        game.Step(2);
        game.Store.AddInt(key, change);
        Assert.Contains(complaint, Assert.Throws<InvalidOperationException>(() => game.Step()).Message);
    }

    [Fact]
    public void ARankThatARestartTookBackIsNotPaidForOnTheNextWin()
    {
        using var game = BareLevel.Open(14, BareLevel.Save(1), realScenes: ["EndDialogue_Lv14", "LevelCompleteMenu", "SkullCollectMenu"]);
        _ = new Ledger(game);
        game.RunCountdown();
        // The experience is earned before the restart and taken back by it; the win that follows
        // must not be rewarded as if it still stood.
        game.Scene.Require<Player>().AddExperience(15);
        game.Press(Key.Escape);
        game.TapWhenReady("Restart");
        game.RunCountdown();
        game.Manager().LevelComplete();
        // PressOn returns false every time, so the scene's name alone ends the wait, and Enter is
        // pressed on each frame spent in a menu along the way.
        game.RunUntil(() => game.Scene.Name == "SkullCollectMenu" || PressOn(game, Key.Enter), 60);
        game.RunUntil(() => game.Scene.Name != "SkullCollectMenu" || PressOn(game, Key.Enter), 60);
    }

    [Fact]
    public void TheFirstRentalIsNotWornIntoASecondLevelAfterAnAbort()
    {
        var save = BareLevel.Save(1, ("tutorialActive_5", 1), ("tutorial_5Activated", 1), ("isRentingKit", 1), ("rifle_06_Rental_Equipped", 1));
        using var game = BareLevel.Open(14, save, realScenes: ["SelectLevelMenu"]);
        _ = new Ledger(game);
        game.RunCountdown();
        game.Press(Key.Escape);
        game.TapWhenReady("Abort");
        game.Run(1);
        // Returning the kit is tapped only if the menu offers it; either way the Ledger judges
        // what is worn once level 14 loads again.
        if (game.CanTap("ReturnKit"))
        {
            game.Tap("ReturnKit");
            game.Run(2);
        }

        game.App.LoadScene("S_14");
        game.Run(1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACageShutForGoodOnAKindThatTheLevelDoesNotCountIsCaught(bool isCageLax)
    {
        // A lax cage keeps a spitter, which level 6 does not count, as its cages once did.
        ZombieVariant[] kept = isCageLax ? [ZombieVariant.Regular, ZombieVariant.Shield, ZombieVariant.Projectile] : [ZombieVariant.Regular, ZombieVariant.Shield];
        using var game = ProvingGround.Open(6, kit => kit.CaptureContainers(200, withLasers: false, kept, ((-10, 0, 15), 0, Palette.Blue), ((10, 0, 15), 0, Palette.Red)));
        game.RunCountdown();
        _ = new Ledger(game);
        var cage = game.Scene.All<Container>().First();
        game.Stand(Zombies.Projectile, cage.Entity.Position);
        Shut(game, cage);
        if (isCageLax)
        {
            Assert.True(cage.HasSecured);
            // The lax cage accepts the spitter and is used up, yet the level gains nothing, and
            // the Ledger must say so within three seconds.
            Assert.Contains("spent without effect", Assert.Throws<InvalidOperationException>(() => game.Run(3)).Message);
            return;
        }

        // The strict cage refuses the spitter with a message that stops time, so it has to be
        // dismissed before play can go on.
        game.Run(0.5f);
        game.TapWhenReady("OK");
        game.RunUntil(() => game.App.Time.IsFlowing);
        // Single also checks that the spitter is the only enemy about, so the regular zombie will
        // be alone in the cage.
        game.Scene.All<EnemyAgent>().Single().Entity.Destroy();
        game.Stand(Zombies.Regular(1), cage.Entity.Position);
        Shut(game, cage);
        Assert.True(cage.HasSecured);
        // No complaint may come in these three seconds, since this time the cage was spent on a
        // kind that counts.
        game.Run(3);
    }

    [Theory]
    [InlineData(10, 2)]
    [InlineData(16, 2 * ElectricalHazard.AreasToDisarm + 1)]
    public void BoxesShotDeadAreSeenToMakeTheirBombsSafeAndWinTheLevel(int level, int effects)
    {
        // The crane's box makes its bombs safe and wins; each of the nine boxes makes its own safe and counts, and the ninth wins.
        using var game = ProvingGround.Open(level);
        game.RunCountdown();
        var seen = 0;
        _ = new Ledger(game, () => seen++);
        foreach (var box in game.Scene.All<ElectricalHazard>())
        {
            box.Disarm();
            game.Run(0.2f);
        }

        // A level number of 0 means that the scene is no longer a level, so the win has been
        // carried through to the end.
        game.RunUntil(() => game.Scene.LevelNumber() == 0, 10);
        Assert.Equal(effects, seen);
    }

    /// <summary>
    /// Shuts a cage by calling its target and then its trigger directly. The steps before let the
    /// cage notice who was just placed in it, and those after let the shutting take effect.
    /// </summary>
    private static void Shut(Headless game, Container cage)
    {
        game.Step(3);
        cage.containerTarget?.ContainerTargetHit();
        cage.containerInteractTrigger?.ActivateContainerInteractTrigger();
        game.Step(3);
    }

    /// <summary>
    /// Presses the key only outside levels, and returns false so that it can stand after || in a
    /// wait without ending it.
    /// </summary>
    private static bool PressOn(Headless game, Key key)
    {
        if (game.Scene.LevelNumber() == 0)
        {
            game.Press(key);
        }

        return false;
    }
}
