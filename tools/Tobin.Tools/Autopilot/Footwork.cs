/*
 * Turns a goal, an order and what the senses report into one of eight key combinations, or none.
 * On the first call to Choose and every fifteenth after it, Glance refreshes the missiles,
 * hazards, escape and sidestep, and the calls between reuse them. The wish to walk comes from the
 * planned path or else the sidestep, and an escape overrides or bends it. Each direction is then
 * scored against that wish, less danger and hazard. Both glancing and planning are timed by
 * counting calls, so Choose expects one call a frame.
 */
namespace Tobin.Tools;

/// <summary>Chooses the keys to walk by: along the way to a goal, away from what bites, round what burns, and never off a ledge.</summary>
public sealed class Footwork(Sight sight, Attention attention)
{
    private const int FramesPerPlan = 30;
    private const int FramesPerGlance = 15;
    private const float Stride = 2f;
    private const float Arrived = 0.35f;

    private readonly List<Vector3> path = [];
    private readonly Retreat retreat = new(sight);
    private List<Collider> hazards = [];
    private List<(Vector3 Position, Vector3 Direction)> missiles = [];
    private Vector3 plannedGoal;
    private Vector3 escape;
    private Vector3 sidestep;
    /// <summary>
    /// Zero after standing still. It earns the same direction a small bonus and decides to which
    /// side the next sidestep goes.
    /// </summary>
    private Vector3 lastChoice;
    private int? keys;
    private int frame;

    /// <summary>With its mind on its aim it changes keys only at each glance, unless it runs into something.</summary>
    public int? Choose(Vector3? goal, Order order, bool isAiming)
    {
        if (frame++ % FramesPerGlance == 0)
        {
            Glance(order);
        }
        else if (isAiming && goal is null && CanKeepOn())
        {
            return keys;
        }

        var way = goal is { } there ? WayTo(there) : Vector3.Zero;
        if (way == Vector3.Zero)
        {
            way = sidestep;
        }

        if (escape != Vector3.Zero)
        {
            // A hurried order bends the escape instead of giving up the goal: if the two are
            // opposite and both of length one, 0.3 is left toward the goal and normalized to full
            // length.
            way = order.Hurries ? (escape + way * 1.3f).Normalized() : escape;
        }

        // Standing still is the score to beat. With nowhere to go, its 0.2 exceeds the 0.05 that
        // habit can earn a direction, so it moves only if that saves more than 0.15 in danger or
        // hazard.
        var (best, bestScore) = ((int?)null, -Danger(sight.Position) - HazardCost(sight.Position) + (way == Vector3.Zero ? 0.2f : 0f));
        for (var combination = 0; combination < 8; combination++)
        {
            var direction = Hands.Direction(sight.Camera, combination);
            var room = sight.Scene.Navigation.FreeWalk(sight.Position, direction, Stride);
            if (room == 0f)
            {
                continue;
            }

            var score = Vector3.Dot(direction, way) + 0.05f * Vector3.Dot(direction,
                lastChoice) - Danger(sight.Position + direction * room) - HazardCost(sight.Position + direction * 0.9f);
            if (score > bestScore)
            {
                (best, bestScore) = (combination, score);
            }
        }

        lastChoice = best is { } chosen ? Hands.Direction(sight.Camera, chosen) : Vector3.Zero;
        return keys = best;
    }

    /// <summary>Where the way to the last goal leads next, for the eyes to follow.</summary>
    public Vector3 Heading { get; private set; }

    /// <summary>
    /// Zero without a navigation agent, which leaves Berth at its minimum. At a pace of 3 an
    /// ordinary enemy gets a berth of 6.6 and an exploding one 9.
    /// </summary>
    private static float Pace(Entity enemy) => enemy.Get<NavAgent>()?.Speed ?? 0f;

    /// <summary>How near it lets an enemy come; the quicker ones it runs from sooner.</summary>
    private static float Berth(Entity enemy) => enemy.Tag switch
    {
        Tags.BigEnemy when enemy.Get<EnemyAgent>()?.GetIsEnraged() == true => ZombieTable.BlastRange + 6f,
        Tags.ExplodingEnemy or Tags.AcidEnemy or Tags.EvilBunny or Tags.BigEnemy => MathF.Max(8f, 3f * Pace(enemy)),
        _ => MathF.Max(5.5f, 2.2f * Pace(enemy)),
    };

    /// <summary>
    /// A body moved by physics shows its course by its velocity; a kinematic one, or none, by where
    /// it faces.
    /// </summary>
    private static Vector3 Flight(Entity missile) => (missile.Get<Body>() is { IsKinematic: false } body ? body.Velocity : missile.Forward).Flat().Normalized();

    private bool CanKeepOn() => keys is not { } held || sight.Scene.Navigation.FreeWalk(sight.Position, Hands.Direction(sight.Camera, held), Stride) > 0f;

