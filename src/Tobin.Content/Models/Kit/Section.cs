namespace Tobin.Content;

/// <summary>One slice of a loft: its height, full width and depth, sideways shifts, and the colour from here on.</summary>
public readonly record struct Section(float Y, float Width, float Depth, float Z = 0, float X = 0, Color? Color = null)
{
    public static implicit operator Section((float Y, float Width, float Depth) slice) => new(slice.Y, slice.Width, slice.Depth);

    public static implicit operator Section((float Y, float Width, float Depth, float Z) slice) =>
        new(slice.Y, slice.Width, slice.Depth, slice.Z);
}
