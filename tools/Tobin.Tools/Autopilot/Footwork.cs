namespace Tobin.Tools;

/// <summary>Chooses the keys to walk by: along the way to a goal, away from what bites, round what burns, and never off a ledge.</summary>
public sealed class Footwork(Sight sight, Dice dice)
{
    private const int FramesPerPlan = 30;
    private const int FramesPerGlance = 15;
    private const float Stride = 2.2f;
    private const float Arrived = 0.35f;

    private readonly List<Vector3> path = [];
    private List<(Vector3 Position, float Berth)> threats = [];
    private List<Collider> hazards = [];
    private List<(Vector3 Position, Vector3 Direction)> missiles = [];
    private Vector3 plannedGoal;
    private Vector3 drift;
    private Vector3 lastChoice;
    private int frame;

    public int? Choose(Vector3? goal, Order order)
    {
        if (frame++ % FramesPerGlance == 0) Glance(order);
        var way = goal is { } there ? WayTo(there) : Vector3.Zero;
        var (best, bestScore) = ((int?)null, -Danger(sight.Position) - HazardCost(sight.Position) + (way == Vector3.Zero ? 0.3f : 0f));
        for (var combination = 0; combination < 8; combination++)
        {
            var direction = Hands.Direction(sight.Camera, combination);
            var room = Room(direction);
            if (room == 0f) continue;
            var end = sight.Position + direction * room;
            var score = Vector3.Dot(direction, way) + 0.05f * Vector3.Dot(direction, lastChoice)
                - (Danger(end) + Danger(Vector3.Lerp(sight.Position, end, 0.4f))) / 2f - HazardCost(sight.Position + direction * 0.9f);
            if (way == Vector3.Zero || Danger(sight.Position) > 0.5f) score += Openness(end, direction) + 0.2f * Vector3.Dot(direction, drift) - 0.4f;
            if (score > bestScore) (best, bestScore) = (combination, score);
        }

        lastChoice = best is { } chosen ? Hands.Direction(sight.Camera, chosen) : Vector3.Zero;
        return best;
    }

    /// <summary>Where the way to the last goal leads next, for the eyes to follow.</summary>
    public Vector3 Heading { get; private set; }

    private static float Berth(Entity enemy) => enemy.Tag is Tags.ExplodingEnemy or Tags.AcidEnemy or Tags.EvilBunny or Tags.BigEnemy ? 8f : 5f;

    private static Vector3 Flight(Entity missile) => (missile.Get<Body>() is { IsKinematic: false } body ? body.Velocity : missile.Forward).Flat().Normalized();

    /// <summary>Dangers are taken in four times a second, so it always acts on a picture that is a little old.</summary>
    private void Glance(Order order)
    {
        var near = order.HoldsGround ? [] : sight.Enemies.Where(enemy => sight.DistanceTo(enemy) < 12f && MathF.Abs(enemy.Position.Y - sight.Position.Y) < 1.5f && Sight.IsAware(enemy));
        threats = [.. near.Where(enemy => sight.Scene.Navigation.CanWalkStraight(sight.Position, enemy.Position) || sight.DistanceTo(enemy) < 2.5f).Select(enemy => (enemy.Position, Berth(enemy)))];
        threats.AddRange(sight.Scene.All<AcidBarrel>().Select(barrel => (barrel.Entity.Position, 12f)));
        threats.AddRange(sight.Scene.All<Grenade>().Select(grenade => (grenade.Entity.Position, 7f)));
        missiles = [.. sight.Scene.AllTagged(Tags.Projectile).Select(missile => (missile.Position, Flight(missile)))];
        if (sight.Scene.Find<Turret>() is { } turret && sight.DistanceTo(turret.Entity) < turret.range) missiles.Add((turret.Entity.Position, turret.partToRotate.Forward.Flat().Normalized()));
        hazards = [.. sight.Hazards.Where(hazard => hazard.Bounds.Grown(6f).Contains(sight.Position))];
        if (dice.Chance(0.15f)) drift = dice.OnSphere().Flat();
    }

    private Vector3 WayTo(Vector3 goal)
    {
        var (here, navigation) = (sight.Position, sight.Scene.Navigation);
        if ((goal - here).Flat().Length() < Arrived && MathF.Abs(goal.Y - here.Y) < 2f) return Vector3.Zero;
        if (frame % FramesPerPlan == 0 || Vector3.Distance(goal, plannedGoal) > 2f || path.Count == 0) Plan(goal);
        var nearest = path.Count == 0 ? 0 : Enumerable.Range(0, Math.Min(path.Count, 20)).MinBy(index => Vector3.DistanceSquared(path[index], here));
        path.RemoveRange(0, nearest);
        var ahead = Math.Min(5, path.Count - 1);
        while (ahead > 1 && !navigation.CanWalkStraight(here, path[ahead])) ahead--;
        var next = ahead < 2 && path.Count < 3 && Vector3.Distance(goal, here) < 2f ? goal : ahead < 0 ? here : path[ahead];
        if (path.Count > 3) Heading = (path[Math.Min(10, path.Count - 1)] - here).Flat().Normalized();
        return (next - here).Flat().Length() < Arrived / 2f ? Vector3.Zero : (next - here).Flat().Normalized();
    }

    private void Plan(Vector3 goal)
    {
        plannedGoal = goal;
        sight.Scene.Navigation.FindPath(sight.Position, goal, path, goalRadius: 12f, avoid: [.. sight.Hazards]);
    }

    /// <summary>How far it could walk in a direction, up to a stride.</summary>
    private float Room(Vector3 direction)
    {
        foreach (var length in (ReadOnlySpan<float>)[Stride, Stride / 2f, 0.45f])
        {
            if (sight.Scene.Navigation.CanWalkStraight(sight.Position, sight.Position + direction * length)) return length;
        }

        return 0f;
    }

    private float Openness(Vector3 from, Vector3 direction) => sight.Scene.Navigation.CanWalkStraight(sight.Position, from + direction * 3f) ? 0.35f : 0f;

    private float Danger(Vector3 place)
    {
        var danger = 0f;
        foreach (var (position, berth) in threats) danger += 6f * MathF.Pow(MathF.Max(0f, 1f - Vector3.Distance(place, position) / berth), 2f);
        foreach (var (position, direction) in missiles)
        {
            var offset = (place - position).Flat();
            var along = Vector3.Dot(offset, direction);
            if (along > 0f) danger += 1.5f * MathF.Max(0f, 1f - (offset - direction * along).Length() / 1.5f);
        }

        return danger;
    }

    /// <summary>A hazard that the planned way leads through cannot be helped, and is crossed without dithering.</summary>
    private float HazardCost(Vector3 place)
    {
        foreach (var hazard in hazards)
        {
            if (Touches(hazard, place, 0.4f) && !path.Take(12).Any(point => Touches(hazard, point, 0.3f))) return 4f;
        }

        return 0f;
    }

    private static bool Touches(Collider hazard, Vector3 feet, float margin) =>
        !hazard.IsGone && hazard.ClosestPoint(feet + Vector3.UnitY * 0.5f) - feet is var offset && offset.Flat().Length() < margin && offset.Y is > -0.3f and < 1.8f;
}
