/*
 * Tests grenades on the firing range: blast damage, throwing, stock, early detonation, and the
 * state left behind by a throw that is cut short. Damage tests use Detonate to set off a grenade
 * at an exact point, while throwing tests press the key or button and let the throw run. A throw
 * in progress is marked by isThrowingGrenade, which lives in the app's shared state and outlasts a
 * scene. Several tests therefore check that it is released and that the guns fire again.
 */
using static Tobin.Tests.FiringRange;

namespace Tobin.Tests;

public class GrenadeTests
{
    /// <summary>
    /// Damage falls in a straight line from 200 at the centre to 0 at 5 units: 200 × (1 - 0.33 / 5)
    /// = 186.8, and 100 at 2.5. A big zombie takes half of that.
    /// </summary>
    [Theory]
    [InlineData(0.33f, false, 186.8f)]
    [InlineData(2.5f, false, 100f)]
    [InlineData(2.5f, true, 50f)]
    [InlineData(5.1f, false, 0f)]
    public void TheBlastFallsOffWithDistance(float distance, bool isBig, float damage)
    {
        using var game = Open();
        var zombie = game.Dummy(new Vector3(15f, 0f, 0f), isBig ? Zombies.Big : null);
        game.Run(0.2f);
        Detonate(game, zombie.Entity.Position + Vector3.UnitX * distance);

        Assert.Equal(damage, zombie.Wounds(), 0.05f);
        // The saved total holds whole numbers, so 186.8 is recorded as 186.
        Assert.Equal((int)damage, game.Store.GetInt("GrenadeDamageDealt"));
    }

    /// <summary>
    /// At one unit the blast is worth 200 × (1 - 1 / 5) = 160, and with the helmet on 120 of it
    /// reach an unhurt hero, leaving 80. At half a point of health he loses nothing.
    /// </summary>
    [Theory]
    [InlineData(200f, 80f)]
    [InlineData(150f, 112.5f)]
    [InlineData(0.5f, 0.5f)]
    public void TheBlastHurtsTheHeroButNeverKillsHim(float before, float after)
    {
        using var game = Open(Wearing(ItemType.Helmet_Army));
        game.Health().TakeDamage(200f - before);
        Detonate(game, game.Hero().Position + Vector3.UnitX);

        Assert.Equal(after, game.Health().currentHealth, 0.01f);
    }

    [Fact]
    public void EachPressThrowsOneGrenadeWellClearOfHimUntilNoneIsLeft()
    {
        using var game = Open(Wearing().With("GrenadeCount", 2));
        game.RunUntil(() => game.CanTap("Grenade"));
        // Starts a reload so that the throw has one to cancel. The magazine, which the reload
        // takes off the gun, must be back in place at the end.
        game.Press(Key.R);
        game.Run(0.4f);
        // Three presses meet a stock of two, so the last one must neither throw nor take the count
        // below zero.
        for (var press = 0; press < 3; press++)
        {
            game.Press(Key.G);
            game.Run(0.2f);
        }

        Assert.Contains("RELOAD CANCELLED!", game.Log);
        game.Run(1.5f);
        Assert.Equal(2, game.Scene.All<Grenade>().Count);
        Assert.Equal(0, game.Store.GetInt("GrenadeCount"));
        Assert.False(game.CanTap("Grenade"));
        Assert.True(game.Scene.Require<RaycastWeapon>().magazine?.Active);

        var first = game.Scene.Require<Grenade>();
        game.RunUntil(() => first.hasExploded, 2f);
        // The blast reaches 5 units, so landing at least 10 ahead keeps the hero out of it.
        Assert.InRange(first.Entity.Position.Z, 10f, 15f);
    }

