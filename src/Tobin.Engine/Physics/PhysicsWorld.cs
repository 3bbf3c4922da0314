/*
 * Keeps a scene's colliders findable in space and answers casts and overlaps over them. A change
 * only marks a collider stale; Refresh later rebuilds its shape, box and grid cells, and queries
 * run it first so that they see current positions. A query gathers candidates from the grid by
 * bounds and layer, then tests their exact shapes. Step moves the bodies, then has the trigger
 * contacts compare what overlaps. Queries share a candidate list and a stamp, so one must finish
 * before another starts.
 */
namespace Tobin.Engine;

/// <summary>
/// A scene's colliders and the questions that can be asked of them. Casts skip triggers and whatever they start inside;
/// overlaps skip triggers unless asked. Without a mask a cast uses the game's castable layers and an overlap all of them.
/// </summary>
public sealed class PhysicsWorld
{
    private const float CastStride = 2f * CellRange.CellSize;

    private readonly Scene scene;
    private readonly ColliderGrid grid = new();
    private readonly TriggerContacts triggers;
    private readonly List<Collider> stale = [];
    private readonly List<Collider> near = [];
    private int stamp;
    private int serial;

    internal PhysicsWorld(Scene scene)
    {
        (this.scene, Rules) = (scene, scene.App.Game.Collisions);
        triggers = new TriggerContacts(this);
        Dynamics = new Dynamics(this);
    }

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    public CollisionRules Rules { get; }

    internal Dynamics Dynamics { get; }

    public bool Raycast(Vector3 origin, Vector3 direction, out Hit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null) =>
        SphereCast(new Ray(origin, direction), 0f, out hit, maxDistance, mask);

    public bool Linecast(Vector3 from, Vector3 to, out Hit hit, LayerMask? mask = null) =>
        SphereCast(new Ray(from, to - from), 0f, out hit, Vector3.Distance(from, to), mask);

