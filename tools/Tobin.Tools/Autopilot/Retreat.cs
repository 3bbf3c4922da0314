/*
 * Scores sixteen evenly spaced directions by playing out the chase, and runs the cheapest. Choose
 * first checks whether a threat is inside its berth; if so, Cost moves hero and pursuers through
 * five steps of 0.4 seconds, with FreeRun telling how far the way is open. The last choice is kept
 * and fed back into the next scoring, so Choose should be called in step with the running.
 */
namespace Tobin.Tools;

/// <summary>Picks the way to run: the one that keeps pursuers off for the next two seconds and does not end in a corner.</summary>
public sealed class Retreat(Sight sight)
{
    private const int Directions = 16;
    private const int Moments = 5;
    private const float SecondsPerMoment = 0.4f;

    private Vector3 last;

    /// <summary>Zero when nothing is near enough to run from.</summary>
    public Vector3 Choose(List<Threat> threats, List<Collider> hazards)
    {
        if (!threats.Exists(threat => Vector3.Distance(threat.Position, sight.Position) < threat.Berth))
        {
            return last = Vector3.Zero;
        }

        return last = Enumerable.Range(0, Directions)
            .Select(index => Rotations.Yaw(index * 360f / Directions).Turn(Vector3.UnitZ))
            .MinBy(direction => Cost(direction, threats, hazards));
    }

    private float Cost(Vector3 direction, List<Threat> threats, List<Collider> hazards)
    {
        var (here, pace) = (sight.Position, sight.Hero.Require<PlayerController>().MoveSpeed);
        var room = FreeRun(here, direction, 10f, hazards);
        // Keeping the last direction saves 0.15 and reversing it costs 0.15, which stops dithering
        // between near equals.
        var cost = -0.15f * Vector3.Dot(direction, last) + (room < 1f ? 2f : 0f);
        foreach (var threat in threats)
        {
            var pursuer = threat.Position;
            for (var moment = 1; moment <= Moments; moment++)
            {
                var hero = here + direction * MathF.Min(room, pace * moment * SecondsPerMoment);
                pursuer = Maths.MoveTowards(pursuer, hero, threat.Speed * SecondsPerMoment);
                // With a berth of 4 the cost starts inside 2.8: at distance 1.4 it is 0.25, at
                // contact 1.
                cost += MathF.Pow(MathF.Max(0f, 1f - Vector3.Distance(hero, pursuer) / (0.7f * threat.Berth)), 2f);
            }
        }

        var refuge = here + direction * room * 0.8f;
        for (var side = 0; side < 8; side++)
        {
            cost -= 0.025f * FreeRun(refuge, Rotations.Yaw(side * 45f).Turn(Vector3.UnitZ), 6f, []);
        }

        return cost;
    }

    private float FreeRun(Vector3 from, Vector3 direction, float most, List<Collider> hazards)
    {
        var length = sight.Scene.Navigation.FreeWalk(from, direction, most);
        for (var along = 1f; along < length; along++)
        {
            var place = from + direction * along;
            // Returns the last whole step before the hazard: touched at 3, it gives 2.
            if (hazards.Exists(hazard => Sight.Touches(hazard, place, 0.5f)))
            {
                return along - 1f;
            }
        }

        return length;
    }
}
