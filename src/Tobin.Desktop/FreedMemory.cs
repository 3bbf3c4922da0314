using System.Runtime.InteropServices;

namespace Tobin.Desktop;

/// <summary>
/// Hands the pages that the graphics driver has let go back to the system. The C allocator keeps what it frees in the
/// middle of its heaps for later, so the large scratch that the warm-up leaves, shadow maps and pictures of scenes that
/// are no longer drawn, would otherwise stay counted against the game for as long as it runs.
/// </summary>
internal static partial class FreedMemory
{
    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Takes a few milliseconds when there is much to hand back; where the allocator cannot do it, nothing happens.</summary>
    public static void GiveBack()
    {
        if (isMissing)
        {
            return;
        }

        try
        {
            C.Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the usual one: what it frees, it gives back as it sees fit.
            isMissing = true;
        }
    }

    private static partial class C
    {
        [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
        public static partial int Trim(nuint keep);
    }
}
