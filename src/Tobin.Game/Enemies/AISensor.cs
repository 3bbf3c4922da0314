/*
 * Scans on a timer for colliders within distance, keeps the entities that pass IsInSight and
 * offers them through Objects. The list is rebuilt at each scan, so between scans it shows the
 * last result, less whatever has since gone.
 */
namespace Tobin.Game;

/// <summary>A zombie's eyes: lists what stands in a wedge before it and is not hidden behind something.</summary>
public sealed class AISensor : Component
{
    private const int MostColliders = 50;

    public float distance = 10;
    public float angle = 30;
    public float height = 1;
    public int scanFrequency = 30;
    public LayerMask layers;
    public LayerMask occlusionLayers;

    private readonly List<Entity> objects = [];
    /// <summary>
    /// Reused by each scan to avoid allocating; at most 50 colliders are considered in one.
    /// </summary>
    private readonly Collider[] colliders = new Collider[MostColliders];
    private float scanTimer;

    public IReadOnlyList<Entity> Objects
    {
        get
        {
            objects.RemoveAll(static seen => seen.IsGone);
            return objects;
        }
    }

    protected override void OnFrame()
    {
        scanTimer -= Time.Delta;
        if (scanTimer < 0)
        {
            // Adding rather than assigning carries the overshoot into the next interval, which
            // keeps the average rate near scanFrequency.
            scanTimer += 1f / scanFrequency;
            Scan();
        }
    }

    private void Scan()
    {
        var count = Physics.OverlapSphere(Entity.Position, distance, colliders, layers, includeTriggers: true);
        objects.Clear();
        for (var i = 0; i < count; i++)
        {
            if (IsInSight(colliders[i].Entity.Position))
            {
                objects.Add(colliders[i].Entity);
            }
        }
    }

    private bool IsInSight(Vector3 point)
    {
        var origin = Entity.Position;
        // The angle is measured to either side of straight ahead, so 30 gives a wedge 60 degrees
        // wide. Height limits only how far above the zombie a point may lie.
        if (point.Y - origin.Y > height || DegreesOffCentre((point - origin) with { Y = 0 }) > angle)
        {
            return false;
        }

        var eyeLevel = origin.Y + (height / 2);
        return !Physics.Linecast(origin with { Y = eyeLevel }, point with { Y = eyeLevel }, occlusionLayers);
    }

    private float DegreesOffCentre(Vector3 direction)
    {
        var length = direction.Length();
        // A point straight above or below has no direction and counts as dead ahead. The clamp
        // keeps rounding from pushing the cosine past 1, where Acos gives NaN.
        return length < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(direction, Entity.Forward) / length, -1, 1)));
    }
}
