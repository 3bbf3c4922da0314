/*
 * Checks how the last levels are lost, whether their kill goals match the zombies placed in them,
 * and how the boss fight moves through its stages. The tests drive real levels with an autopilot
 * or just inspect them after a few steps. LadyKiller plays by instinct until a female target is up
 * and then shoots her.
 */
namespace Tobin.Tests;

/// <summary>The casino's ways to lose, the long levels' kill goals, and the boss in his own yard.</summary>
public sealed class FinaleTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissedTargetOrAHitLadySetsOffTheCasinosBomb(bool shootsLady)
    {
        using var game = RealLevel.Open(23);
        var bomb = game.Scene.AllTagged(Tags.S_23Bomb).Single();
        // An idle pilot lets the targets go by, which is the miss; otherwise the walkthrough is
        // followed and the lady is shot.
        using var pilot = new Autopilot(game, seed: 1) { IsIdle = !shootsLady, Walkthrough = new LadyKiller(23) };

        game.RunUntil(game.Manager().GetIsGameOver, mostSeconds: 60);

        Assert.False(bomb.IsLive);
        // A female target on the Default layer is the mark of one that was hit, so it must be
        // there in one case and absent in the other.
        Assert.Equal(shootsLady, game.Scene.All<TargetController>().Any(target => target.IsFemale && target.Entity.Layer == Layers.Default));
    }

    [Theory]
    [InlineData(23, false)]
    [InlineData(24, false)]
    [InlineData(25, false)]
    [InlineData(25, true)]
    public void TheKillGoalNeedsNoCarterNoExtraAndNobodyBehindTheBossDoor(int level, bool fromCheckpoint)
    {
        using var game = RealLevel.Open(level, fromCheckpoint);
        game.Step(2);

        // Leaves out the zombies grouped under these parents and those with Acid in their names.
        // The goal must equal the number that remains.
        var zombies = game.Scene.Scan<EnemyAgent>().Select(agent => agent.Entity)
            .Where(zombie => zombie.Active && zombie.Parent?.Name is not ("Extra" or "Latecomers" or "Temps" or "Overtime") && !zombie.Name.Contains("Acid"));

        Assert.Equal(game.Manager().GetZombieKillGoal(), zombies.Count());
    }

    [Fact]
    public void EachStageOfTheBossRaisesAFieldAndTheLaterOnesSendStaffWhoFallAtFullSpeed()
    {
        using var game = RealLevel.Open(25, fromCheckpoint: true);
        using var pilot = new Autopilot(game, seed: 1);
        var battle = game.Scene.Require<BossBattle>();
        game.RunUntil(game.Scene.Require<WeakFence>().GetIsDestroyed, mostSeconds: 240);
        Assert.Single(game.Scene.All<ForceField>());

        foreach (var stage in (BossBattle.Stage[])[BossBattle.Stage.Stage_2, BossBattle.Stage.Stage_3])
        {
            game.RunUntil(() => battle.stage == stage, mostSeconds: 90);
            // A few steps let the old field go and the new one rise. A single field then shows
            // that the stages do not pile them up.
            game.Step(3);
            Assert.Single(game.Scene.All<ForceField>());

            // Counted anew for each stage, so a kill from an earlier stage cannot satisfy the wait
            // below.
            var kills = game.Manager().GetZombieKillCount();
            game.RunUntil(() => game.Manager().GetZombieKillCount() > kills, mostSeconds: 30);
            // Read in the step in which the kill is counted, so slow motion on that kill would
            // show as another scale.
            Assert.Equal(1, game.App.Time.Scale);
        }
    }

    private sealed class LadyKiller(int level) : Walkthrough
    {
        protected override int Level => level;

        protected override IEnumerable<Order> Orders()
        {
            foreach (var order in ByInstinctUntil(() => Lady() is not null))
            {
                yield return order;
            }

            // She is looked up again, so if she has dropped since the loop ended no order is
            // given.
            if (Lady() is { } lady)
            {
                yield return Shoot(lady);
            }
        }

        private Entity? Lady() => Scene.All<TargetController>().FirstOrDefault(target => target is { IsFemale: true, IsUp: true })?.Entity;
    }
}
