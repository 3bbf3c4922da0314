namespace Tobin.Tools;

/// <summary>The tool <c>bench</c>: one name and value a line.</summary>
internal static class BenchTool
{
    public const string Usage = "[--window [--level N]]";

    private const int HeaviestLevel = 24;

    public static int Run(Arguments arguments)
    {
        var level = arguments.Number("--level", HeaviestLevel);
        if (level is < 1 or > Loader.LevelCount)
        {
            throw new UsageException($"There is no level {level}.");
        }

        var figures = !arguments.Has("--window") ? SimulationBench.Measure()
            : arguments.Has(WindowBench.FirstPicturesOption) ? WindowBench.MeasureFirstPictures()
            : WindowBench.Measure(level);
        foreach (var (name, value) in figures)
        {
            Console.WriteLine($"{name} {value:0.##}");
        }

        return 0;
    }
}
