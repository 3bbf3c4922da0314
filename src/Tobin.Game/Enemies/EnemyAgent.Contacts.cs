/*
 * Handles a zombie leaning on a barrier or the supplies, driven by OnTriggerStay. Either contact
 * halts it through PoundOnIt and raises isPressedAgainstSomething. A barrier wears down a clock
 * that belongs to this zombie alone, and at zero Breach throws it aside. Touching the supplies
 * loses the level at once.
 */
namespace Tobin.Game;

public sealed partial class EnemyAgent
{
    private const float JelloBarrierSeconds = 5;
    private const float KerryBarrierSeconds = 25;

    private float timeLeft;
    private bool timeSet;

    /// <summary>Set by a contact for the next decision, so that the chase does not undo the halt.</summary>
    private bool isPressedAgainstSomething;

    /// <summary>How much longer it must pound on a barrier to bring it down.</summary>
    public float BarrierTimeLeft => timeSet ? timeLeft : float.PositiveInfinity;

    protected override void OnTriggerStay(Collider other)
    {
        if (isDead || !isSetUp)
        {
            return;
        }

        // Set at the first contact that gets past the guard, whatever was touched; until then
        // BarrierTimeLeft is infinite.
        if (!timeSet)
        {
            timeLeft = level switch { 4 => JelloBarrierSeconds, 7 => KerryBarrierSeconds, _ => barrierTimeNeeded };
            timeSet = true;
        }

        if (other.Entity.Tag == Tags.Barrier)
        {
            BatterBarrier(other.Entity);
        }
        else if (other.Entity.Tag == Tags.Supplies)
        {
            ReachSupplies(other.Entity);
        }
    }

    private void PoundOnIt()
    {
        isPressedAgainstSomething = true;
        Stand();
        Animator.SetBool(AnimatorNames.IsAttacking, true);
    }

    private void BatterBarrier(Entity barrier)
    {
        // A zombie may touch it with its shield as well, or touch two at once: time passes only once.
        var isFirstTouchOfStep = !isPressedAgainstSomething;
        PoundOnIt();
        // In level 7 the clock stands still until the alternate camera shot has ended. Elsewhere 5
        // seconds last 250 steps of 0.02 seconds.
        if (isFirstTouchOfStep && (level != 7 || Scene.Find<CameraManager>()?.GetHasAlternateCamEnded() == true))
        {
            timeLeft -= Time.Delta;
        }

        if (level == 4)
        {
            Scene.Find<SkillTutorialTrigger>()?.TriggerSkillTutorial();
        }

        // In level 1 pounding never brings the barrier down, even when the clock has run out.
        if (level != 1 && timeLeft <= 0)
        {
            Breach(barrier);
        }
    }

    private void Breach(Entity barrier)
    {
        // Others may be pounding on the same barrier, so the attack animation is stopped for every
        // zombie in the scene.
        foreach (var zombie in Scene.All<EnemyAgent>())
        {
            zombie.Animator.SetBool(AnimatorNames.IsAttacking, false);
        }

        // Without the tag, later contacts no longer reach BatterBarrier, so the barrier is
        // breached only once.
        barrier.Tag = Tags.Untagged;
        var controller = barrier.Get<BarrierController>();
        controller?.SetKinematic(false);
        controller?.AddExplosionForce(Wreckage.KnockForce, barrier.Position, Wreckage.KnockReach);
        if (level != 7)
        {
            return;
        }

        Scene.Find<CameraManager>()?.EnableAlternateCam2();
        var kerry = Scene.Find<Kerry>();
        kerry?.SetIsTerrified(true);
        kerry?.PlayZombieBreachScream();
    }

    private void ReachSupplies(Entity crate)
    {
        PoundOnIt();
        // Contact goes on step after step, so this keeps GameOver from being called again once the
        // level is lost.
        if (gameManager is null || gameManager.GetIsGameOver())
        {
            return;
        }

        if (Entity.Tag == Tags.ExplodingEnemy)
        {
            crate.Get<Supplies>()?.Explode();
        }

        gameManager.GameOver();
    }
}
