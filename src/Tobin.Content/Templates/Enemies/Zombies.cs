namespace Tobin.Content;

/// <summary>Every zombie, ready to place or spawn. Those without "Patrolling" in their name come for the hero at once.</summary>
public static partial class Zombies
{
    public const int RegularLooks = 11;

    /// <summary>The eleven regular zombies; the capture containers know them by these templates' names.</summary>
    public static IReadOnlyList<Template> Regulars { get; } =
        [.. Enumerable.Range(0, RegularLooks).Select(index => Plain($"Zombie_Regular_{index + 1:00}", ZombieLook.Regular01 + index))];

    public static Template Terry { get; } = new("Terry", entity => BuildShieldBearer(entity, ZombieLook.Terry));

    public static Template Shield { get; } = new(EntityNames.ShieldZombie, entity => BuildShieldBearer(entity, ZombieLook.Shield));

    public static Template Projectile { get; } = new("Zombie_Projectile", BuildSpitter);

    public static Template Exploding01 { get; } = new("Zombie_Exploding_Mobile_01", entity => BuildBomber(entity, ZombieLook.Exploding01));

    public static Template Exploding02 { get; } = new("Zombie_Exploding_Mobile_02", entity => BuildBomber(entity, ZombieLook.Exploding02));

    public static Template Acid { get; } = new("Zombie_Acid", BuildAcidCarter);

    public static Template Big { get; } = new("Zombie_Big_Weapon", BuildBigOne);

    public static Template Summoner { get; } = new("Zombie_Big_Summon", BuildSummoner);

    public static Template PatrollingShield { get; } = Unaware(Shield);

    public static Template PatrollingProjectile { get; } = Projectile.Named(EntityNames.PatrolingProjectile);

    public static Template PatrollingExploding01 { get; } = Exploding01.Named(EntityNames.PatrolingExploding01);

    public static Template PatrollingExploding02 { get; } = Exploding02.Named(EntityNames.PatrolingExploding02);

    public static Template PatrollingAcid { get; } = Unaware(Acid).Named(EntityNames.PatrolingAcid);

    public static Template PatrollingBig { get; } = Big.Named(EntityNames.PatrolingBig);

    public static Template PatrollingSummoner { get; } = Summoner.Named(EntityNames.PatrolingSummoner);

    /// <summary>Level 2's zombie that is wounded soon after it appears, and so comes for the hero with its health bar showing.</summary>
    public static Template Injured { get; } = Patrolling(4).Named(EntityNames.Zombie_Patroling_Injured);

    /// <summary>A regular zombie; any number will do, the looks go round.</summary>
    public static Template Regular(int look) => Regulars[((look - 1) % RegularLooks + RegularLooks) % RegularLooks];

    /// <summary>A regular zombie that wanders until it sees the hero, is hit, or is woken by a trigger.</summary>
    public static Template Patrolling(int look) => Unaware(Regular(look));

    /// <summary>A pool to draw from: this many regular looks, and the given variants once each.</summary>
    public static Template[] Mix(int regulars, params Template[] variants) => [.. Enumerable.Range(1, regulars).Select(Regular), .. variants];

    /// <summary>The zombie whose death wins the level, or opens level 9's door; it drops a better skull.</summary>
    public static Template AsBoss(this Template zombie) =>
        zombie.Named(EntityNames.CutsceneEnemy).With(entity => entity.Require<EnemyAgent>().skull = Skulls.Red);

    /// <summary>A zombie that keeps to its spot, on a roof or a ledge, and never walks.</summary>
    public static Template Rooted(this Template zombie) => zombie.With(entity => entity.Require<NavAgent>().Speed = 0);

    /// <summary>How far from where it stands a patrolling zombie picks its next spot.</summary>
    public static Template Roaming(this Template zombie, float range) => zombie.With(entity => entity.Require<EnemyAgent>().walkPointRange = range);

    private static Template Unaware(Template zombie) => zombie.Named(zombie.Name + "_Patroling").With(entity => entity.Tag = Tags.PatrolingEnemy);

    private static Template Plain(string name, ZombieLook look) => new(name, entity =>
    {
        ZombieCore.Build(entity, look, Tags.Enemy, ZombieTable.Regular);
        entity.AddVoice(Sfx.ZombieGroan, loops: true, startsAtOnce: true);
    });
}
