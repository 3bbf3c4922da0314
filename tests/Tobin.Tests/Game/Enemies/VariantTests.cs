/*
 * Checks what sets each special zombie apart: the spitter, the bomber, the shield and wheelbarrow
 * carriers, the big one and the summoner. Each test spawns one at a chosen distance, steps the
 * game until something visible changes, and reads the result from the hero's health, the kill
 * count and the zombie's own components. The hero starts with 170 health, so his losses are
 * measured from there. Several tests run on after the first effect to catch one that happens
 * twice.
 */
namespace Tobin.Tests;

public sealed class VariantTests
{
    [Fact]
    public void TheSpitterHitsTheHeroEvenOnHardAndAZombieInTheWayForTen()
    {
        using var yard = new Yard(difficulty: 2);
        yard.Spawn(Zombies.Projectile, new Vector3(0, 0, 12));
        yard.Game.RunUntil(() => yard.HeroHealth < 170, 5);
        Assert.Equal(130, yard.HeroHealth);

        // This zombie stands between the hero and the spitter at 12, so the next shot must stop at
        // it and leave his 130 as it is.
        var inTheWay = yard.Spawn(Zombies.Regular(1).Rooted(), new Vector3(0, 0, 5));
        var health = inTheWay.GetHealth();
        yard.Game.RunUntil(() => inTheWay.GetHealth() < health, 5);
        Assert.Equal((health - 10, 130f), (inTheWay.GetHealth(), yard.HeroHealth));
    }

    [Fact]
    public void TheSpitterMissesAHeroWhoKeepsMovingSideways()
    {
        using var yard = new Yard(difficulty: 2);
        yard.Kit.GameManager.SetHasGameBegun(true);
        // The key is not released, so he is still moving while the projectile is in the air.
        yard.Game.App.Input.KeyDown(Key.D);
        yard.Spawn(Zombies.Projectile, new Vector3(5, 0, 6));
        yard.Game.RunUntil(() => yard.Scene.Find<Projectile>() is not null, 2);
        yard.Game.Run(0.5f);
        Assert.Equal(170, yard.HeroHealth);
    }

    [Fact]
    public void TheBomberBlowsItselfUpOnceAndIsNoLifetimeKill()
    {
        using var yard = new Yard();
        var bomber = yard.Spawn(Zombies.Exploding01, new Vector3(0, 0, 6));
        yard.Game.RunUntil(() => bomber.IsGone, 5);
        // Two more seconds would let a second blast or a second kill show up.
        yard.Game.Run(2);
        // The level counts the bomber's death, but the lifetime total in the store does not.
        Assert.Equal((170 - ZombieTable.Exploding.Damage, 1, 0), (yard.HeroHealth, yard.Kills, yard.Game.Store.GetInt(SaveKeys.TotalKillCount)));
    }

