/*
 * Builds a walkable grid from the level's colliders on demand and answers questions about it.
 * Column surveys a tile the first time one of its squares is asked for, and Survey appends a node
 * for each floor with enough headroom. Explore then floods outward from a node, giving out region
 * numbers and links. Trace and walking agents depend on those links, so Explore has to come first.
 * Nodes are referred to by their index in Nodes, which only grows.
 */
namespace Tobin.Engine;

/// <summary>Where one can walk: a fine grid with as many floors as the level has, surveyed tile by tile as walkers need it.</summary>
internal sealed class NavMap(PhysicsWorld physics, HashSet<Collider> level)
{
    public const float CellSize = 0.5f;
    public const float Clearance = 0.36f;

    private const int TileShift = 3;
    private const int TileSide = 1 << TileShift;
    private const float Headroom = 1.75f;
    private const float HighestStep = CharacterMover.StepHeight + 0.02f;
    /// <summary>
    /// The least upward part of a floor's normal, which allows slopes up to about 45 degrees.
    /// </summary>
    private const float SteepestFloor = 0.7f;
    private const int LargestRegion = 300_000;

    /// <summary>
    /// For each tile, where the nodes of its 64 squares start, plus a final end.
    /// </summary>
    private readonly Dictionary<(int X, int Z), int[]> tiles = [];
    private readonly List<Collider> near = [];
    private readonly Queue<int> frontier = [];
    private int regions;

    /// <summary>
    /// Replaced by a larger array when full. Column, Nearest and Explore can all cause that, so
    /// take a ref into it only after calling them.
    /// </summary>
    public NavNode[] Nodes = new NavNode[4096];

    public int Count { get; private set; }

    /// <summary>
    /// Floor rather than a plain cast, which would put -0.2 and 0.2 into the same cell.
    /// </summary>
    public static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>Whether a walker standing at a point would be inside a shape.</summary>
    public static bool Obstructs(in Shape shape, Vector3 feet) =>
        shape.Distance(feet + Vector3.UnitY * (HighestStep + Clearance), feet + Vector3.UnitY * (Headroom - Clearance), out _) < Clearance;

    /// <summary>The nodes above one another in a square, as a range of indices.</summary>
    public (int First, int End) Column(int x, int z)
    {
        // Shift and mask also work below zero: x = -1 falls in tile -1 at offset 7.
        var key = (x >> TileShift, z >> TileShift);
        if (!tiles.TryGetValue(key, out var starts))
        {
            tiles[key] = starts = Survey(key.Item1, key.Item2);
        }

        var index = (z & (TileSide - 1)) * TileSide + (x & (TileSide - 1));
        return (starts[index], starts[index + 1]);
    }

    /// <summary>The node nearest to a point, within a region unless that is 0.</summary>
    public int Nearest(Vector3 point, float radius, int region = 0, bool freeOnly = false)
    {
        var (centerX, centerZ, best, bestDistance) = (Cell(point.X), Cell(point.Z), NavNode.None, float.MaxValue);
        // Searches in growing square rings and stops once a ring is too far out to do better. With
        // a best distance of 0.3, ring 1 (from 0.25) is searched but ring 2 (from 0.75) is not.
        // The radius limits the rings only; height counts in the distance, so the result may lie
        // further away.
        for (var ring = 0; ring * CellSize <= radius && (ring - 0.5f) * CellSize < bestDistance; ring++)
        {
            for (var z = -ring; z <= ring; z++)
            {
                // Rows between the top and bottom of a ring visit just their two ends. Ring 0
                // takes the step of 1, as a step of 0 would never finish.
                for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
                {
                    var (first, end) = Column(centerX + x, centerZ + z);
                    for (var node = first; node < end; node++)
                    {
                        var distance = Vector3.Distance(Nodes[node].Position, point);
                        if (distance >= bestDistance || (region != 0 && Nodes[node].Region != region) || (freeOnly && Nodes[node].Blockers > 0))
                        {
                            continue;
                        }

                        (best, bestDistance) = (node, distance);
                    }
                }
            }
        }

        return best;
    }

    /// <summary>Links up everything that can be reached from a node, and returns its region.</summary>
    public int Explore(int start)
    {
        if (Nodes[start].Region != 0)
        {
            return Nodes[start].Region;
        }

        // Regions count from 1, since 0 marks a node that has not been explored.
        Nodes[start].Region = ++regions;
        frontier.Enqueue(start);
        for (var size = 0; frontier.TryDequeue(out var node); size++)
        {
            for (var side = 0; side < 4; side++)
            {
                var next = Neighbour(node, side);
                // Past the size limit no new nodes join, which ends the flood on huge levels; the
                // nodes at its rim become edges.
                if (next != NavNode.None && Nodes[next].Region == 0 && size < LargestRegion)
                {
                    Nodes[next].Region = regions;
                    frontier.Enqueue(next);
                }

                if (next != NavNode.None && Nodes[next].Region == regions)
                {
                    Nodes[node].Links[side] = next;
                }
                else
                {
                    Nodes[node].IsEdge = true;
                }
            }
        }

        return regions;
    }

