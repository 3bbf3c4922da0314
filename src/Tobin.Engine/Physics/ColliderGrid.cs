namespace Tobin.Engine;

/// <summary>
/// Finds colliders by place: a grid over the ground that wraps round at its edges, and a short list of the very large.
/// Each square also keeps the layers of what stands in it, so that a search for a few layers passes over a crowd of others.
/// </summary>
internal sealed class ColliderGrid
{
    private const int Side = 128;
    private const int MostCells = 200;

    private readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
    private readonly int[] layers = new int[Side * Side];
    private readonly List<Collider> large = [];

    /// <summary>Holds everything that has ever been in the grid.</summary>
    public Bounds Extent { get; private set; } = Bounds.Empty;

    public void Place(Collider collider)
    {
        Extent = Extent.Including(collider.Box);
        var range = CellRange.Of(collider.Box);
        if (range == collider.Cells)
        {
            return;
        }

        Remove(collider);
        collider.Cells = range;
        if (range.Count > MostCells)
        {
            large.Add(collider);
            return;
        }

        var bit = 1 << collider.Entity.Layer;
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                var index = Index(x, z);
                (cells[index] ??= []).Add(collider);
                layers[index] |= bit;
            }
        }
    }

    public void Remove(Collider collider)
    {
        var range = collider.Cells;
        collider.Cells = CellRange.None;
        if (range.Count > MostCells)
        {
            large.Remove(collider);
            return;
        }

        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                var index = Index(x, z);
                var cell = cells[index]!;
                cell.Remove(collider);
                var left = 0;
                foreach (var other in cell)
                {
                    left |= 1 << other.Entity.Layer;
                }

                layers[index] = left;
            }
        }
    }

    /// <summary>Lets the squares that a collider stands in know that its entity has moved to another layer.</summary>
    public void Relayer(Collider collider)
    {
        var range = collider.Cells;
        if (range.Count > MostCells)
        {
            return;
        }

        var bit = 1 << collider.Entity.Layer;
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                layers[Index(x, z)] |= bit;
            }
        }
    }

    /// <summary>
    /// Adds the colliders whose bounds overlap these and that do not yet bear the stamp, and stamps them.
    /// Squares holding none of the wanted layers are passed over, so what is added beside those layers is only what shares a square with them.
    /// </summary>
    public void Gather(in Bounds bounds, int stamp, List<Collider> found, LayerMask wanted)
    {
        Gather(large, bounds, stamp, found);
        var range = CellRange.Of(bounds);
        for (var z = range.MinZ; z <= Math.Min(range.MaxZ, range.MinZ + Side - 1); z++)
        {
            for (var x = range.MinX; x <= Math.Min(range.MaxX, range.MinX + Side - 1); x++)
            {
                var index = Index(x, z);
                if ((layers[index] & wanted.Bits) != 0 && cells[index] is { } cell)
                {
                    Gather(cell, bounds, stamp, found);
                }
            }
        }
    }

    private static int Index(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private static void Gather(List<Collider> cell, in Bounds bounds, int stamp, List<Collider> found)
    {
        foreach (var collider in cell)
        {
            if (collider.Stamp == stamp || !collider.Box.Overlaps(bounds))
            {
                continue;
            }

            collider.Stamp = stamp;
            found.Add(collider);
        }
    }
}
