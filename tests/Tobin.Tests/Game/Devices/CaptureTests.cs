/*
 * Closes cages around zombies or the hero and checks who is kept, who is let out and which message
 * explains it. Open builds a level with two cages, Cage finds one by its position, and Shut works
 * both of its closing devices as a player would. AssertRefused then checks a refusal and dismisses
 * its pop-up, leaving time flowing for the next step.
 */
namespace Tobin.Tests;

/// <summary>What the cages accept and refuse.</summary>
public sealed class CaptureTests
{
    private static readonly Vector3 First = new(-10, 0, 15);
    private static readonly Vector3 Second = new(10, 0, 15);
    private static readonly ZombieVariant[] PlainAndShield = [ZombieVariant.Regular, ZombieVariant.Shield];

    [Fact]
    public void TwoZombiesAreLetOutButADeadOneDoesNotCount()
    {
        using var game = Open(First, Second);
        var cage = Cage(game, First);
        var spare = game.Stand(Zombies.Regular(1), First + Vector3.UnitZ);
        var prey = game.Stand(Zombies.Shield, First - Vector3.UnitZ);

        Shut(game, cage);
        AssertRefused(game, cage, "ONE AT A TIME");

        // The first zombie is killed, not removed, so the second attempt shows that the cage
        // counts the living.
        spare.Require<EnemyAgent>().TakeDamage(1000, Vector3.UnitZ);
        Shut(game, cage);
        Assert.True(cage.HasSecured && prey.IsGone);
    }

    [Fact]
    public void ASecondOfAKindIsLetOutAndTheOtherKindWins()
    {
        using var game = Open(First, Second);
        game.Stand(Zombies.Regular(1), First);
        // The twin is made with a different number but is still of the regular kind, and the cage
        // judges by kind.
        var twin = game.Stand(Zombies.Regular(11), Second);
        Shut(game, Cage(game, First));

        Shut(game, Cage(game, Second));
        AssertRefused(game, Cage(game, Second), "GOT ONE ALREADY");
        // A refusal must neither take the zombie nor end the level.
        Assert.False(twin.IsGone || game.Scene.HasLevelEnded());

        twin.Destroy();
        game.Stand(Zombies.Shield, Second);
        Shut(game, Cage(game, Second));
        Assert.True(game.Manager().GetIsLevelComplete());
    }

    [Fact]
    public void TheHeroIsLetOut()
    {
        // The hero has not moved from the origin, so a cage built there already holds him.
        using var game = Open(Vector3.Zero, Second);

        Shut(game, Cage(game, Vector3.Zero));

        AssertRefused(game, Cage(game, Vector3.Zero), "NOT YOU, TOBIN");
    }

    [Fact]
    public void APlateComesBackEvenIfItsTimeEndsDuringAnotherCapture()
    {
        var beside = new Vector3(-3.2f, 0, 9.6f);
        using var game = Open(beside, Second);
        var doors = Cage(game, beside).Entity.Require<ContainerAnims>();
        game.Stand(Zombies.Regular(1), Second);
        game.App.Input.KeyDown(Key.W);
        game.RunUntil(() => doors.IsRearShut, mostSeconds: 2);
        game.App.Input.KeyUp(Key.W);

        // The plate's door is still shut after these 7.4 seconds and the few frames of the other
        // capture, and must be open two seconds later, with the plate ready for use again.
        game.Run(7.4f);
        Shut(game, Cage(game, Second));
        Assert.True(doors.IsRearShut);
        game.Run(2);

        Assert.False(doors.IsRearShut);
        Assert.True(Cage(game, beside).containerInteractTrigger?.IsArmed);
    }

    [Fact]
    public void TheClockLosesTheLevel()
    {
        // Difficulty 2 takes 60 seconds off the 65 given, which leaves the five shown.
        using var game = ProvingGround.Open(6, kit =>
        {
            kit.CaptureContainers(65, withLasers: false, PlainAndShield, (First, 0, Palette.Blue));
        }, difficulty: 2);
        game.RunCountdown();
        Assert.True(game.Shows("00:05"));

        game.Run(5.1f);

        Assert.True(game.Manager().GetIsGameOver());
    }

    [Fact]
    public void AKindTheLevelDoesNotWantIsLetOutAndTheCageKeptForOneItDoes()
    {
        using var game = ProvingGround.Open(6, kit =>
        {
            var cages = kit.CaptureContainers(200, withLasers: false, PlainAndShield, (First, 0, Palette.Blue), (Second, 0, Palette.Red));
            kit.CoachCaptures(cages);
            kit.CaptureWaves([(0, 0, -30)], 0);
        });
        game.RunCountdown();
        var cage = Cage(game, First);
        var spitter = game.Stand(Zombies.Projectile, First);
        game.Step(3);
        // The coaching text appears for the spitter before any door is shut, yet the cage still
        // refuses it below.
        Assert.True(game.Shows("GOT THAT KIND"));

        Shut(game, cage);
        AssertRefused(game, cage, "NOT ON THE LIST");
        Assert.False(spitter.IsGone);

        spitter.Destroy();
        game.Stand(Zombies.Regular(1), First);
        Shut(game, cage);
        Assert.True(cage.HasSecured);
        // The refused spitter left no mark on the count: one of the two wanted kinds is in.
        Assert.Equal("VARIANTS CAPTURED: 1/2", game.Scene.Require<ContinuousSpawner>().zombiesCollected_Text?.Text);
    }

    private static Headless Open(Vector3 first, Vector3 second)
    {
        var game = ProvingGround.Open(6, kit => kit.CaptureContainers(200, withLasers: false, PlainAndShield, (first, 0, Palette.Blue), (second, 0, Palette.Red)));
        game.RunCountdown();
        return game;
    }

    /// <summary>
    /// Compares positions exactly, so it must be given the same vector the cage was built with;
    /// Single fails on none or several.
    /// </summary>
    private static Container Cage(Headless game, Vector3 at) => game.Scene.All<Container>().Single(cage => cage.Entity.Position == at);

    private static void Shut(Headless game, Container cage)
    {
        // The first steps let the cage notice who stands in it, and the last ones let it reach its
        // verdict.
        game.Step(3);
        cage.containerTarget?.ContainerTargetHit();
        cage.containerInteractTrigger?.ActivateContainerInteractTrigger();
        game.Step(3);
    }

    private static void AssertRefused(Headless game, Container cage, string why)
    {
        game.Run(0.5f);
        Assert.True(game.Shows(why));
        Assert.True(cage.Entity.Require<ContainerAnims>() is { IsFrontShut: false, IsRearShut: false });
        Assert.False(cage.HasSecured);
        game.TapWhenReady("OK");
        // The refusal stops time, so a later step would stand still unless the pop-up is closed
        // and the flow has returned.
        game.RunUntil(() => game.App.Time.IsFlowing);
    }
}
