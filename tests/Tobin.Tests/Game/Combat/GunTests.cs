/*
 * Tests the guns on the firing range: pace and reload, damage and skills, range and obstacles,
 * shields, knockback and force fields. The hero fires by himself at what he aims at, so the tests
 * place a dummy, turn the aim with AimAt or ShootOnceAt, and let time pass. Results come from the
 * dummy's wounds, the ammunition left, the count of shots and the damage numbers in the scene.
 * Since firing goes on while a target is in view, tests of a single shot must read their result at
 * once or turn the aim away.
 */
using static Tobin.Game.ItemType;
using static Tobin.Tests.FiringRange;

namespace Tobin.Tests;

public class GunTests
{
    /// <summary>
    /// A spot about 7 units from the start, ahead and to one side, so a test must really turn the
    /// aim to hit it.
    /// </summary>
    private static readonly Vector3 Aside = new(5f, 0f, 5f);

    public static TheoryData<ItemType> Guns => [.. Item.Guns];

    [Theory]
    [MemberData(nameof(Guns))]
    public void EveryGunEmptiesItsMagazineAtItsPaceThenReloadsAndFiresOn(ItemType kind)
    {
        using var game = Open(Wearing(kind));
        var stats = GunTable.Of(kind);
        var zombie = game.Dummy(Aside);
        game.ShootOnceAt(Aside + Chest);
        // At least, not exactly, because a shotgun lands several pellets with one shot.
        Assert.True(zombie.Wounds() >= stats.Damage - 0.01f);

        var firstShot = game.App.Time.Now;
        game.RunUntil(() => game.Gun().currentAmmo == 0);
        // After the first shot there are Magazine - 1 intervals left until the gun is empty. The
        // average may exceed the delay a little because a shot has to wait for the next frame.
        Assert.InRange((game.App.Time.Now - firstShot) / (stats.Magazine - 1), stats.FireDelay - 0.001, stats.FireDelay + 0.035);

        // The gun is still empty 0.1 seconds before the reload is due. By 0.2 seconds after it,
        // the gun must have hit again without a new aim.
        game.Run(stats.ReloadTime - 0.1f);
        Assert.Equal(0, game.Gun().currentAmmo);
        var wounds = zombie.Wounds();
        game.Run(0.3f);
        Assert.True(zombie.Wounds() > wounds);
        Assert.True(game.Scene.Require<RaycastWeapon>().magazine?.Active);
    }

    /// <summary>
    /// Rifle_01 does 15 to the body. A head hit doubles it and Deadly adds a tenth: 15 × 2 × 1.1 =
    /// 33. The number on screen is twice the damage, hence 66.
    /// </summary>
    [Theory]
    [InlineData(false, false, 15f, "30")]
    [InlineData(true, false, 30f, "60")]
    [InlineData(false, true, 16.5f, "33")]
    [InlineData(true, true, 33f, "66")]
    public void HeadsCountDoubleAndDeadlyAddsATenth(bool atHead, bool deadly, float damage, string number)
    {
        using var game = Open(deadly ? Wearing(Rifle_01, Skill_Deadly) : Wearing(Rifle_01));
        var zombie = game.Dummy(Aside);
        game.Run(0.5f);
        game.ShootOnceAt(atHead ? HeadOf(zombie) : Aside + Chest);

        Assert.Equal(damage, zombie.Wounds(), 0.01f);
        Assert.Equal(atHead ? 1 : 0, game.Store.GetInt("totalHeadshotCount"));
        var popup = game.Scene.Require<DamagePopup>().Entity;
        Assert.Equal(number, popup.Require<WorldText>().Text);
        // The number lasts longer than 1.25 seconds and is gone by 1.4.
        game.Run(1.25f);
        Assert.False(popup.IsGone);
        game.Run(0.15f);
        Assert.True(popup.IsGone);
    }

