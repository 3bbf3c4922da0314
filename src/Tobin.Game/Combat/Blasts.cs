namespace Tobin.Game;

/// <summary>What the blasts of grenades and bombs have in common.</summary>
internal static class Blasts
{
    /// <summary>At the centre of a blast, to an ordinary zombie; an evil bunny takes it at any distance.</summary>
    public const float enemyDamage = 200f;

    /// <summary>At the centre of a blast, to a big or a summoning zombie.</summary>
    public const float surpressedDamage = 100f;

    private const float LethalBlastShare = 0.25f;
    private const float HeroShake = 5f;

    /// <summary>Each thing with a collider in reach, and whatever holds it two levels up, once.</summary>
    public static List<Entity> Victims(Component source, float radius)
    {
        List<Entity> victims = [];
        foreach (var collider in source.Physics.OverlapSphere(source.Entity.Position, radius))
        {
            if (collider.Entity.Parent?.Parent is { } grandparent)
            {
                victims.Add(grandparent);
            }

            victims.Add(collider.Entity);
        }

        return [.. victims.Distinct()];
    }

    /// <summary>The share of a blast that arrives at a point: 1 at its centre, 0 from its radius on.</summary>
    public static float FallOff(Vector3 centre, Vector3 point, float radius) => MathF.Max(0f, 1f - Vector3.Distance(centre, point) / radius);

    /// <summary>Returns the damage aimed at the zombie, whether or not its force field stopped it.</summary>
    public static float HurtZombie(Component source, EnemyAgent zombie, float share)
    {
        if (share <= 0f || zombie.Entity.Tag == Tags.DeadEnemy)
        {
            return 0f;
        }

        var damage = share * (zombie.Entity.Tag is Tags.SummonEnemy or Tags.BigEnemy ? surpressedDamage : enemyDamage);
        if (zombie.Entity.Get<Summon>() is not { isUsingForceField: true })
        {
            zombie.TakeDamage(damage, source.Entity.Forward);
            zombie.FlashRed();
        }

        return damage;
    }

    /// <summary>A blast never kills the hero: one that would takes a quarter of what he has left.</summary>
    public static void HurtHero(Component source, PlayerHealth hero, float damage)
    {
        if (damage <= 0f)
        {
            return;
        }

        if (damage < hero.currentHealth)
        {
            hero.TakeDamage(MathF.Truncate(damage) * source.HazardResistance());
        }
        else if (hero.currentHealth >= 1f)
        {
            hero.TakeDamage(hero.currentHealth * LethalBlastShare);
        }

        hero.Entity.Require<Player>().FlashRed();
        source.ShakeCamera(HeroShake);
    }
}