    /// <summary>Follows a straight line over free nodes and returns the node that it ends on, or none if something is in the way.</summary>
    public int Trace(int node, Vector3 from, Vector3 to)
    {
        // The start has to lie in the node's own square. nextX and nextZ are the fractions of the
        // line at which it crosses the next grid line: from x 0.1 to 1.1 these are 0.4 and 0.9.
        var (goalX, goalZ, along) = (Cell(to.X), Cell(to.Z), to - from);
        var (strideX, strideZ) = (CellSize / MathF.Abs(along.X), CellSize / MathF.Abs(along.Z));
        var nextX = along.X == 0f ? float.MaxValue : ((Nodes[node].X + (along.X > 0f ? 1 : 0)) * CellSize - from.X) / along.X;
        var nextZ = along.Z == 0f ? float.MaxValue : ((Nodes[node].Z + (along.Z > 0f ? 1 : 0)) * CellSize - from.Z) / along.Z;
        while (Nodes[node].X != goalX || Nodes[node].Z != goalZ)
        {
            // An axis that has reached its goal square is left alone, so rounding cannot carry the
            // walk past the end.
            var alongX = Nodes[node].Z == goalZ || (Nodes[node].X != goalX && nextX < nextZ);
            node = Nodes[node].Links[alongX ? (goalX > Nodes[node].X ? 0 : 2) : (goalZ > Nodes[node].Z ? 1 : 3)];
            if (node == NavNode.None || Nodes[node].Blockers > 0)
            {
                return NavNode.None;
            }

            if (alongX)
            {
                nextX += strideX;
            }
            else
            {
                nextZ += strideZ;
            }
        }

        return node;
    }

    /// <summary>
    /// Sides 0 to 3 are +x, +z, -x and -z, the order that Links has throughout. Takes the first
    /// floor within a step's height, in the order of the survey.
    /// </summary>
    private int Neighbour(int node, int side)
    {
        var (first, end) = Column(Nodes[node].X + (side == 0 ? 1 : side == 2 ? -1 : 0), Nodes[node].Z + (side == 1 ? 1 : side == 3 ? -1 : 0));
        for (var other = first; other < end; other++)
        {
            if (MathF.Abs(Nodes[other].Y - Nodes[node].Y) <= HighestStep)
            {
                return other;
            }
        }

        return NavNode.None;
    }

    private int[] Survey(int tileX, int tileZ)
    {
        const float tileSize = TileSide * CellSize;
        // Grown by the clearance, because a wall just outside the tile can still crowd the squares
        // at its border.
        physics.Gather(new Bounds(new Vector3(tileX * tileSize, -1e4f, tileZ * tileSize),
            new Vector3((tileX + 1) * tileSize, 1e4f, (tileZ + 1) * tileSize)).Grown(Clearance), near);
        near.RemoveAll(collider => !level.Contains(collider));
        var starts = new int[TileSide * TileSide + 1];
        for (var index = 0; index < TileSide * TileSide; index++)
        {
            // Nodes of one square are appended together, so each start also ends the square before
            // it.
            starts[index] = Count;
            foreach (var collider in near)
            {
                AddFloor(collider, tileX * TileSide + index % TileSide, tileZ * TileSide + index / TileSide, starts[index]);
            }
        }

        starts[^1] = Count;
        return starts;
    }

    private void AddFloor(Collider floor, int x, int z, int firstInColumn)
    {
        var node = new NavNode { X = x, Z = z, Y = floor.Box.Max.Y };
        if (!physics.Rules.Ground.Has(floor.Entity.Layer) || !floor.Box.Contains(node.Position))
        {
            return;
        }

        // Casts down from 1 above the top of the box, so a collider gives at most one floor per
        // square. With the top at 2 and a drop of 1.5, the floor is at 1.5.
        if (!floor.Shape.Cast(new Ray(node.Position + Vector3.UnitY, -Vector3.UnitY), 0f, 1e4f, out var drop, out var normal) || normal.Y < SteepestFloor)
        {
            return;
        }

        node.Y += 1f - drop;
        for (var other = firstInColumn; other < Count; other++)
        {
            // Colliders that meet at the same height would otherwise give the square two nodes for
            // one floor.
            if (MathF.Abs(Nodes[other].Y - node.Y) < 0.05f)
            {
                return;
            }
        }

        if (!HasRoom(node.Position, floor))
        {
            return;
        }

        // Rise per unit along x and z: a normal of (-0.6, 0.8, 0) gives 0.75 along x.
        node.Slope = new Vector2(-normal.X, -normal.Z) / normal.Y;
        ((Span<int>)node.Links).Fill(NavNode.None);
        if (Count == Nodes.Length)
        {
            Array.Resize(ref Nodes, Count * 2);
        }

        Nodes[Count++] = node;
    }

    private bool HasRoom(Vector3 feet, Collider floor)
    {
        // Raised by 0.03 so that neighbouring floors level with the feet do not count as
        // obstacles.
        var room = new Bounds(feet + new Vector3(-Clearance, 0.03f, -Clearance), feet + new Vector3(Clearance, Headroom, Clearance));
        foreach (var other in near)
        {
            if (other == floor || !other.Box.Overlaps(room))
            {
                continue;
            }

            // Below step height only something right at the square's point rules it out, so a low
            // stair beside it is allowed. Obstructs checks the full width from there up to the
            // headroom.
            var isBuried = other.Shape.Distance(feet + Vector3.UnitY * 0.03f, feet + Vector3.UnitY * HighestStep, out _) <= 0f;
            if (isBuried || Obstructs(other.Shape, feet))
            {
                return false;
            }
        }

        return true;
    }
}
