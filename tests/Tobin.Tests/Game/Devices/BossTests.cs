/*
 * Starts the battle in the boss level and then tests the turret by walking up to it or by damaging
 * it directly. StartBattle brings each test to the same point, with the battle flag raised. That
 * flag and the stage flags live in an object shared through the app rather than in the scene, so a
 * reload has to clear them.
 */
namespace Tobin.Tests;

/// <summary>The turret's targets, its stages and its end.</summary>
public sealed class BossTests
{
    [Fact]
    public void ItBreaksTheFenceAndThenKillsAHeroWhoStandsStillWithinFifteen()
    {
        using var game = StartBattle();
        var (fence, before) = (game.Scene.Require<WeakFence>(), game.HeroHealth());

        game.RunUntil(fence.GetIsDestroyed);
        // Eight seconds without a scratch show that a hero who stays back is out of reach even
        // with the fence gone.
        game.Run(8);
        Assert.Equal(before, game.HeroHealth());

        var turret = game.Scene.Require<Turret>().Entity;
        game.App.Input.KeyDown(Key.W);
        // Stopping at just under 14 leaves a margin inside the fifteen. From there he only aims,
        // so he stands still until he is killed.
        game.RunUntil(() => Vector3.Distance(game.Hero().Position, turret.Position) < 14, 5);
        game.App.Input.KeyUp(Key.W);
        game.AimUntil(new Vector3(20, 0, 9), game.Manager().GetIsGameOver, mostSeconds: 40);
    }

    [Fact]
    public void SeveralHitsInOneFrameDestroyItOnce()
    {
        using var game = StartBattle();
        var turret = game.Scene.Require<Turret>();

        // No frame runs between the hits, so the later ones reach a turret whose end has already
        // been set off.
        for (var pellet = 0; pellet < 3; pellet++)
        {
            turret.TakeDamage(1000);
        }

        Assert.Single(game.Scene.AllNamed("BigExplosion(Clone)"));
    }

    [Fact]
    public void StagesComeAtEachThirdAndDoNotOutliveTheAttempt()
    {
        using var game = StartBattle(difficulty: 2);
        var (turret, battle, flags) = (game.Scene.Require<Turret>(), game.Scene.Require<BossBattle>(), game.App.Shared<BossBattle.Statics>());

        // The sums fit a total of 2000 at this difficulty: 666 is just short of a third and 667 is
        // past it, then 1333 is short of two thirds and 1334 is past them.
        foreach (var (damage, stage) in new[]
        {
            (666, BossBattle.Stage.Stage_1),
            (1, BossBattle.Stage.Stage_2),
            (666, BossBattle.Stage.Stage_2),
            (1, BossBattle.Stage.Stage_3)
        })
        {
            turret.TakeDamage(damage);
            game.Step(2);
            Assert.Equal(stage, battle.stage);
        }

        Assert.True(flags is { stage_02: true, stage_03: true, isChangingStages: true });
        game.App.LoadScene("S_25");
        game.Step(3);

        // The flags were fetched before the reload, so this passes only if that same object is
        // cleared.
        Assert.True(flags is { stage_02: false, stage_03: false, isChangingStages: false, bossBattleHasBegun: false });
    }

    private static Headless StartBattle(float difficulty = 1f)
    {
        var game = ProvingGround.Open(25, difficulty: difficulty, gun: ItemType.Flamethrower);
        game.RunCountdown();
        // Walking forward is what sets the battle off; the check below stops a test from going on
        // without it.
        game.Hold(Key.W, 2.2f);
        Assert.True(game.App.Shared<BossBattle.Statics>().bossBattleHasBegun);
        return game;
    }
}
