/*
 * Builds the special kinds of zombie. Each method first calls ZombieCore.Build for the common
 * parts, then adds voices, gear and the component of its kind, and last binds the clip events to
 * the methods they call. Carried fetches the gear that the look should have supplied, and Arm
 * makes a piece of gear into a bomb. Voices must keep their order, because the rules find them by
 * position.
 */
namespace Tobin.Content;

public static partial class Zombies
{
    private const int ShardVolleys = 10;
    private const float BlastZoneRadius = 5;

    /// <summary>
    /// Made on first use and then shared by all spitters; the flying ball is a child, so the root
    /// holds only the tag and behaviour.
    /// </summary>
    private static Template Missile => field ??= new Template("Projectile", entity =>
    {
        entity.Tag = Tags.Projectile;
        entity.AddChild(Effects.AcidBall);
        entity.Add(new Projectile { impactEffect = Effects.AcidSplash, impactEffect_02 = Effects.ZombieHit });
    });

    private static void BuildShieldBearer(Entity entity, ZombieLook look)
    {
        var (rig, _) = ZombieCore.Build(entity, look, Tags.Enemy, ZombieTable.Shield);
        entity.AddVoice(Sfx.ZombieGroan, loops: true, startsAtOnce: true);
        var shield = Carried(rig.Shield);
        shield.Add(new BoxCollider { Size = new Vector3(1.1f, 1.1f, 0.12f) });
        var held = shield.Add(new EnemyShield { MaxHealth = ZombieTable.ShieldHealth, shieldPf = LooseGear.Shield });
        // When the zombie goes limp the shield is detached too, so a corpse does not keep hold of
        // it.
        entity.Require<RagdollController>().WentLimp += held.DetachShield;
    }

    private static void BuildSpitter(Entity entity)
    {
        var (rig, agent) = ZombieCore.Build(entity, ZombieLook.Projectile, Tags.ProjectileEnemy, ZombieTable.Projectile);
        entity.AddVoice(Sfx.SpitterGurgle, loops: true, startsAtOnce: true);
        entity.AddVoice(Sfx.SpitterHawk);
        // One hidden part serves as the forming and the ready effect, and as the agent's own
        // projectile effect, so switching it through one of them changes it for all.
        var gob = rig.Mouth.EffectPart(Effects.AcidBall, scale: 0.7f, isShown: false);
        var spitter = entity.Add(new ProjectileEnemy { projectileReadyParticle = gob, projectileFormingParticle = gob });
        agent.projectilePF = Missile;
        agent.projectileParticle = gob;

        // On the root, not the head, so that no sway of the clip spoils the aim.
        agent.firePoint = entity.AddChild("FirePoint", new Vector3(0, rig.BodyHeight, 0.7f));
        // The spit is split between two components: the agent answers three of the events and
        // ProjectileEnemy the fourth.
        rig.Animator.On(nameof(agent.PlayProjectileParticleEffect), agent.PlayProjectileParticleEffect);
        rig.Animator.On(nameof(agent.StopProjectileParticleEffect), agent.StopProjectileParticleEffect);
        rig.Animator.On(nameof(agent.InstantiateProjectile), agent.InstantiateProjectile);
        rig.Animator.On(nameof(spitter.SetParticleEffectActive), spitter.SetParticleEffectActive);
    }

    private static void BuildBomber(Entity entity, ZombieLook look)
    {
        var (rig, agent) = ZombieCore.Build(entity, look, Tags.ExplodingEnemy, ZombieTable.Exploding);
        entity.AddVoice(Sfx.BomberFuse, loops: true, startsAtOnce: true);
        entity.AddVoice(Sfx.BomberScream);
        // The agent gets the blast scaled to 0.4, while the carried bomb below keeps the
        // full-sized one.
        agent.explosionEffect = ZombieCore.BlastAtTheHero;
        entity.AddBlastShake();
        Arm(Carried(rig.Bomb), size: 0.42f, Effects.Explosion);
    }

