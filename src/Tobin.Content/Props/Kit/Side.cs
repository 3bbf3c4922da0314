namespace Tobin.Content;

/// <summary>Directions from a place: north is +z, east is +x.</summary>
[Flags]
public enum Side
{
    North = 1,
    East = 2,
    South = 4,
    West = 8,
    All = North | East | South | West,
}
