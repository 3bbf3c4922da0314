/*
 * Turns bounds into an inclusive range of squares over X and Z, leaving height out.
 */
namespace Tobin.Engine;

/// <summary>The squares of the collider grid that some bounds touch.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public const float CellSize = 4f;

    public long Count => (long)(MaxX - MinX + 1) * (MaxZ - MinZ + 1);

    /// <summary>
    /// A maximum below the minimum makes Count zero, and loops over the range never run.
    /// </summary>
    public static CellRange None => new(0, 0, -1, -1);

    public static CellRange Of(in Bounds bounds) => new(Cell(bounds.Min.X), Cell(bounds.Min.Z), Cell(bounds.Max.X), Cell(bounds.Max.Z));

    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -1e6f, 1e6f) / CellSize);
}