    private static void BuildAcidCarter(Entity entity)
    {
        var (rig, agent) = ZombieCore.Build(entity, ZombieLook.Acid, Tags.AcidEnemy, ZombieTable.Acid);
        entity.AddVoice(Sfx.WheelbarrowSqueak, loops: true, startsAtOnce: true);
        entity.AddVoice(Sfx.AcidZombieScream);
        var barrow = Carried(rig.Wheelbarrow);
        barrow.Tag = Tags.Wheelbarrow;
        barrow.Add(new BoxCollider { Center = new Vector3(0, 0.7f, 0.05f), Size = new Vector3(0.75f, 1.1f, 1) });
        // The trigger is larger than the solid box in plan: 0.125 wider on each side, 0.2 longer
        // in front and 0.1 behind. What the solid stops can therefore still be felt.
        barrow.Add(new BoxCollider { Center = new Vector3(0, 0.6f, 0.1f), Size = new Vector3(1, 1.2f, 1.3f), IsTrigger = true });
        barrow.Add(new Wheelbarrow
        {
            startingWheelbarrowHealth = ZombieTable.WheelbarrowHealth,
            WheelbarrowPf = LooseGear.Wheelbarrow,
            acidPoolPf = Hazards.AcidPool,
            acidBarrelPf = LooseGear.AcidBarrel,
            acidSpawn = entity.AddChild("AcidSpawn", new Vector3(0, 0, 0.6f)),
        });

        // The agent needs the bomb itself, since the two events bound below go to the agent and
        // not to the bomb.
        agent.bomb = Arm(Carried(rig.Bomb), size: 0.2f, Effects.AcidExplosion);
        rig.Animator.On(nameof(agent.SetBombActive), agent.SetBombActive);
        rig.Animator.On(nameof(agent.DetonateBomb), agent.DetonateBomb);
    }

    private static void BuildBigOne(Entity entity)
    {
        var (rig, _) = ZombieCore.Build(entity, ZombieLook.Big, Tags.BigEnemy, ZombieTable.Big);
        // Replaces the mass of 1 that Build gave the body.
        entity.Require<Body>().Mass = 4;
        entity.AddVoice(Sfx.BigZombieGrowl, loops: true, startsAtOnce: true);
        // This voice loops but does not start at once, unlike the growl above it.
        entity.AddVoice(Sfx.BigZombieFlame, loops: true);
        entity.AddVoice(Sfx.BigZombieRoar);
        entity.AddVoice(Sfx.BigZombieBlast);
        entity.AddSpawnRing(ShardVolleys, radius: 1.2f, height: 1.1f);
        var flame = rig.Mouth.EffectPart(Effects.FlameBreath, isShown: false);
        flame.LocalRotation = Rotations.Euler(pitch: 24, 0, 0);
        flame.Tag = Tags.EnragedFlameParticle;
        // The scale turns the wanted range into a multiple of BlastZoneRadius, so the warning
        // grows with BlastRange: a range of 10 would give a scale of 2.
        var blastZone = entity.EffectPart(Effects.BlastZone, scale: ZombieTable.BlastRange / BlastZoneRadius, isShown: false);
        var enrage = entity.Add(new Enrage
        {
            attachedPipe = rig.Pipe,
            pipePF = LooseGear.Pipe,
            flameEffect = flame,
            acidShardShootingEffect = Effects.AcidShards,
            blastZoneParticle = blastZone,
            blastRange = ZombieTable.BlastRange,
            timeBetweenAttacks = ZombieTable.SecondsBetweenBlasts,
        });
        // Each of these names is an event in the big zombie's clips. The last binding below reuses
        // a name that ZombieCore.Build has already bound to the agent.
        rig.Animator.On(nameof(enrage.PlayEnrageAudio), enrage.PlayEnrageAudio);
        rig.Animator.On(nameof(enrage.StopMainAudio), enrage.StopMainAudio);
        rig.Animator.On(nameof(enrage.PlayMainAudio), enrage.PlayMainAudio);
        rig.Animator.On(nameof(enrage.EnableFlameEffect), enrage.EnableFlameEffect);
        rig.Animator.On(nameof(enrage.DisableFlameEffect), enrage.DisableFlameEffect);
        rig.Animator.On(nameof(enrage.PlayBlastAudio), enrage.PlayBlastAudio);
        rig.Animator.On(nameof(enrage.StartBlastParticleCoroutine), enrage.StartBlastParticleCoroutine);
        rig.Animator.On(nameof(enrage.LaunchProjectiles), enrage.LaunchProjectiles);

        // The warning ends with the blast, when he gets his legs back.
        rig.Animator.On(nameof(EnemyAgent.ActivateEnemyAgent), enrage.DisableBlastZoneParticle);
    }

