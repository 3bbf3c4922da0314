/*
 * Draws contact sheets as PNG pages in a folder. Run makes a hidden window and one Screen, builds
 * each concrete SheetSet found by reflection, and hands the sheets that match the name filter to
 * Write. Write cuts a sheet's cells into pages, and Page lays each one out: Paper draws the
 * background, title and labels in one photograph, then the cells' pictures are pasted on it. The
 * one Screen takes both kinds of picture, and the window stays open until Run returns.
 */
using Tobin.Desktop;

namespace Tobin.Tools;

/// <summary>The tool <c>sheets</c>: contact sheets of everything that can be looked at.</summary>
internal static class SheetsTool
{
    public const string Usage = "DIR [--only NAME]";

    private const int TitleHeight = 44;
    private const int LabelHeight = 26;
    private const int TallestPage = 1500;

    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Word(0, "The folder")).FullName;
        var only = arguments.Text("--only") ?? "";
        using var window = new Window(hidden: true);
        var screen = new Screen();
        var written = 0;
        foreach (var set in AllSets())
        {
            // The prefix is tried on the class name first. "--only cast" takes all of CastSheets
            // with its files, while "--only armory-4" misses the class and picks out the sheet
            // armory-4x3.
            var wantsAll = set.GetType().Name.StartsWith(only, StringComparison.OrdinalIgnoreCase);
            foreach (var sheet in set.Sheets().Where(sheet => wantsAll || sheet.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)))
            {
                Write(sheet, screen, folder);
                written++;
            }

            if (!wantsAll)
            {
                continue;
            }

            set.WriteFiles(folder);
            // A set may write files and have no sheets, so a set matched by its class name counts
            // as at least one. Otherwise the run would report no match and return 1.
            written = Math.Max(written, 1);
        }

        Console.WriteLine(written > 0 ? $"wrote the sheets to {folder}" : $"no sheet's name begins with {only}");
        return written > 0 ? 0 : 1;
    }

    /// <summary>
    /// Activator needs a public parameterless constructor on each set. Sorting by name keeps the
    /// order of work the same from run to run.
    /// </summary>
    private static IEnumerable<SheetSet> AllSets() => typeof(SheetSet).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(SheetSet)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(Activator.CreateInstance)
        .OfType<SheetSet>();

    private static void Write(Sheet sheet, Screen screen, string folder)
    {
        // Whole rows that fit, the title not counted. At the default 320 that is 1500 / 346 = 4
        // rows, or 24 cells; a cell too tall still gets one row.
        var rows = Math.Max(1, TallestPage / (sheet.CellHeight + LabelHeight));
        foreach (var (index, cells) in sheet.Cells.Chunk(rows * sheet.Columns).Index())
        {
            var name = index == 0 ? sheet.Name : $"{sheet.Name}-{index + 1}";
            var path = Path.Combine(folder, name + ".png");
            Page(sheet, name, cells, screen).SavePng(path);
            Console.WriteLine(path);
        }
    }

    private static Snapshot Page(Sheet sheet, string title, Cell[] cells, Screen screen)
    {
        var rowHeight = sheet.CellHeight + LabelHeight;
        var width = Math.Min(sheet.Columns, cells.Length) * sheet.CellWidth;
        // The division rounds up: 7 cells in 6 columns give 12 / 6 = 2 rows.
        var height = TitleHeight + (cells.Length + sheet.Columns - 1) / sheet.Columns * rowHeight;
        // The cell's lower left corner, with y counted up from the foot of the page, so the first
        // row has the largest y and the last row has 0.
        Vector2 Corner(int cell) => new(cell % sheet.Columns * sheet.CellWidth, height - TitleHeight - (cell / sheet.Columns + 1) * rowHeight);

        var labels = cells.Select((cell, i) => (cell.Label, Corner(i) + new Vector2(sheet.CellWidth / 2f, LabelHeight / 2f), 12f));
        var page = Paper(screen, width, height, sheet.CellWidth, labels.Append((title.ToUpperInvariant(), new Vector2(width / 2f, height - TitleHeight / 2f), 20f)));
        foreach (var (i, cell) in cells.Index())
        {
            // Two pixels narrower than the cell and one in from its left, which leaves a gap
            // between neighbours; raised to clear the label below.
            page.Paste(cell.Take(screen, sheet.CellWidth - 2, sheet.CellHeight), (int)Corner(i).X + 1, (int)Corner(i).Y + LabelHeight);
        }

        return page;
    }

    /// <summary>A dark page with words on it, drawn as a scene in which a metre is a pixel.</summary>
    private static Snapshot Paper(Screen screen, int width, int height, int widest, IEnumerable<(string Text, Vector2 Middle, float Size)> labels)
    {
        var ink = Color.Hex(0x23262E);
        var scene = Tableau.Build("Page", Letter, 0f, new Resources());
        // A flat view as high as the page and centred on it makes one unit one pixel and puts the
        // origin at the lower left, as Corner expects.
        var view = new Viewpoint(new Vector3(width / 2f, height / 2f, -10f), Quaternion.Identity) { FlatHeight = height };
        return screen.Photograph(scene, width, height, new Framing { View = view, HidesInterface = true });

        void Letter(Scene page)
        {
            page.Atmosphere = new Atmosphere { Zenith = ink, Horizon = ink, SunLight = Color.Black, SunHeight = -90f };
            foreach (var (text, middle, size) in labels)
            {
                page.Add("Label", new Vector3(middle, 0f)).Add(new WorldText { Text = text, Size = size, MaxWidth = widest - 8f, FacesCamera = true });
            }
        }
    }
}
