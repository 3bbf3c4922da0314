/*
 * Moves an entity over the nodes of a NavMap, keeping its own position and the node beneath it in
 * agreement. Locate has to put it on the map before Step can move it. Step gets a velocity from
 * Wish, bends it round the Crowd, slides over the grid and writes the result to the entity. Wish
 * calls Think now and then to choose between a straight line to the goal and a path. Think asks
 * the PathPlanner when it needs a path, and TakePath receives the answer.
 */
namespace Tobin.Engine;

/// <summary>Walks its entity toward a destination, round walls and other agents. Setting the destination costs nothing.</summary>
public sealed class NavAgent : Component, IWalker
{
    private const int FramesPerThought = 12;
    private const int LookAhead = 30;
    private const float FarthestBeeline = 40f;
    private const float Arrived = 0.05f;
    private const float StaggerDrag = 2.5f;

    private readonly List<int> path = [];
    private Body? body;
    private Vector3? destination;
    /// <summary>
    /// The agent's own copy; Locate compares it with Entity.Position to notice that something else
    /// has moved the entity.
    /// </summary>
    private Vector3 position;
    private Vector3 stride;
    private Vector3 corner;
    private Vector3 thoughtGoal;
    private Vector3 pathGoal;
    private int pathIndex;
    private int pathVersion = -1;
    private int node = NavNode.None;
    private bool isBeeline = true;
    private bool mustThink;
    private NavMap? knownMap;

    /// <summary>Where it is going; as near as it can get if there is no way there. Its own position until set.</summary>
    public Vector3 Destination { get => destination ?? Entity.Position; set => destination = value; }

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 14f;

    /// <summary>Degrees a second; 0 leaves the facing alone.</summary>
    public float TurnSpeed { get; set; } = 360f;

    public float StoppingDistance { get; set; }

    /// <summary>The room that it keeps from other walkers.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>How fast it is really walking: zero when it has arrived or can get no further.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsOnMap => IsRunning && node != NavNode.None;

    internal int Node => node;

    internal int Number { get; private set; }

    internal bool IsPathPending { get; set; }

    /// <summary>
    /// A null search leaves the path empty, and Wish then heads straight for the goal until a wall
    /// stops it. mustThink makes the next Wish pick a corner, since the old one belongs to the
    /// previous path.
    /// </summary>
    internal void TakePath(PathSearch? search, Vector3 goal)
    {
        path.Clear();
        search?.Read(node, path);
        (IsPathPending, pathGoal, pathIndex, pathVersion, mustThink) = (false, goal, 0, Scene.Navigation.Version, true);
    }

    /// <summary>Finds its feet after it has been placed, moved by something else, or the map has been made anew.</summary>
    internal void Locate(NavMap map)
    {
        if (map == knownMap && Vector3.DistanceSquared(Entity.Position, position) < 1e-6f)
        {
            return;
        }

        if (map != knownMap)
        {
            IsPathPending = false;
        }

        (knownMap, position, mustThink, pathVersion) = (map, Entity.Position, true, -1);
        path.Clear();
        node = map.Nearest(position, 3f, freeOnly: true);
        if (node == NavNode.None)
        {
            return;
        }

        // Nodes have no links until their region is explored, and without links Slide and Trace
        // could not leave the first cell.
        map.Explore(node);
        ref var place = ref map.Nodes[node];
        // In the same cell only the height is corrected; otherwise the agent jumps to the node,
        // because Slide relies on position and node sharing a cell.
        position = NavMap.Cell(position.X) == place.X && NavMap.Cell(position.Z) == place.Z ? position.WithY(place.Y) : place.Position;
        Entity.Position = position;
    }

    internal void Step(NavMap map, PathPlanner planner, Crowd crowd, float delta)
    {
        if (node == NavNode.None)
        {
            return;
        }

        var isStaggering = body is { IsKinematic: false };
        var wish = Wish(map, planner);
        var (push, veer) = crowd.Jostle(this, position, wish.Normalized());
        // Veering changes the direction but never adds speed: a wish of 3 ahead with a veer of 0.5
        // becomes 3 ahead and 1.5 aside, then is cut back to length 3. A zero wish stays zero.
        wish = (wish + veer.Limited(1f) * wish.Length()).Limited(wish.Length());
        stride = Maths.MoveTowards(stride, isStaggering ? Vector3.Zero : wish, Acceleration * delta);
        var before = position;
        Slide(map, stride * delta);
        // Measured between the two slides, so that walls reduce it but shoves from neighbours do
        // not count as walking. Needs a delta above zero.
        Velocity = (position - before) / delta;
        // Agents that stand still give way more slowly: an overlap of 0.1 moves them at 0.4 units
        // a second, but walkers at 1.
        Slide(map, (push * (wish == Vector3.Zero ? 4f : 10f)).Limited(3f) * delta);
        if (isStaggering && body is not null)
        {
            Slide(map, body.Velocity.Flat().Limited(12f) * delta);
            body.Velocity *= 1f - StaggerDrag * delta;
        }

        ref var place = ref map.Nodes[node];
        var offset = position - place.Position;
        // Follows the sloping plane of the node at a limited rate, which smooths the jump in
        // height between the nodes of a stair.
        position.Y = Maths.MoveTowards(position.Y, place.Y + place.Slope.X * offset.X + place.Slope.Y * offset.Z, (3f + Speed) * delta);
        if (position != before)
        {
            Entity.Position = position;
        }

        if (TurnSpeed <= 0f || wish == Vector3.Zero || stride.LengthSquared() < 1e-3f)
        {
            return;
        }

        var yaw = Entity.Yaw;
        Entity.Yaw = yaw + Math.Clamp(Maths.AngleBetween(yaw, Rotations.YawOf(stride)), -TurnSpeed * delta, TurnSpeed * delta);
    }