    /// <summary>Dangers are taken in four times a second, so it always acts on a picture that is a little old.</summary>
    private void Glance(Order order)
    {
        var near = order.HoldsGround ? [] : attention.Known.Where(
            enemy => sight.DistanceTo(enemy) < MathF.Max(12f, Berth(enemy)) && MathF.Abs(enemy.Position.Y - sight.Position.Y) < 1.5f && Sight.IsAware(enemy));
        List<Threat> threats =
        [
            .. near.Where(enemy => sight.Scene.Navigation.CanWalkStraight(sight.Position, enemy.Position) || sight.DistanceTo(enemy) < 2.5f)
                .Select(enemy => new Threat(attention.Guess(enemy), Pace(enemy), Berth(enemy)))
        ];
        if (threats.Count > 0)
        {
            // Red barrels count only while some enemy is a threat, whereas acid barrels and
            // grenades are added below even for an order that holds its ground.
            threats.AddRange(sight.RedBarrels.Select(barrel => new Threat(barrel.Entity.Position, 0f, barrel.radius)));
        }

        threats.AddRange(sight.Scene.All<AcidBarrel>().Select(barrel => new Threat(barrel.Entity.Position, 0f, 12f)));
        threats.AddRange(sight.Scene.All<Grenade>().Select(grenade => new Threat(grenade.Entity.Position, 0f, 7f)));
        missiles = [.. sight.Scene.AllTagged(Tags.Projectile).Where(attention.IsOnScreen).Select(missile => (missile.Position, Flight(missile)))];
        hazards = [.. sight.Hazards.Where(hazard => hazard.Bounds.Grown(10f).Contains(sight.Position))];
        escape = retreat.Choose(threats, hazards);
        sidestep = order.HoldsGround ? Vector3.Zero : Sidestep();
    }

    /// <summary>Under fire it keeps moving across the shooter's line, and turns back only where it must.</summary>
    private Vector3 Sidestep()
    {
        var shooter = attention.Known.Where(Sight.IsSpitting).MinBy(sight.DistanceTo);
        if (sight.Scene.Find<Turret>() is { } turret && sight.DistanceTo(turret.Entity) < turret.range)
        {
            shooter ??= turret.Entity;
        }

        if (shooter is null)
        {
            return Vector3.Zero;
        }

        var across = Vector3.Cross(Vector3.UnitY, shooter.Position - sight.Position).Normalized();
        if (Vector3.Dot(across, lastChoice) < 0f)
        {
            across = -across;
        }

        // Turns round when less than a full stride is free. The other side is not measured here,
        // because Choose skips a direction with no room.
        return sight.Scene.Navigation.FreeWalk(sight.Position, across, Stride) < Stride ? -across : across;
    }

    private Vector3 WayTo(Vector3 goal)
    {
        var (here, navigation) = (sight.Position, sight.Scene.Navigation);
        if ((goal - here).Flat().Length() < Arrived && MathF.Abs(goal.Y - here.Y) < 2f)
        {
            return Vector3.Zero;
        }

        // The count has already gone up in Choose, so the regular plan falls on the call just
        // before a glance. An empty path is planned again at once.
        if (frame % FramesPerPlan == 0 || Vector3.Distance(goal, plannedGoal) > 2f || path.Count == 0)
        {
            Plan(goal);
        }

        var nearest = path.Count == 0 ? 0 : Enumerable.Range(0, Math.Min(path.Count, 20)).MinBy(index => Vector3.DistanceSquared(path[index], here));
        path.RemoveRange(0, nearest);
        var ahead = Math.Min(5, path.Count - 1);
        // Cuts corners by aiming at the furthest of the next five points that can be walked to
        // straight; the point at index 1 is taken unchecked.
        while (ahead > 1 && !navigation.CanWalkStraight(here, path[ahead]))
        {
            ahead--;
        }

        // An empty path makes ahead -1: it then walks to a goal nearer than 2, and otherwise stays
        // here.
        var next = ahead < 2 && path.Count < 3 && Vector3.Distance(goal, here) < 2f ? goal : ahead < 0 ? here : path[ahead];
        if (path.Count > 3)
        {
            Heading = (path[Math.Min(10, path.Count - 1)] - here).Flat().Normalized();
        }

        return (next - here).Flat().Length() < Arrived / 2f ? Vector3.Zero : (next - here).Flat().Normalized();
    }

    private void Plan(Vector3 goal)
    {
        plannedGoal = goal;
        sight.Scene.Navigation.FindPath(sight.Position, goal, path, goalRadius: 12f, avoid: [.. sight.Hazards]);
    }

    /// <summary>How squarely a place lies in the line of something being fired.</summary>
    private float Danger(Vector3 place)
    {
        var danger = 0f;
        foreach (var (position, direction) in missiles)
        {
            var offset = (place - position).Flat();
            var along = Vector3.Dot(offset, direction);
            if (along > 0f)
            {
                // Costs 1.5 on the line of flight, falling to nothing 1.5 to its side, so 0.75 off
                // costs 0.75. Several missiles add up; one that has passed costs nothing.
                danger += 1.5f * MathF.Max(0f, 1f - (offset - direction * along).Length() / 1.5f);
            }
        }

        return danger;
    }

    /// <summary>A hazard that the planned way leads through cannot be helped, and is crossed without dithering.</summary>
    private float HazardCost(Vector3 place)
    {
        foreach (var hazard in hazards)
        {
            if (Sight.Touches(hazard, place, 0.4f) && !path.Take(12).Any(point => Sight.Touches(hazard, point, 0.3f)))
            {
                // Outweighs the 1.05 that a direction can earn at best, so leaving the hazard or
                // going round it wins wherever that is possible.
                return 4f;
            }
        }

        return 0f;
    }
}