    [Fact]
    public void TheCriticalShotSkillDoublesAboutOneBodyShotInFour()
    {
        using var game = Open(Wearing(Hybrid_02, Skill_CriticalShot));
        var zombie = game.Dummy(Aside);
        // Aims a little below the chest because the total further down counts body hits alone, and
        // a head hit would also double without being logged as a random critical.
        game.AimAt(Aside + Chest * 0.8f);
        game.RunUntil(() => game.Gun().currentAmmo == 0);

        var criticals = game.Log.Count(line => line == "Random critical hit!");
        // A quarter of 90 shots is 22.5, and the bounds lie more than two and a half standard
        // deviations away on either side.
        Assert.InRange(criticals, 12, 34);
        // Each critical counts as one more body shot of 15, so 20 of them would give 110 × 15 =
        // 1650.
        Assert.Equal((90 + criticals) * 15f, zombie.Wounds(), 0.1f);
    }

    [Fact]
    public void AShotgunSpendsOneCartridgeOnEightPellets()
    {
        using var game = Open(Wearing(Shotgun_01));
        // The zombie stands close so that the spread cannot carry pellets past it. The eight
        // numbers then show eight hits.
        var near = new Vector3(2f, 0f, 0.5f);
        game.Dummy(near);
        game.ShootOnceAt(near + Chest);

        Assert.Equal(1, game.ShotsFired());
        Assert.Equal(8, game.Scene.All<DamagePopup>().Count);
    }

    /// <summary>
    /// A wall on the Boundary layer lets the shot through and one on Default stops it. The revolver
    /// reaches 25 units on level 19 but not on level 24, and the flamethrower does not reach that
    /// far even on level 19.
    /// </summary>
    [Theory]
    [InlineData(Revolver_01, 24, 12f, Layers.Boundary, true)]
    [InlineData(Revolver_01, 24, 12f, Layers.Default, false)]
    [InlineData(Revolver_01, 24, 25f, Layers.Boundary, false)]
    [InlineData(Revolver_01, 19, 25f, Layers.Boundary, true)]
    [InlineData(Flamethrower, 19, 25f, Layers.Boundary, false)]
    public void AGunFiresOnlyInRangeAndInTheClear(ItemType kind, int level, float distance, int wallLayer, bool fires)
    {
        using var game = Open(Wearing(kind), level);
        game.Dummy(new Vector3(0f, 0f, distance));
        // The wall stands between hero and zombie in each case, so its layer is what makes the
        // difference between the first two rows.
        game.Scene.Block("Wall", new Vector3(0f, 2f, 6f), new Vector3(6f, 4f, 0.3f), wallLayer);
        game.AimAt(new Vector3(0f, 1f, distance));
        game.Run(0.3f);

        Assert.Equal(fires, game.ShotsFired() > 0);
    }

    [Fact]
    public void PressingAgainstAWallDoesNotPutTheGunThroughIt()
    {
        using var game = Open(Wearing(SMG_01));
        game.Scene.Block("Wall", new Vector3(0f, 5f, 1f), new Vector3(60f, 10f, 0.2f));
        game.App.Input.KeyDown(Key.W);
        game.Run(0.5f);
        // The field has a radius of 10 and its near side is at z = 1.5, just behind the wall. It
        // gives the gun something to hit across a wide angle, so a muzzle poking through the wall
        // would fire.
        ForceFields.Add(game.Scene.Add("Beyond", new Vector3(0f, 0f, 11.5f)), 10f);
        for (var step = 0; step < 120; step++)
        {
            // Sweeps right for 40 steps and back left for 80, while the height changes direction
            // every 10 steps, so the gun is pressed to the wall at many angles.
            game.App.Input.MoveMouseBy(new Vector2(step < 40 ? 15f : -15f, step / 10 % 2 == 0 ? 25f : -25f));
            game.Step();
        }

        Assert.Equal(0, game.ShotsFired());
    }

    [Fact]
    public void NothingIsFiredBeforeTheCountdownEnds()
    {
        using var game = BareLevel.Open(24, Wearing());
        var zombie = game.Dummy(Aside);
        game.AimAt(Aside + Chest);
        // The zombie is in the sights for two seconds of countdown, so the lack of wounds is not
        // due to a poor aim. A tenth of a second after the countdown it is hit.
        game.Run(2f);
        Assert.Equal(0f, zombie.Wounds());

        game.RunCountdown();
        game.Run(0.1f);
        Assert.True(zombie.Wounds() > 0f);
    }

