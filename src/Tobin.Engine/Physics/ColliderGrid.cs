namespace Tobin.Engine;

/// <summary>Finds colliders by place: a grid over the ground that wraps round at its edges, and a short list of the very large.</summary>
internal sealed class ColliderGrid
{
    private const int Side = 128;
    private const int MostCells = 200;

    private readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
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
        }
        else
        {
            Visit(range, collider, static (cell, collider) => cell.Add(collider));
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Cells.Count > MostCells)
        {
            large.Remove(collider);
        }
        else
        {
            Visit(collider.Cells, collider, static (cell, collider) => cell.Remove(collider));
        }

        collider.Cells = CellRange.None;
    }

    /// <summary>Adds the colliders whose bounds overlap these and that do not yet bear the stamp, and stamps them.</summary>
    public void Gather(in Bounds bounds, int stamp, List<Collider> found)
    {
        Gather(large, bounds, stamp, found);
        var range = CellRange.Of(bounds);
        for (var z = range.MinZ; z <= Math.Min(range.MaxZ, range.MinZ + Side - 1); z++)
        {
            for (var x = range.MinX; x <= Math.Min(range.MaxX, range.MinX + Side - 1); x++)
            {
                if (cells[Index(x, z)] is { } cell)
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

    private void Visit(CellRange range, Collider collider, Action<List<Collider>, Collider> act)
    {
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                act(cells[Index(x, z)] ??= [], collider);
            }
        }
    }
}
