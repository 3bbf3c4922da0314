using System.ComponentModel;
using System.Diagnostics;

namespace Tobin.Desktop;

/// <summary>Hands a link to the system's opener, as one argument and never through a shell.</summary>
internal static class LinkOpener
{
    public static void Open(string address)
    {
        ProcessStartInfo start = OperatingSystem.IsWindows()
            ? new(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", address])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Console.Error.WriteLine($"The link could not be opened: {error.Message}");
        }
    }
}
