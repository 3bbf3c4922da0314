/*
 * Covers the life of ordinary zombies and the bosses: scaling by difficulty, noticing and
 * attacking the hero, dying, dropping skulls, and the zones that act on whole groups. Each test
 * lays out a Yard, steps the game for a time chosen around the limit under test, and compares live
 * zombies, kills and saved counters. Live zombies and kills are checked together in many places,
 * because a zombie that is put away must lower the first without raising the second. One test
 * measures memory instead of behaviour.
 */
namespace Tobin.Tests;

public sealed class ZombieTests
{
    private static readonly ZombieStats Regular = ZombieTable.Regular;

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 1.2f)]
    [InlineData(2f, 1.4f)]
    public void TheDifficultyScalesHealthPaceAndBlows(float difficulty, float pace)
    {
        using var yard = new Yard(difficulty: difficulty);
        var zombie = yard.Spawn(Zombies.Regular(1), new Vector3(0, 0, 8));
        Assert.Equal(Regular.Health * difficulty, zombie.GetHealth());
        // Speed varies by up to a quarter around the pace for the difficulty. Health grows in full
        // proportion, but pace by less: difficulty 2 doubles health and gives a pace of 1.4.
        Assert.InRange(zombie.Entity.Require<NavAgent>().Speed / Regular.Speed / pace, 0.75f, 1.25f);

        yard.Game.RunUntil(() => yard.HeroHealth < 170);
        // The first blow has just landed, and two and a half intervals leave room for two more,
        // with half an interval to spare on either side. That makes the three blows below.
        yard.Game.Run(Regular.SecondsBetweenAttacks * 2.5f);
        Assert.Equal(170 - (3 * Regular.Damage * difficulty), yard.HeroHealth, 3);
    }

    [Fact]
    public void APatrolNoticesTheHeroOnlyWhenItSeesHimOrIsHit()
    {
        // The wall fills z from 3.5 to 4.5 and stands four high. The first two patrols are both 8
        // away, so the wall is what tells them apart.
        using var yard = new Yard(kit => kit.Scene.Add("Wall", new Vector3(0, 2, 4)).Add(new BoxCollider { Size = new Vector3(90, 4, 1) }));
        var behindWall = yard.Spawn(Zombies.Patrolling(1), new Vector3(0, 0, 8));
        var inTheOpen = yard.Spawn(Zombies.Patrolling(2), new Vector3(0, 0, -8));
        var farOff = yard.Spawn(Zombies.Patrolling(3), new Vector3(0, 0, -40));
        yard.Game.Run(3);
        Assert.Equal((false, true, false), (behindWall.playerInSightRange, inTheOpen.playerInSightRange, farOff.playerInSightRange));
        Assert.True(Vector3.Distance(farOff.Entity.Position, new Vector3(0, 0, -40)) > 0.5f, "It should have wandered.");

        // One point of damage alerts a patrol 40 away, far beyond where it noticed him by itself.
        farOff.TakeDamage(1, Vector3.UnitZ);
        yard.Game.Step();
        Assert.True(farOff.playerInSightRange);
    }

    [Fact]
    public void ADeathIsReportedOnceAndLeavesACorpseOrGibs()
    {
        using var yard = new Yard(kit => kit.Group("Crowd").Crowd(Zombies.Regulars, 30, (0, 0, 25), 8).Add(Zombies.Big, (20, 0, 35)));
        // The total is compared with its starting value, so the test does not depend on what the
        // Yard has saved.
        var experience = yard.Game.Store.GetInt(SaveKeys.TotalExperience);
        yard.KillAll();
        // The second call finds the same zombies already dead and must add no kills, experience or
        // skulls.
        yard.KillAll();
        yard.Game.Run(3);

        Assert.Equal((31, 31, 0), (yard.Kills, yard.Game.Store.GetInt(SaveKeys.TotalKillCount), yard.LiveCount));
        Assert.Equal(experience + 33, yard.Game.Store.GetInt(SaveKeys.TotalExperience));
        Assert.Equal(31, yard.Scene.All<SkullController>().Count);
        var corpses = yard.Scene.AllTagged(Tags.DeadEnemy).ToArray();
        // Each of the 31 dead leaves either a corpse or gibs. The split varies, so a range is
        // checked, and neither kind may be missing.
        Assert.InRange(corpses.Length, 12, 28);
        // A head near the floor shows that the corpse has fallen over and has not sunk through.
        Assert.All(corpses, corpse => Assert.InRange(corpse.RequireChild(EntityNames.Head).Position.Y, -0.1f, 1.2f));

        // Together with the three seconds above, this makes 10.1 seconds since the deaths, by when
        // the bodies must be gone.
        yard.Game.Run(7.1f);
        Assert.Empty(yard.Scene.All<EnemyAgent>());
    }

    /// <summary>
    /// Both the level and the zombie's name matter: on level 4 the surprise zombie drops a skull
    /// where a plain one does not, and on level 12 the same name drops none.
    /// </summary>
    [Theory]
    [InlineData(4, "Zombie", 0)]
    [InlineData(4, EntityNames.SurpriseZombie, 1)]
    [InlineData(12, EntityNames.SurpriseZombie, 0)]
    [InlineData(19, "Zombie", 0)]
    [InlineData(7, EntityNames.ElevatedZombie, 0)]
    public void SkullsDropOnlyWhereTheHeroCanFetchThem(int level, string name, int skulls)
    {
        using var yard = new Yard(kit => kit.Zombie(Zombies.Regular(1).Named(name), Yard.FarAway), level);
        yard.KillAll();
        Assert.Equal(skulls, yard.Scene.All<SkullController>().Count);
    }

    [Fact]
    public void TheBossesDeathWinsInSlowMotionAndClearsTheRest()
    {
        using var yard = new Yard(kit => kit.Zombie(Zombies.Regular(1), Yard.FarAway));
        yard.Spawn(Zombies.Terry.AsBoss(), new Vector3(0, 0, 10)).TakeDamage(1000, Vector3.UnitZ);
        yard.Game.Step(2);
        // Two steps after the boss dies, the bystander is gone too, although nothing hit it.
        Assert.Equal((true, 0.2f, 0), (yard.Kit.GameManager.GetIsLevelComplete(), yard.Game.App.Time.Scale, yard.LiveCount));
        yard.Game.Run(2.1f);
        Assert.Equal(1, yard.Game.App.Time.Scale);
    }

    [Fact]
    public void ZombiesBatterTheBarrierForFiveSecondsThenTakeTheSupplies()
    {
        using var yard = new Yard(level: 4, populate: kit =>
        {
            kit.Zone("Barrier", new Vector3(0, 0, 28), new Vector3(90, 2, 2), Tags.Barrier);
            kit.Zone("Supplies", new Vector3(0, 0, 20), new Vector3(2), Tags.Supplies);
        });
        var barrier = yard.Scene.AllTagged(Tags.Barrier).ToArray()[0];
        var zombie = yard.Spawn(Zombies.Shield, Yard.FarAway);
        yard.Game.RunUntil(() => zombie.Entity.Require<Animator>().GetBool(AnimatorNames.IsAttacking));
        // 4.8 seconds and then 0.4 more bracket the five-second limit, counted from the start of
        // the attack.
        yard.Game.Run(4.8f);
        Assert.Equal(Tags.Barrier, barrier.Tag);
        Assert.True(zombie.Entity.Position.Z > 28);

        yard.Game.Run(0.4f);
        // The barrier stays in the scene and gives way by losing its tag.
        Assert.Equal(Tags.Untagged, barrier.Tag);
        yard.Game.RunUntil(yard.Kit.GameManager.GetIsGameOver, 8);
        // His health is untouched, so the game was lost through the supplies and not through his
        // death.
        Assert.Equal(170, yard.HeroHealth);
    }

    [Fact]
    public void KerryIsTerrifiedByTheSecondDeathOnHerRoof()
    {
        using var yard = new Yard(kit => kit.Scene.Place(Characters.Kerry, Yard.FarAway), level: 7);
        var kerry = yard.Scene.Require<Kerry>().Entity.Require<Animator>();
        // The first death on the roof must leave her calm and the second must frighten her, so the
        // deaths have to be counted between the passes.
        foreach (var isTerrified in (bool[])[false, true])
        {
            yard.Spawn(Zombies.Regular(1).Named(EntityNames.ElevatedZombie), Yard.FarAway).TakeDamage(1000, Vector3.UnitZ);
            Assert.Equal(isTerrified, kerry.GetBool(AnimatorNames.IsTerrified));
        }
    }

    [Fact]
    public void ThreeHundredChasingZombiesAllocateNothing()
    {
        using var yard = new Yard(kit => kit.Group("Horde").Crowd(Zombies.Regulars, 300, (0, 0, 32), 12));
        // The crowd settles first, so that what is allocated at the start stays out of the
        // measurement.
        yard.Game.Run(2);
        // The counter covers this thread alone, so tests running on other threads do not disturb
        // it. 300 zombies over 120 frames make 36,000 updates, and at 24 bytes each that would be
        // 864,000 bytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        yard.Game.Step(120);

        // The engine's lists may still grow a little as the crowd moves on; one object a zombie a frame would be 860 kB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000);
    }

    [Fact]
    public void ZonesSpringWakeAndKillOffTheirGroupsForTheHeroAlone()
    {
        using var yard = new Yard(kit =>
        {
            var sleepers = kit.Group("Sleepers").Add(Zombies.Patrolling(1), (0, 0, -40));
            var ambush = kit.Group("Ambush").Add(Zombies.Regulars, (30, 0, 30), (32, 0, 30));
            var stragglers = kit.Group("Stragglers").Add(Zombies.Regular(1), (20, 0, 0));
            kit.Zone("Wake", new Vector3(10, 0, 0), new Vector3(3)).Wakes(sleepers);
            // The ambush is named here as well, although it has not been sprung when the hero
            // enters. It must survive this and still appear later.
            kit.Zone("Kill", new Vector3(-10, 0, 0), new Vector3(3)).KillsOff(stragglers, ambush);
            kit.Zone("Spring", new Vector3(15, 0, 0), new Vector3(3)).Springs(ambush);
        });
        var sleeper = yard.Scene.AllTagged(Tags.PatrolingEnemy).ToArray()[0].Require<EnemyAgent>();
        // The straggler sets out from x = 20 and passes the zones at 15 and 10 on its way to the
        // hero. Neither may react to a zombie: the count stays at two and the sleeper stays
        // unaware.
        yard.Game.Run(6);
        Assert.Equal((2, false), (yard.LiveCount, sleeper.playerInSightRange));

        yard.MoveHero(new Vector3(-10, 0, 0));
        // The straggler dies as a kill but drops no skull, which leaves the sleeper alone.
        Assert.Equal((1, 1, 0), (yard.LiveCount, yard.Kills, yard.Scene.All<SkullController>().Count));
        yard.MoveHero(new Vector3(10, 0, 0));
        Assert.True(sleeper.playerInSightRange);
        yard.MoveHero(new Vector3(15, 0, 0));
        // The sleeper and the two ambushers make three.
        Assert.Equal(3, yard.LiveCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHeroIsRedOnlyWhileHisAttackerLasts(bool isKilled)
    {
        using var yard = new Yard(kit => kit.Zombie(Zombies.Regular(1), (0, 0, 3)));
        var skin = yard.Kit.Hero.Entity.GetAllInChildren<Renderer>()[0];
        // His own material is kept from before the attack, since the wait below ends when it has
        // been replaced.
        var own = skin.Material;
        yard.Game.RunUntil(() => skin.Material != own, 5);

        if (isKilled)
        {
            yard.KillAll();
        }
        else
        {
            // This way the attacker vanishes without dying, so the red must not depend on a death
            // to be cleared.
            yard.Scene.Require<DestroyAllEnemies>().DestroyAllEnemiesInScene();
        }

        yard.Game.Step(2);

        Assert.Equal(own, skin.Material);
    }

    [Fact]
    public void OneZoneLetsZombiesThroughAndAnotherPutsThemAwayUncounted()
    {
        using var yard = new Yard(kit =>
        {
            var blocker = kit.Scene.Add("Blocker", new Vector3(0, 1, 20));
            blocker.Add(new BoxCollider { Size = new Vector3(90, 2, 1) });
            blocker.Add<NavBlocker>();
            kit.Zone("Unblock", new Vector3(10, 0, 0), new Vector3(3)).Unblocks(blocker);
            kit.Zone("Put away", new Vector3(-10, 0, 0), new Vector3(3)).PutsAway(kit.Group("Waiting").Add(Zombies.Regular(1), (0, 0, 24)));
        });
        var zombie = yard.Scene.Require<EnemyAgent>().Entity;
        yard.Game.Run(5);
        // The blocker at z = 20 holds the zombie, which started at 24, on its far side for five
        // seconds.
        Assert.True(zombie.Position.Z > 20);

        yard.MoveHero(new Vector3(10, 0, 0));
        yard.Game.RunUntil(() => zombie.Position.Z < 18, 5);
        yard.MoveHero(new Vector3(-10, 0, 0));
        // The group is put away even though its zombie has left its place, and no kill is counted.
        Assert.Equal((0, 0), (yard.LiveCount, yard.Kills));
    }
}
