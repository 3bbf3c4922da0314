namespace Tobin.Tools;

/// <summary>A titled grid of labelled pictures, written as NAME.png; one too tall to read goes on in NAME-2.png.</summary>
internal sealed record Sheet(string Name, IEnumerable<Cell> Cells)
{
    public int Columns { get; init; } = 6;

    public int CellWidth { get; init; } = 320;

    public int CellHeight { get; init; } = 320;

    /// <summary>Each model from the front and from behind.</summary>
    public static Sheet Models(string name, IEnumerable<Template> models, float yaw = 30f, float otherYaw = 215f) =>
        new(name, models.SelectMany(model => new[] { Cell.Of(model) with { Yaw = yaw }, Cell.Of(model) with { Yaw = otherYaw, Label = "" } }));

    /// <summary>A row for each cell: moments spread evenly up to its seconds, all framed alike.</summary>
    public static Sheet Strips(string name, IEnumerable<Cell> rows, int frames = 8) =>
        new(name, rows.SelectMany(row => row.Strip(frames))) { Columns = frames, CellWidth = 1920 / frames, CellHeight = 260 };

    /// <summary>Wide pictures, for screens and places.</summary>
    public static Sheet Wide(string name, IEnumerable<Cell> cells, int columns = 2) =>
        new(name, cells) { Columns = columns, CellWidth = 1920 / columns, CellHeight = 1080 / columns };
}
