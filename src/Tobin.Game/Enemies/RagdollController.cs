namespace Tobin.Game;

/// <summary>Lets a dead zombie go limp.</summary>
public sealed class RagdollController : Component
{
    private readonly List<Body> rigidbodies = [];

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
    }

    public void DeactivateRagdoll() => SetRigidbodiesKinematic(true);

    public void ApplyForce(Vector3 force)
    {
        var animator = Entity.Require<Animator>();
        var body = animator.Bone(HumanBone.Hips)?.Get<Body>() ?? animator.Bone(HumanBone.Head)?.Get<Body>();
        body?.AddForce(force, ForceKind.VelocityChange);
    }

    protected override void OnCreate() => CollectLimbs(Entity);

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
