namespace Tobin.Desktop;

/// <summary>Starts the game.</summary>
internal static class Program
{
    private static int Main() => 0;
}
