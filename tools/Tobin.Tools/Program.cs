/*
 * Picks the tool named by the first argument, passes it the other arguments and returns its exit
 * code. A UsageException, from here or from a tool, prints its message and every verb's usage and
 * returns 2.
 */
namespace Tobin.Tools;

/// <summary>The developers' tools, one verb each.</summary>
internal static class Program
{
    private static readonly (string Name, string Usage, Func<Arguments, int> Run)[] Verbs =
    [
        ("check", CheckTool.Usage, CheckTool.Run),
        ("play", PlayTool.Usage, PlayTool.Run),
        ("bench", BenchTool.Usage, BenchTool.Run),
        ("campaign", CampaignTool.Usage, CampaignTool.Run),
        ("soak", SoakTool.Usage, SoakTool.Run),
        ("shot", ShotTool.Usage, ShotTool.Run),
        ("sheets", SheetsTool.Usage, SheetsTool.Run),
    ];

    private static int Main(string[] args)
    {
        try
        {
            var verb = Array.Find(Verbs, verb => verb.Name == args.FirstOrDefault());
            // Find gives a default tuple, with a null Run, for an unknown or missing name, so
            // args[1..] is reached only when there is a first argument.
            return verb.Run is null ? throw new UsageException("Name a tool.") : verb.Run(new Arguments(args[1..]));
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine(error.Message);
            foreach (var verb in Verbs)
            {
                Console.Error.WriteLine($"  {verb.Name} {verb.Usage}");
            }

            return 2;
        }
    }
}
