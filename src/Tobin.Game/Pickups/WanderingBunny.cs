/*
 * Runs one patrol step each frame: draw a point if none is set, send the agent there, and drop the
 * point on arrival so that the next frame draws another.
 */
namespace Tobin.Game;

/// <summary>Hops from one random spot to the next.</summary>
public abstract class WanderingBunny : Component
{
    private const float ArrivalDistance = 2.5f;
    private const float StillSpeedSquared = 1e-10f;

    public Vector3 walkPoint;
    public float walkPointRange;
    public Animator? moveAnimation;

    private bool walkPointSet;

    private NavAgent Agent => field ??= Entity.Require<NavAgent>();

    public void Patroling()
    {
        moveAnimation?.SetBool(AnimatorNames.IsMoving, walkPointSet);
        if (!walkPointSet)
        {
            SearchWalkPoint();
        }

        Agent.Destination = walkPoint;
        // Standing still also counts as arrival, so a bunny whose agent cannot move tries another
        // point instead of waiting.
        if (Vector3.Distance(Entity.Position, walkPoint) < ArrivalDistance || Agent.Velocity.LengthSquared() < StillSpeedSquared)
        {
            DropWalkPoint();
        }
    }

    public void SearchWalkPoint()
    {
        walkPoint = Wandering.DrawPoint(this, walkPointRange);
        walkPointSet = true;
    }

    protected void DropWalkPoint() => walkPointSet = false;

    protected override void OnFrame() => Patroling();
}