    protected override void OnCreate() => (body, Number) = (Entity.Get<Body>(), Scene.Navigation.NextNumber());

    protected override void OnDisable() => (destination, stride, Velocity) = (null, Vector3.Zero, Vector3.Zero);

    /// <summary>The velocity that it would like to have.</summary>
    private Vector3 Wish(NavMap map, PathPlanner planner)
    {
        if (destination is not { } goal)
        {
            return Vector3.Zero;
        }

        var distance = (goal - position).Flat().Length();
        // The height check keeps an agent from arriving directly below or above a goal on another
        // floor.
        if (distance <= StoppingDistance + Arrived && MathF.Abs(goal.Y - position.Y) < 2f)
        {
            return Vector3.Zero;
        }

        var isAtCorner = !isBeeline && pathIndex < path.Count - 1 && (corner - position).Flat().LengthSquared() < 0.1f;
        // Adding Number spreads the regular thoughts of agents over different frames; the other
        // conditions are changes that cannot wait for their turn.
        if (mustThink || isAtCorner || (Time.Frame + Number) % FramesPerThought == 0 || Vector3.DistanceSquared(goal, thoughtGoal) > 4f)
        {
            Think(map, planner, goal);
        }

        var isStraight = isBeeline || path.Count == 0;
        var way = ((isStraight ? goal : corner) - position).Flat();
        // Slows down only for the last stretch. With an acceleration of 14 and a speed of 3.5,
        // braking begins 0.875 units before the end and needs half of the acceleration.
        var brakingSpeed = isStraight || pathIndex == path.Count - 1 ? MathF.Sqrt(Acceleration * way.Length()) : Speed;
        return way.Length() <= Arrived ? Vector3.Zero : way.Normalized() * MathF.Min(Speed, brakingSpeed);
    }

    private void Think(NavMap map, PathPlanner planner, Vector3 goal)
    {
        (thoughtGoal, mustThink) = (goal, false);
        var distance = Vector3.Distance(goal, position);
        var end = distance < FarthestBeeline ? map.Trace(node, position, goal) : NavNode.None;
        // Trace ignores the goal's height and may end on another floor of the same square, so the
        // heights are compared here.
        isBeeline = end != NavNode.None && MathF.Abs(map.Nodes[end].Y - goal.Y) < 1.5f;
        if (isBeeline)
        {
            path.Clear();
            pathVersion = -1;
            return;
        }

        var isLost = path.Count > 0 && !ChooseCorner(map);
        // The goal may drift further while it is far off: 3 units at a distance of 20, but 0.75 at
        // a distance of 4.
        if (isLost || pathVersion != Scene.Navigation.Version || Vector3.Distance(goal, pathGoal) > MathF.Max(0.75f, distance * 0.15f))
        {
            planner.Ask(this);
        }
    }

    /// <summary>Heads for the farthest point of the path that can be walked to in a straight line.</summary>
    private bool ChooseCorner(NavMap map)
    {
        // Searches from far to near, in steps of 4 and then singly: from pathIndex 10 on a long
        // path it tries 40, 36 and so on to 16, 12, 11, 10. It goes on to earlier points, which
        // helps an agent that was pushed back.
        for (var index = Math.Min(pathIndex + LookAhead, path.Count - 1); index >= 0 && index > pathIndex - LookAhead; index -= index > pathIndex + 4 ? 4 : 1)
        {
            var place = map.Nodes[path[index]].Position;
            // The distance limit is 30 cells along a diagonal, about 21.2 units. Trace must end on
            // this very node, not on a floor above or below it.
            if (Vector3.DistanceSquared(place, position) > LookAhead * LookAhead / 2f || map.Trace(node, position, place) != path[index])
            {
                continue;
            }

            (pathIndex, corner) = (index, place);

            // With a blocker next on the path it presses on, to stand against it.
            if (index + 1 < path.Count && map.Nodes[path[index + 1]].Blockers > 0)
            {
                // Lerp does not clamp, so a fraction of 2 aims beyond the blocked node and
                // SlideAlong stops the agent at its edge.
                corner = Vector3.Lerp(place, map.Nodes[path[index + 1]].Position, 2f);
            }

            return true;
        }

        corner = map.Nodes[path[Math.Min(pathIndex + 2, path.Count - 1)]].Position;
        return false;
    }

    /// <summary>
    /// Moves along x and z separately, so that a wall across one axis leaves the movement along the
    /// other.
    /// </summary>
    private void Slide(NavMap map, Vector3 move)
    {
        position.X = SlideAlong(map, position.X + move.X, map.Nodes[node].X, 0);
        position.Z = SlideAlong(map, position.Z + move.Z, map.Nodes[node].Z, 1);
    }

    private float SlideAlong(NavMap map, float target, int cell, int side)
    {
        while (NavMap.Cell(target) != cell)
        {
            var isForward = NavMap.Cell(target) > cell;
            var next = map.Nodes[node].Links[isForward ? side : side + 2];
            // A free node never leads onto a blocked one, but an agent already among blockers may
            // cross them to get out.
            if (next == NavNode.None || (map.Nodes[next].Blockers > 0 && map.Nodes[node].Blockers == 0))
            {
                // Stops just inside the cell so that Cell still returns it: cell 4 spans 2 to 2.5,
                // and the agent halts at 2.499 or 2.001.
                return (cell + (isForward ? 0.998f : 0.002f)) * NavMap.CellSize;
            }

            (node, cell) = (next, cell + (isForward ? 1 : -1));
        }

        return target;
    }
}
