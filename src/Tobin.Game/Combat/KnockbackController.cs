/*
 * Hands the zombie's body over to physics for the length of a knockback, then makes it kinematic
 * again and clears the animator flag.
 */
namespace Tobin.Game;

/// <summary>Lets a gun with the knockback upgrade throw this zombie back for a second.</summary>
public sealed class KnockbackController : Component
{
    private const float Seconds = 1f;

    public IEnumerable<Wait> ActivateWaitDeactivateKnockback(Vector3 forceDirection, float knockbackDistance)
    {
        ActivateKnockBack();
        // Must follow ActivateKnockBack, because the impulse has no effect on a kinematic body.
        ApplyForce(forceDirection * knockbackDistance);
        yield return Wait.Seconds(Seconds);
        // The zombie may have been removed during the wait, so its components are touched only if
        // it still exists.
        if (!Entity.IsGone)
        {
            SetRigidbodyKinematic(true);
            Entity.Get<Animator>()?.SetBool(AnimatorNames.IsKnockedback, false);
        }
    }

    public void ActivateKnockBack()
    {
        Entity.Get<Animator>()?.SetBool(AnimatorNames.IsKnockedback, true);
        SetRigidbodyKinematic(false);
    }

    public void SetRigidbodyKinematic(bool kinematic) => Entity.Get<Body>()?.IsKinematic = kinematic;

    public void ApplyForce(Vector3 force) => Entity.Get<Body>()?.AddForce(force, ForceKind.Impulse);
}
