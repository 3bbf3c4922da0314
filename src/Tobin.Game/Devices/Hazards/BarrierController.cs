namespace Tobin.Game;

/// <summary>A barricade that stands until zombies or a blast knock it over.</summary>
public sealed class BarrierController : Component
{
    private const float WreckSeconds = 5f;

    private static readonly float[] Signs = [-1f, 0f, 1f];

    /// <summary>The zombies that wait behind it in the school.</summary>
    public TriggerEnemyChase? triggerEnemyChase;

    public void SetKinematic(bool isKinematic) => Entity.Require<Body>().IsKinematic = isKinematic;

    public void AddExplosionForce(float force, Vector3 position, float radius)
    {
        Wreckage.Fling(Entity, force, position, radius);
        Entity.Destroy(WreckSeconds);
        if (Scene.LevelNumber() == 3)
        {
            triggerEnemyChase?.ChasePlayer();
        }
    }

    /// <summary>Drops the boxes that barred the way for one hull round what can be seen.</summary>
    public void SwapBoxesForHull()
    {
        if (Entity.Get<HullCollider>() is not null)
        {
            return;
        }

        foreach (var box in Entity.GetAll<BoxCollider>())
        {
            box.Enabled = false;
        }

        var points = Entity.Require<MeshRenderer>().Mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        var outermost = from x in Signs from y in Signs from z in Signs select points.MaxBy(point => Vector3.Dot(point, new Vector3(x, y, z)));
        Entity.Add(new HullCollider { Points = [.. outermost.Distinct()] });
    }
}