    public bool Linecast(Vector3 from, Vector3 to, LayerMask? mask = null) => Linecast(from, to, out _, mask);

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out Hit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null) =>
        SphereCast(new Ray(origin, direction), radius, out hit, maxDistance, mask);

    public bool SphereCast(Ray ray, float radius, out Hit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null)
    {
        Refresh();
        hit = default;
        var (layers, found) = (mask ?? Rules.Castable, false);
        // DistanceOut skips axes without movement, so a zero direction would come back with its
        // full cap; here it gets no reach and hits nothing. The extent is grown by the radius
        // because a sphere can still touch a collider while its centre is outside.
        var reach = MathF.Min(maxDistance, ray.Direction == Vector3.Zero ? 0f : DistanceOut(ray, grid.Extent.Grown(radius)));
        stamp++;
        // Walks outwards in boxes of one stride, so a near hit spares the far cells. With a stride
        // s and a reach of 2.5s the boxes start at 0, s and 2s, the last ending at 2.5s. A hit at
        // 1.2s shrinks the reach, so the box at 2s is never gathered, while the one at s still is,
        // as it may hold something nearer.
        for (var start = 0f; start < reach; start += CastStride)
        {
            near.Clear();
            grid.Gather(Bounds.Empty.Including(ray.At(start)).Including(ray.At(MathF.Min(start + CastStride, reach))).Grown(radius), stamp, near, layers);
            foreach (var collider in near)
            {
                // Cast is limited to the current reach, so it succeeds only for something no
                // farther than the best hit so far. The layer is tested again because the grid may
                // return others. Colliders that are only for casts count here, though overlaps
                // drop them.
                if (collider.IsTrigger || !layers.Has(collider.Entity.Layer) || !collider.Shape.Cast(ray, radius, reach, out var distance, out var normal))
                {
                    continue;
                }

                (reach, found) = (distance, true);
                // Steps back from the sphere's centre to its surface: a radius of 0.5 stopped at y
                // = 0.5 over flat ground gives a point at y = 0.
                hit = new Hit(collider, ray.At(distance) - normal * radius, normal, distance);
            }
        }

        return found;
    }

    /// <summary>
    /// Copies the matches into a new array, because Touching returns the shared list that the next
    /// query overwrites.
    /// </summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, LayerMask? mask = null, bool includeTriggers = false) =>
        [.. Touching(center, radius, mask, includeTriggers)];

    /// <summary>Fills a buffer as far as it goes, and returns how many it holds.</summary>
    public int OverlapSphere(Vector3 center, float radius, Span<Collider> buffer, LayerMask? mask = null, bool includeTriggers = false)
    {
        var touching = Touching(center, radius, mask, includeTriggers);
        var count = Math.Min(touching.Count, buffer.Length);
        for (var i = 0; i < count; i++)
        {
            buffer[i] = touching[i];
        }

        return count;
    }

    public bool CheckSphere(Vector3 center, float radius, LayerMask? mask = null, bool includeTriggers = false) =>
        Touching(center, radius, mask, includeTriggers).Count > 0;

    /// <summary>
    /// Serials count up from 1 and a collider added again gets a new one, so trigger contacts treat
    /// it as a newcomer. Having no cells forces the next Refresh to place it, even if its shape is
    /// unchanged.
    /// </summary>
    internal void Add(Collider collider)
    {
        (collider.Serial, collider.Cells) = (++serial, CellRange.None);
        if (collider.IsTrigger)
        {
            triggers.Add(collider);
        }

        Dynamics.Reshape(collider);
        MarkStale(collider);
    }

    internal void Remove(Collider collider)
    {
        // Outside a running scene nothing is taken out, so the grid, the triggers and the
        // navigation stay as they are.
        if (!scene.IsRunning)
        {
            return;
        }

        grid.Remove(collider);
        if (collider.IsTrigger)
        {
            triggers.Remove(collider);
        }

        Dynamics.Reshape(collider);
        scene.Navigation.Notice(collider);
    }

    internal void Relayer(Collider collider) => grid.Relayer(collider);

    internal void MarkStale(Collider collider)
    {
        // The flag keeps a collider from being listed twice, however often it changes between two
        // refreshes.
        if (!collider.IsStale)
        {
            stale.Add(collider);
        }

        collider.IsStale = true;
    }

    /// <summary>Fills a list with the colliders whose bounds overlap these: all of those in the wanted layers, and maybe some others.</summary>
    internal void Gather(in Bounds bounds, List<Collider> found, LayerMask? wanted = null)
    {
        Refresh();
        found.Clear();
        grid.Gather(bounds, ++stamp, found, wanted ?? LayerMask.All);
    }

    internal void Step()
    {
        Refresh();
        Dynamics.Step(scene.App);
        // The bodies have just moved, and the trigger step reads each trigger's box before its own
        // query refreshes anything.
        Refresh();
        triggers.Step(scene.App);
    }

    /// <summary>Catches up with the colliders that have moved.</summary>
    internal void Refresh()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            // A collider removed while stale is still listed; placing it would put it back into
            // the grid.
            if (!collider.IsPresent)
            {
                continue;
            }

            var shape = collider.MakeShape();
            // An unchanged shape needs no work once it is in the grid, unless the collider has an
            // owner: those are placed again every time.
            if (shape == collider.Shape && collider.Cells != CellRange.None && collider.Owner is null)
            {
                continue;
            }

            (collider.Shape, collider.Box) = (shape, shape.Bounds);
            grid.Place(collider);
            if (collider.IsWalker || collider.IsTrigger || collider.OnlyForCasts)
            {
                continue;
            }

            Dynamics.Forget(collider);
            scene.Navigation.Notice(collider);
        }

        stale.Clear();
    }

    /// <summary>How far along a ray the last of some bounds lies.</summary>
    private static float DistanceOut(in Ray ray, in Bounds bounds)
    {
        // The ray leaves the box at the nearest of the planes it is heading for, capped at 10000.
        // From x = 2 along +X with a Max.X of 50 that is 48, plus the small margin. An origin well
        // past the box gives a negative result, so the cast loop doesn't run.
        var exit = 1e4f;
        for (var axis = 0; axis < 3; axis++)
        {
            var direction = ray.Direction[axis];
            if (direction != 0f)
            {
                exit = MathF.Min(exit, ((direction > 0f ? bounds.Max : bounds.Min)[axis] - ray.Origin[axis]) / direction);
            }
        }

        return exit + 0.01f;
    }

    /// <summary>
    /// Returns the shared list itself, valid only until the next query. A distance is negative
    /// inside a shape, so a centre within a collider counts as touching.
    /// </summary>
    private List<Collider> Touching(Vector3 center, float radius, LayerMask? mask, bool includeTriggers)
    {
        var (layers, kept) = (mask ?? LayerMask.All, 0);
        Gather(Bounds.Around(center, new Vector3(radius)), near, layers);
        for (var i = 0; i < near.Count; i++)
        {
            var collider = near[i];
            if ((includeTriggers || !collider.IsTrigger) && !collider.OnlyForCasts && layers.Has(collider.Entity.Layer) && collider.Shape.Distance(center, out _) <= radius)
            {
                // Packs the matches to the front in place; kept never passes i, so nothing unread
                // is overwritten. If B fails in A, B, C, then C moves to index 1 and the last
                // entry is cut.
                near[kept++] = collider;
            }
        }

        near.RemoveRange(kept, near.Count - kept);
        return near;
    }
}
