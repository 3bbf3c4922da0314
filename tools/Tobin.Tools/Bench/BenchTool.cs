namespace Tobin.Tools;

/// <summary>The tool <c>bench</c>: one name and value a line.</summary>
internal static class BenchTool
{
    public const string Usage = "--window [--level N]";

    private const int HeaviestLevel = 24;

    public static int Run(Arguments arguments)
    {
        var level = arguments.Number("--level", HeaviestLevel);
        if (LevelCatalogue.Find(level) is null) throw new UsageException($"There is no level {level}.");
        if (!arguments.Has("--window")) throw new UsageException("--window is missing.");
        foreach (var (name, value) in WindowBench.Measure(level)) Console.WriteLine($"{name} {value:0.0}");
        return 0;
    }
}