    private static void BuildSummoner(Entity entity)
    {
        var (rig, _) = ZombieCore.Build(entity, ZombieLook.Summoner, Tags.SummonEnemy, ZombieTable.Summoner);
        entity.Require<Body>().Mass = 3;
        entity.AddVoice(Sfx.SummonerChant, loops: true, startsAtOnce: true);
        entity.AddVoice(Sfx.SummonerShield);
        entity.AddVoice(Sfx.SummonerSpell);
        // A height of 0 puts the points on the ground, one for each bunny of a summoning.
        entity.AddSpawnRing(ZombieTable.BunniesPerSummon, radius: 2.6f, height: 0);
        var bubble = entity.AddChild(EntityNames.AttachedForceField, new Vector3(0, rig.Height * 0.62f, 0));
        // Both values follow the zombie's height: at a height of 2 the centre is 1.24 up and the
        // radius 1.6, so the bubble covers him from below the feet to 2.84.
        ForceFields.Add(bubble, rig.Height * 0.8f);
        // The bubble starts switched off, and Summon holds it as its force field.
        bubble.Active = false;
        var summon = entity.Add(new Summon
        {
            evilBunnyPf = Bunnies.Evil,
            spawnEffect = Effects.Summon,
            timeBetweenSummoning = ZombieTable.SecondsBehindForceField,
            forceField = bubble,
        });
        rig.Animator.On(nameof(summon.SummonEvilBunnies), summon.SummonEvilBunnies);
        rig.Animator.On(nameof(summon.PlaySpawnAudio), summon.PlaySpawnAudio);
        rig.Animator.On(nameof(summon.StopChaseAudio), summon.StopChaseAudio);
        rig.Animator.On(nameof(summon.PlayChaseAudio), summon.PlayChaseAudio);
        rig.Animator.On(nameof(summon.ActivateForceField), summon.ActivateForceField);
        rig.Animator.On(nameof(summon.DeactivateForceField), summon.DeactivateForceField);
        rig.Animator.On(nameof(summon.PlayForceFieldAudio), summon.PlayForceFieldAudio);
    }

    /// <summary>
    /// Works on gear already in the zombie's hands. The size is only the radius of the collider
    /// that can be hit; the reach of the blast is CarriedBombRadius for every bomb.
    /// </summary>
    private static Bomb Arm(Entity bomb, float size, Template explosion)
    {
        bomb.Tag = Tags.AttachedBomb;
        bomb.Add(new SphereCollider { Radius = size });
        bomb.AddBlastShake();
        return bomb.Add(new Bomb { radius = ZombieTable.CarriedBombRadius, explosionEffect = explosion, explodingDeathEffect = Effects.Gibs });
    }

    /// <summary>
    /// Fails while the zombie is being built if the look and the kind do not match, instead of
    /// leaving a zombie without its gear.
    /// </summary>
    private static Entity Carried(Entity? gear) => gear ?? throw new InvalidOperationException("The zombie's look lacks the gear of its kind.");
}