    [Fact]
    public void AZombieBetweenTheCameraAndTheHeroIsNotAimedAtButOneAtHisChestIsShot()
    {
        using var game = Open();
        // This zombie is behind the hero but in front of the camera, where an aim taken from the
        // camera alone would meet it first.
        var behind = game.Dummy(new Vector3(0.8f, 0f, -1.6f));
        game.Run(0.5f);
        var ahead = game.Dummy(new Vector3(0f, 0f, 0.7f));
        game.Run(0.5f);

        Assert.Equal(0f, behind.Wounds());
        Assert.True(ahead.Wounds() > 0f);
    }

    [Fact]
    public void AShieldTakesTheShotInItsBearersPlace()
    {
        using var game = Open(Wearing(Rifle_01));
        var zombie = game.Dummy(Aside, Zombies.Shield);
        game.Run(1f);
        var shield = game.Scene.Require<EnemyShield>();
        // Aims at the middle of the shield's collider, turned into world space, because the
        // shield's own origin need not lie on its surface.
        game.ShootOnceAt(shield.Entity.ToWorld(shield.Entity.Require<Collider>().Center));

        Assert.Equal(shield.MaxHealth - 15f, shield.currentHealth);
        Assert.Equal(0f, zombie.Wounds());
        // A blocked shot shows no damage number, unlike a hit on the body.
        Assert.Null(game.Scene.Find<DamagePopup>());
    }

    [Theory]
    [InlineData(Knockback_Revolver_01, true)]
    [InlineData(Knockback_Revolver_02, false)]
    public void OnlyTheGunsOwnUpgradeKnocksBack(ItemType upgrade, bool isThrown)
    {
        using var game = Open(Wearing(Revolver_01, upgrade));
        var zombie = game.Dummy(Aside).Entity;
        game.ShootOnceAt(Aside + Chest);
        // Turns the aim away after one shot, so that the distance measured comes from a single
        // knock.
        game.AimAt(-Aside);
        game.Run(1.2f);

        Assert.Equal(isThrown, zombie.Position.Length() > Aside.Length() + 0.7f);
        // Physics moves the body during the knock. It must be kinematic again afterwards.
        Assert.True(zombie.Require<Body>().IsKinematic);
    }

    [Theory]
    [InlineData(Revolver_01, "*****Turrets*****", true)]
    [InlineData(Flamethrower, "*****Turrets*****", true)]
    [InlineData(Rifle_01, "Turret", true)]
    [InlineData(Shotgun_01, "Turret", true)]
    [InlineData(Rifle_01, "Summoner", false)]
    public void EveryGunWearsDownTheTurretsForceFieldUnderEitherName(ItemType kind, string root, bool isWorn)
    {
        using var game = Open(Wearing(kind));
        var field = ForceFields.Add(game.Scene.Add(root, Aside).AddChild("Field"), 2f);
        game.ShootOnceAt(Aside + Chest);

        // The field starts at 400, so anything less means that the shot counted.
        Assert.Equal(isWorn, field.health < 400f);
    }

    [Fact]
    public void TheBurstOfAFastGunStopsWhenAWallGetsInTheWay()
    {
        using var game = Open(Wearing(SMG_02));
        game.Dummy(Aside);
        game.ShootOnceAt(Aside + Chest);
        var burst = game.Gun().Entity.Require<SoundSource>();
        Assert.True(burst.IsPlaying);

        // The wall goes up halfway to the zombie while the burst still sounds. With the line of
        // fire blocked, the sound must stop within 0.2 seconds.
        game.Scene.Block("Wall", Aside / 2f, new Vector3(2f, 5f, 2f));
        game.Run(0.2f);
        Assert.False(burst.IsPlaying);
    }

    private static Vector3 HeadOf(EnemyAgent zombie)
    {
        var head = zombie.Entity.RequireChild("Head");
        // The bounds are in world space, so their centre can be aimed at directly, wherever the
        // head has moved.
        return head.Require<Collider>().Bounds.Center;
    }
}
