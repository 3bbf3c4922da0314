using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tobin.Desktop;

/// <summary>
/// Hears the window's mouse buttons as each one changes. Raylib keeps only the state at each poll, which forgets a
/// press and its release that arrive together, so this steps in front of its own handler and passes every change on.
/// </summary>
internal static unsafe class ButtonHook
{
    // The window keeps its handlers side by side, and from the mouse buttons' on they run: buttons, pointer, entering,
    // wheel, key, character, character with modifiers (which Raylib leaves empty), dropped files.
    private const int ButtonSlot = 0;
    private const int EmptySlot = 6;
    private const int Slots = 8;

    // Far enough to reach the handlers, and short of the end of the window's record.
    private const int MostWords = 160;

    // Raylib's handlers lie in its library, within this of any function that it exports.
    private const long Reach = 32 << 20;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> passOn;
    private static Action<int, bool>? heard;

    /// <summary>Whether the window's buttons now reach <paramref name="listener"/>; if not, the caller has to poll them.</summary>
    public static bool TryListen(Action<int, bool> listener)
    {
        if (passOn is not null)
        {
            heard = listener;
            return true;
        }

        var window = (nint*)Raylib.GetWindowHandle();
        if (window is null || !NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, nameof(Raylib.PollInputEvents), out var known))
        {
            return false;
        }

        for (var word = 0; word + Slots <= MostWords; word++)
        {
            if (IsHandlerRow(window + word, known))
            {
                heard = listener;
                passOn = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)window[word + ButtonSlot];
                window[word + ButtonSlot] = (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton;
                return true;
            }
        }

        return false;
    }

    private static bool IsHandlerRow(nint* row, nint known)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            var isEmpty = row[slot] == 0;
            var isNear = !isEmpty && Math.Abs((long)row[slot] - known) < Reach;
            if (slot == EmptySlot ? !isEmpty : !isNear)
            {
                return false;
            }
        }

        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        try
        {
            heard?.Invoke(button, action != 0);
        }
        catch (Exception fault)
        {
            // Nothing may leave a handler that the window calls, or the process ends.
            Console.Error.WriteLine($"A mouse button was lost: {fault.Message}");
        }

        passOn(window, button, action, modifiers);
    }
}
