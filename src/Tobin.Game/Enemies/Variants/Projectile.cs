/*
 * Flies along its own forward direction and destroys itself on a hit, on leaving the view or when
 * its target is gone. The target is never steered towards; it only has to exist, so Seek must be
 * called before the first frame. Each frame's flight is cut into short steps, and BurstsOn decides
 * what each touched collider means.
 */
namespace Tobin.Game;

/// <summary>A spitting zombie's missile: it flies straight and bursts on the hero, another zombie or the level.</summary>
public sealed class Projectile : Component
{
    private const float Radius = 0.25f;
    private const float ImpactSeconds = 2;
    private const float LongestFlight = 400;

    public Template? impactEffect;
    public Template? impactEffect_02;
    public float speed = 70;
    public float damage = 20;
    public float friendlyFireDamage = 10;
    public Entity? target;

    /// <summary>
    /// Reused by each step's search, which has room for eight colliders.
    /// </summary>
    private readonly Collider[] touched = new Collider[8];
    private float difficulty;
    private float flown;
    private bool wasSeen;
    private Camera? camera;

    public void Seek(Entity newTarget) => target = newTarget;

    protected override void OnStart()
    {
        difficulty = Difficulty.Saved(Store);
        // Difficulty counts for both speed and damage: at 1.5 the default speed of 70 becomes 105.
        speed *= difficulty;
        camera = Scene.FindTagged(Tags.MainCamera)?.Get<Camera>();
    }

    protected override void OnFrame()
    {
        if (target is null || target.IsGone || FlyAndBurst(speed * Time.Delta) || HasLeftTheView())
        {
            Entity.Destroy();
        }
    }

    /// <summary>A frame's flight is several bodies long, so it is taken in steps that cannot jump over anything.</summary>
    private bool FlyAndBurst(float distance)
    {
        flown += distance;
        // A step is at most one diameter, 0.5, so neighbouring search spheres leave no gap along
        // the path. A flight of 1.2 is taken as 0.5, 0.5 and 0.2.
        for (var left = distance; left > 0; left -= Radius * 2)
        {
            Entity.Position += Entity.Forward * MathF.Min(left, Radius * 2);
            var count = Physics.OverlapSphere(Entity.Position, Radius, touched, EnemyMasks.MissileStoppers);
            for (var i = 0; i < count; i++)
            {
                if (BurstsOn(touched[i].Entity))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool BurstsOn(Entity other)
    {
        if (other.Tag == Tags.Player)
        {
            HitPlayer(other);
        }
        else if (other.Layer == Layers.Enemy && other.Tag != Tags.ProjectileEnemy && other.Get<EnemyAgent>() is { } zombie)
        {
            zombie.TakeDamage(friendlyFireDamage, Entity.Forward);
            zombie.FlashGreen();
        }
        else if (other.Layer != Layers.Default)
        {
            return false;
        }

        Scene.SpawnFor(ImpactSeconds, impactEffect, Entity.Position, Entity.Rotation);
        if (other.Layer != Layers.Default)
        {
            Scene.SpawnFor(ImpactSeconds, impactEffect_02, Entity.Position, Entity.Rotation);
        }

        return true;
    }

    private void HitPlayer(Entity hero)
    {
        // The saved resistance is a factor, so lower means less harm: difficulty 1.5, resistance
        // 0.8 and damage 20 cost 24.
        hero.Get<PlayerHealth>()?.TakeDamage(difficulty * Store.GetFloat(SaveKeys.EnemyDamageResistance, 1) * damage);
        if (Entity.Tag == Tags.Projectile)
        {
            hero.Get<Player>()?.FlashGreen();
        }
        else
        {
            hero.Get<Player>()?.FlashRed();
        }
    }

    private bool HasLeftTheView()
    {
        var isSeen = camera?.Sees(Entity.Position, Radius) == true;
        wasSeen |= isSeen;
        // A missile launched out of view may still fly in, so it is dropped only after it has been
        // seen and lost, or after 400 units. Without a camera only the distance counts.
        return !isSeen && (wasSeen || flown > LongestFlight);
    }
}
