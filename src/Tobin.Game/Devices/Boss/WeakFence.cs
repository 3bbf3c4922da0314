/*
 * Takes the turret's first shots and hands its aim to the hero on breaking. Explode marks the
 * fence destroyed, which makes the turret drop it as a target, and starts the turret's timed
 * switch to the hero. The wreck is then thrown and removed.
 */
namespace Tobin.Game;

/// <summary>The fence that the turret practises on; three seconds after it breaks, the turret turns on the hero.</summary>
public sealed class WeakFence : Component
{
    private const float FlashSeconds = 0.5f;
    private const float GraceSeconds = 3f;
    private const float WreckSeconds = 5f;

    public required float health;

    private Material originalMeshMaterial = Material.Default;
    private bool isDestroyed;

    public bool GetIsDestroyed() => isDestroyed;

    public void TakeDamage(float damage)
    {
        // Bullets take 15 each, so a fence with 40 health goes to 25, 10 and then -5, and breaks
        // on the third.
        health -= damage;
        FlashRed();
        if (health <= 0f)
        {
            Explode();
        }
    }

    public void FlashRed()
    {
        Entity.Require<MeshRenderer>().Wear(ResourceNames.Zombie_Texture_Flash_Red);
        CallLater(nameof(ResetColor), FlashSeconds, ResetColor);
    }

    public void ResetColor() => Entity.Require<MeshRenderer>().Material = originalMeshMaterial;

    public void Explode()
    {
        isDestroyed = true;
        // A scene without a turret skips the switch, and the fence still breaks.
        if (Scene.Find<Turret>() is { } turret)
        {
            StartRoutine(turret.WaitSetIsPlayerReady(GraceSeconds, true));
        }

        // Must come before the force, because a kinematic body does not respond to forces.
        SetKinematic(false);
        AddExplosionForce(Wreckage.KnockForce, Entity.Position, Wreckage.KnockReach);
    }

    public void SetKinematic(bool isKinematic) => Entity.Require<Body>().IsKinematic = isKinematic;

    public void AddExplosionForce(float force, Vector3 position, float radius)
    {
        Wreckage.Fling(Entity, force, position, radius);
        Entity.Destroy(WreckSeconds);
    }

    /// <summary>
    /// Read before any hit, so that ResetColor does not restore the red texture.
    /// </summary>
    protected override void OnStart() => originalMeshMaterial = Entity.Require<MeshRenderer>().Material;
}
