/*
 * Assembles the parts common to all kinds of zombie. Build casts the figure, then adds body,
 * collider, navigation, sight, knockback and the EnemyAgent with its health bar, and returns rig
 * and agent so that the caller can add what its kind needs. AddVoice and AddSpawnRing are helpers
 * for those later steps.
 */
namespace Tobin.Content;

/// <summary>What every zombie is made of, whatever its kind.</summary>
internal static class ZombieCore
{
    private const float DieForce = 7;
    private const float ElbowRoom = 0.1f;
    private const float PatrolRange = 6;
    private const float HearingRange = 26;

    /// <summary>For what goes off right before the camera: a full-sized blast's smoke would blind the player.</summary>
    public static Template BlastAtTheHero => field ??= Effects.Explosion.With(blast => blast.LocalScale = new Vector3(0.4f));

    public static (ZombieBody Rig, EnemyAgent Agent) Build(Entity entity, ZombieLook look, string tag, ZombieStats stats)
    {
        var rig = Cast.Zombie(entity, look);
        entity.Tag = tag;
        // Covers only the parts that exist by now; children added later, such as the health bar,
        // must set a layer of their own if they need it.
        foreach (var part in entity.Tree())
        {
            part.Layer = Layers.Enemy;
        }

        entity.Add(new Body { IsKinematic = true, Mass = 1 });
        entity.Add(new CapsuleCollider { Radius = rig.Radius, Height = rig.BodyHeight, Center = new Vector3(0, rig.BodyHeight / 2, 0) });
        // The extra 0.1 makes the agent steer with a wider berth than its collider has.
        entity.Add(new NavAgent { Speed = stats.Speed, Radius = rig.Radius + ElbowRoom });
        entity.Add(new AISensor
        {
            distance = stats.Sight,
            angle = 70,
            height = 3,
            scanFrequency = 6,
            layers = EnemyMasks.Hero,
            occlusionLayers = EnemyMasks.Level,
        });
        // It has to be on the entity before this point, as nothing here adds it.
        var ragdoll = entity.Require<RagdollController>();
        ragdoll.WentLimp += () => entity.Add(new SinkingCorpse(ragdoll));
        entity.Add<KnockbackController>();
        var agent = entity.Add(new EnemyAgent
        {
            health = stats.Health,
            damage = stats.Damage,
            timeBetweenAttacks = stats.SecondsBetweenAttacks,
            attackRange = stats.Reach,
            dieForce = DieForce,
            walkPointRange = PatrolRange,
            healthBar = HealthBars.Add(entity, rig.Height),
            explodingDeathEffect = Effects.Gibs,
            skull = Skulls.Tagged(stats.Skull),
        });
        // The animation clips switch the agent on and off by these event names.
        rig.Animator.On(nameof(agent.ActivateEnemyAgent), agent.ActivateEnemyAgent);
        rig.Animator.On(nameof(agent.DeactivateEnemyAgent), agent.DeactivateEnemyAgent);
        return (rig, agent);
    }

    /// <summary>Adds the next of a creature's sounds, at a pitch of its own; the rules count them in this order.</summary>
    public static SoundSource AddVoice(this Entity entity, SoundClip clip, bool loops = false, bool startsAtOnce = false) => entity.Add(new SoundSource
    {
        Clip = clip,
        Loop = loops,
        PlayOnEnable = startsAtOnce,
        Range = HearingRange,
        Pitch = entity.App.CosmeticDice.Range(0.85f, 1.15f),
        Volume = loops ? 0.6f : 1,
    });

    /// <summary>Adds the children of "SpawnPoints": evenly spread round the zombie, each facing outwards.</summary>
    public static void AddSpawnRing(this Entity entity, int count, float radius, float height)
    {
        var ring = entity.AddChild(EntityNames.SpawnPoints);
        for (var i = 0; i < count; i++)
        {
            // The same yaw places and turns the point: with a count of 4 they stand at 0, 90, 180
            // and 270 degrees. The float factor keeps the division from being cut to whole
            // numbers.
            var yaw = 360f * i / count;
            ring.AddChild("Point", Rotations.Yaw(yaw).Turn(new Vector3(0, height, radius)), yaw);
        }
    }
}
