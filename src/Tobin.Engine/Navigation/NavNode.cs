using System.Runtime.CompilerServices;

namespace Tobin.Engine;

/// <summary>A square of floor with room to stand on it.</summary>
internal struct NavNode
{
    public const int None = -1;

    public int X;
    public int Z;
    public float Y;

    /// <summary>The floor's rise per unit of x and of z.</summary>
    public Vector2 Slope;

    /// <summary>All nodes that can be walked between, with every door open, share a region; 0 until it has been explored.</summary>
    public int Region;

    /// <summary>How many blockers stand on it.</summary>
    public short Blockers;

    /// <summary>Next to a wall or a drop.</summary>
    public bool IsEdge;

    /// <summary>The neighbours toward +x, +z, -x and -z.</summary>
    public Neighbours Links;

    public readonly Vector3 Position => new((X + 0.5f) * NavMap.CellSize, Y, (Z + 0.5f) * NavMap.CellSize);

    [InlineArray(4)]
    public struct Neighbours
    {
        private int first;
    }
}