    [Fact]
    public void ADetectorSetsItOffEarlyAndOnlyOnce()
    {
        // The thin zone stands across the path of the throw at z = 8, level with the zombie 2.5
        // units to the side.
        using var game = Open(Wearing().With("GrenadeCount", 1),
            populate: kit => kit.Zone("Detector", new Vector3(0f, 0f, 8f), new Vector3(6f, 5f, 1f), Tags.GrenadeDetector));
        var zombie = game.Dummy(new Vector3(-2.5f, 0f, 8f));
        game.TapWhenReady("Grenade");
        game.RunUntil(() => zombie.Wounds() > 0f, 2f);
        // Waits past the normal fuse. One blast at 2.5 units does 100 damage, so a second
        // explosion would show as about 200.
        game.Run(3f);

        Assert.Equal(100f, zombie.Wounds(), 2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReplayOfTheFirstLevelEndsWithNoGrenadesWonOrLost(bool isWon)
    {
        // With its tutorial off, level 1 counts as a replay. The stock of 3 stands at 0 after a
        // win and after a loss alike.
        using var game = BareLevel.Open(1, Wearing().With("GrenadeCount", 3).With("tutorialActive_1", 0));
        game.RunCountdown();
        if (isWon)
        {
            game.Manager().LevelComplete();
        }
        else
        {
            game.Scene.Require<PlayerHealth>().TakeDamage(1000);
        }

        game.Run(2);
        Assert.True(isWon ? game.Manager().GetIsLevelComplete() : game.Manager().GetIsGameOver());
        Assert.Equal(0, game.Store.GetInt("GrenadeCount"));
    }

    [Fact]
    public void AThrowCutShortByARestartLeavesTheGunWorkingAndTheGrenadeInStock()
    {
        using var game = Open(Wearing().With("GrenadeCount", 1));
        game.TapWhenReady("Pause");
        game.TapWhenReady("Continue");
        game.TapWhenReady("Grenade");
        game.Step(2);
        // The restart has to come while this flag is up. The flag is shared across scenes, so if
        // it stayed set the guns of the next scene would be blocked.
        Assert.True(game.App.Shared<ThrowGrenade.Statics>().isThrowingGrenade);
        var first = game.Scene;
        game.Tap("Pause");
        game.TapWhenReady("Restart");
        // The restarted scene has the same name, so the wait compares the scene objects.
        game.RunUntil(() => game.Scene != first);
        game.Run(1f);
        game.RunCountdown();

        game.Dummy(new Vector3(5f, 0f, 5f));
        game.ShootOnceAt(new Vector3(5f, 1f, 5f));
        // The grenade had not left his hand, so it must not have been taken from the stock.
        Assert.Equal(1, game.Store.GetInt("GrenadeCount"));
    }

    /// <summary>
    /// A turret's field loses 100 of its 400 under either root name, while the same field under
    /// another root keeps its full strength.
    /// </summary>
    [Theory]
    [InlineData(EntityNames.Turret, 300f)]
    [InlineData(EntityNames.Turrets, 300f)]
    [InlineData("Summoner", 400f)]
    public void OnlyTheTurretsForceFieldIsWornDown(string root, float left)
    {
        using var game = Open();
        var field = ForceFields.Add(game.Scene.Add(root, new Vector3(15f, 0f, 0f)).AddChild("Field"), 2f);
        Detonate(game, new Vector3(19f, 0f, 0f));

        Assert.Equal(left, field.health);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGunsAreFreedAfterAThrowWithNoGunOrInTheMiddleOfACoffee(bool hasGun)
    {
        using var game = Open(Wearing().With("GrenadeCount", 1));
        game.RunUntil(() => game.CanTap("Grenade"));
        // Without a weapon the throw still begins and raises the flag, but no grenade appears. The
        // flag must come down by itself in that case too.
        game.App.Shared<ItemPickup.Statics>().hasWeapon = hasGun;
        game.Press(Key.Space);
        game.Press(Key.G);
        game.Step(2);
        Assert.True(game.App.Shared<ThrowGrenade.Statics>().isThrowingGrenade);

        game.RunUntil(() => !game.App.Shared<ThrowGrenade.Statics>().isThrowingGrenade, 4f);

        // The speed boost started with Space is still running in both cases, so ending the throw
        // must not end the coffee.
        Assert.Equal((hasGun, true), (game.Scene.Find<Grenade>() is not null, game.Controller().isUsingSuperSpeed));
    }

    private static void Detonate(Headless game, Vector3 at)
    {
        // The grenade is made kinematic so that it stays where it is placed, and its fuse is zero
        // so that it goes off within the three steps. Both are set on the template, before the
        // grenade enters the scene.
        game.Scene.Place(HeroTemplates.Grenade.With(grenade =>
        {
            grenade.Require<Body>().IsKinematic = true;
            grenade.Require<Grenade>().delay = 0f;
        }), at);
        game.Step(3);
    }
}
