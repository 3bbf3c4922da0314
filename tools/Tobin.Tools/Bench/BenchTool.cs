namespace Tobin.Tools;

/// <summary>The tool <c>bench</c>: one name and value a line.</summary>
internal static class BenchTool
{
    public const string Usage = "[--window [--level N] [--survey]]";

    // The fight that costs most to draw, chosen by measuring once with --survey, since measuring every level takes near half
    // an hour. The median drawing time of each fight's busiest quarter on hard, on software GL at 1280×720 while
    // the machine was shared, first all levels three at a time, then the closest against level 24, two at a time:
    //   all levels: 23 86 ms (34,000 triangles), 24 83 (54,500), 10 71 (38,400), 8 70 (19,800), 6 70 (44,800),
    //     21 68 (41,000), 11 66, 13 66, 22 67, 9 65 (60,200), 17 64 (44,400), 25 49 (72,600), the rest less;
    //   against 24:  23 53, 44, 67, 49, 55, 48 / 24 48, 57, 65, 58, 62, 62;  10 42, 55 / 24 40, 51;
    //     8 51, 55 / 24 61, 65;  6 60, 50 / 24 66, 62;  21 55, 61 / 24 58, 59.
    // Levels 10 and 21 come within the noise of 24; 24 draws the most triangles of them. Level 25 draws the most
    // triangles of all, yet draws them faster.
    private const int HeaviestLevel = 24;

    public static int Run(Arguments arguments)
    {
        var level = arguments.Number("--level", HeaviestLevel);
        if (level is < 1 or > Loader.LevelCount)
        {
            throw new UsageException($"There is no level {level}.");
        }

        var figures = !arguments.Has("--window") ? SimulationBench.Measure()
            : arguments.Has(WindowBench.SurveyOption) ? WindowBench.Survey(arguments.Has("--level") ? [level] : Enumerable.Range(1, Loader.LevelCount))
            : arguments.Has(WindowBench.FirstPicturesOption) ? WindowBench.MeasureFirstPictures()
            : WindowBench.Measure(level);
        foreach (var (name, value) in figures)
        {
            Console.WriteLine($"{name} {value:0.##}");
        }

        return 0;
    }
}