    [Fact]
    public void SeveralPelletsKnockAShieldOrWheelbarrowOffOnce()
    {
        using var yard = new Yard();
        var shield = yard.Spawn(Zombies.Shield, Yard.FarAway).Entity.GetAllInChildren<EnemyShield>()[0];
        var carter = yard.Spawn(Zombies.Acid, -Yard.FarAway);
        var barrow = carter.Entity.GetAllInChildren<Wheelbarrow>()[0];
        var speed = carter.Entity.Require<NavAgent>().Speed;
        // No step runs between the hits, as when the pellets of one shot land together. Each hit
        // could drop another loose shield or barrel if the first did not settle it.
        for (var pellet = 0; pellet < 5; pellet++)
        {
            shield.TakeDamage(25);
            barrow.TakeDamage(25);
        }

        // Half its health is enough to cost the zombie its wheelbarrow, so 60 per cent asks for
        // that again after it has gone. There must still be one barrel, and the speed must have
        // risen by 1 once.
        carter.TakeDamage(ZombieTable.Acid.Health * 0.6f, Vector3.UnitZ);
        Assert.False(shield.Entity.Active || barrow.Entity.Active);
        Assert.Single(yard.Scene.AllNamed("Loose_Shield(Clone)"));
        Assert.Single(yard.Scene.All<AcidBarrel>());
        Assert.Equal(speed + 1, carter.Entity.Require<NavAgent>().Speed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAcidZombieLeaksAndDetonatesAtTheHero(bool keepsWheelbarrow)
    {
        using var yard = new Yard();
        var carter = yard.Spawn(Zombies.Acid, new Vector3(0, 0, 30));
        yard.Game.Run(2.5f);
        if (!keepsWheelbarrow)
        {
            carter.TakeDamage(ZombieTable.Acid.Health / 2, Vector3.UnitZ);
        }

        yard.Game.Run(1);
        // After 3.5 seconds there are three puddles with the wheelbarrow. Losing it at 2.5 seconds
        // leaves one fewer.
        Assert.Equal(keepsWheelbarrow ? 3 : 2, yard.Scene.All<AcidArea>().Count);
        yard.Game.RunUntil(() => carter.IsGone, 25);
        // The blast at the hero is much weaker without the wheelbarrow: a loss of 30 to 60 instead
        // of 70 to 115.
        Assert.InRange(170 - yard.HeroHealth, keepsWheelbarrow ? 70 : 30, keepsWheelbarrow ? 115 : 60);
        Assert.Equal(1, yard.Kills);
    }

    [Fact]
    public void TheBigOneEnragesThenBlastsAndBreathesFlame()
    {
        using var yard = new Yard();
        var big = yard.Spawn(Zombies.Big, new Vector3(0, 0, 16));
        var enrage = big.Entity.Require<Enrage>();
        // One point short of a third of its health leaves it calm, and the next point enrages it,
        // so the threshold itself counts.
        big.TakeDamage((ZombieTable.Big.Health / 3) - 1, Vector3.UnitZ);
        Assert.False(big.GetIsEnraged());
        big.TakeDamage(1, Vector3.UnitZ);
        Assert.True(big.GetIsEnraged());
        // A missing pipe fails here too, because Assert.False does not accept null.
        Assert.False(enrage.attachedPipe?.Active);

        yard.Game.RunUntil(() => yard.HeroHealth < 170, 12);
        // The first hit after the rage is the blast, which takes 170 - 135 = 35 with no flame
        // burning.
        Assert.Equal((135f, false), (yard.HeroHealth, enrage.isFlameEffectActive));

        yard.Game.RunUntil(() => yard.HeroHealth < 135, 12);
        // The second hit is its ordinary damage plus 5, with the flame on. While the flame burns,
        // its reach is 2 longer.
        Assert.Equal((135 - ZombieTable.Big.Damage - 5, true), (yard.HeroHealth, enrage.isFlameEffectActive));
        Assert.Equal(ZombieTable.Big.Reach + 2, big.attackRange, 3);

        yard.MoveHero(new Vector3(0, 0, -40));
        // Waiting for real movement as well shows that it has taken up the chase again, not just
        // put out the flame.
        yard.Game.RunUntil(() => !enrage.isFlameEffectActive && big.Entity.Require<NavAgent>().Velocity.Length() > 2, 8);
        Assert.Equal(ZombieTable.Big.Reach, big.attackRange, 3);
    }

    [Fact]
    public void TheSummonerCallsBunniesHidesAndThenWalksAgain()
    {
        using var yard = new Yard();
        var summoner = yard.Spawn(Zombies.Summoner, new Vector3(0, 0, 14));
        var summon = summoner.Entity.Require<Summon>();
        yard.Game.RunUntil(summon.GetIsUsingForceField, 5);
        Assert.Equal(ZombieTable.BunniesPerSummon, yard.Scene.All<EvilBunnyController>().Count);

        yard.Game.RunUntil(() => yard.HeroHealth < 170, 10);
        // Several bunnies may hit within one step, so the loss is checked as a multiple of 25
        // instead of one fixed number.
        Assert.Equal(0, (170 - yard.HeroHealth) % 25);

        yard.MoveHero(new Vector3(0, 0, -40));
        yard.Game.RunUntil(() => !summon.isUsingForceField && summoner.Entity.Require<NavAgent>().Velocity.Length() > 1, 12);
        Assert.Equal(0, yard.Kills);
    }
}
