namespace Tobin.Game;

/// <summary>Lets a dead zombie go limp.</summary>
public sealed class RagdollController : Component
{
    // Radians a second for each metre a second of the push.
    private const float LeastTopple = 0.45f;
    private const float MostTopple = 0.75f;
    private const float MostTwirl = 0.36f;

    private readonly List<Body> rigidbodies = [];

    public event Action? WentLimp;

    public void SetRigidbodiesKinematic(bool isKinematic)
    {
        foreach (var body in rigidbodies)
        {
            body.IsKinematic = isKinematic;
        }
    }

    public void ActivateRagdoll()
    {
        Entity.Get<NavAgent>()?.Enabled = false;
        Entity.Get<Animator>()?.Enabled = false;
        Entity.Get<CapsuleCollider>()?.Enabled = false;

        // The root has just lost its collider, so it must not be left to fall through the ground.
        Entity.Get<Body>()?.IsKinematic = true;
        SetRigidbodiesKinematic(false);
        WentLimp?.Invoke();
    }

    public void DeactivateRagdoll() => SetRigidbodiesKinematic(true);

    public void ApplyForce(Vector3 force)
    {
        var animator = Entity.Require<Animator>();
        var body = animator.Bone(HumanBone.Hips)?.Get<Body>() ?? animator.Bone(HumanBone.Head)?.Get<Body>();
        if (body is not null)
        {
            body.AddForce(force, ForceKind.VelocityChange);
            Topple(body.Entity.Position, force.Flat());
        }
    }

    protected override void OnCreate() => CollectLimbs(Entity);

    /// <summary>Spins the whole figure head first along the push; shoved at the hips alone, every corpse would fold up onto its face.</summary>
    private void Topple(Vector3 middle, Vector3 push)
    {
        var dice = App.CosmeticDice;
        var spin = Vector3.Cross(Vector3.UnitY, push) * dice.Range(LeastTopple, MostTopple) + Vector3.UnitY * push.Length() * dice.Range(-MostTwirl, MostTwirl);
        foreach (var limb in rigidbodies)
        {
            limb.AddForce(Vector3.Cross(spin, limb.Entity.Position - middle), ForceKind.VelocityChange);
            limb.AngularVelocity += spin;
        }
    }

    private void CollectLimbs(Entity parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Get<Body>() is { } body)
            {
                rigidbodies.Add(body);
            }

            CollectLimbs(child);
        }
    }
}
