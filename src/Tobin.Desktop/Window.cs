using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tobin.Desktop;

/// <summary>The process's one window, and with it the GL context.</summary>
public sealed unsafe partial class Window : IDisposable
{
    public const int FirstWidth = 1280;
    public const int FirstHeight = 720;

    // The numbers are GLFW's for no GL, too old a GL, and no fitting pixel format.
    private static readonly string[] FatalWarnings =
        ["GLFW: Failed to initialize", "GLFW: Failed to get primary", "GLFW: Failed to determine", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    private static volatile bool isLost;
    private static Action? lastWords;

    /// <summary>With no display or no GL 3.3 this ends the process, with a message.</summary>
    /// <param name="onConnectionLost">What must still be done when the display goes away for good, after which the process ends.</param>
    public Window(bool hidden = false, bool waitsForDisplay = true, Action? onConnectionLost = null)
    {
        lastWords = onConnectionLost;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow);
        if (waitsForDisplay)
        {
            Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        }

        Raylib.InitWindow(hidden ? 64 : FirstWidth, hidden ? 64 : FirstHeight, "Tobin");
        Raylib.SetWindowMinSize(FirstWidth / 2, FirstHeight / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
        WatchDisplay();
    }

    /// <summary>In pixels, whatever the display's density.</summary>
    public int Width => Raylib.GetRenderWidth();

    public int Height => Raylib.GetRenderHeight();

    public bool IsShown => !Raylib.IsWindowMinimized() && Width > 0 && Height > 0;

    /// <summary>Also once the window has been destroyed from outside, which no close request announces.</summary>
    public bool IsClosing => isLost || Raylib.WindowShouldClose();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void PollEvents()
    {
        if (!isLost)
        {
            Raylib.PollInputEvents();
        }
    }

    public void Present()
    {
        if (!isLost)
        {
            Raylib.SwapScreenBuffer();
        }
    }

    // A window that is gone takes its context with it; closing it again would only raise more errors.
    public void Dispose()
    {
        if (!isLost)
        {
            Raylib.CloseWindow();
        }
    }

    // By default the X library ends the process on any error, such as one about a window that another program has
    // destroyed, and on a lost connection, so that what was not yet saved would be lost too. The windowing layer puts
    // its own handler in place only around the calls whose errors it expects, and then puts this one back.
    private static void WatchDisplay()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            X11.XSetErrorHandler(&OnXError);
            X11.XSetIOErrorHandler(&OnConnectionLost);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not on X: the windowing layer reports its own errors.
        }
    }

    // Whatever the error, the window can no longer be trusted: the loop ends and the game closes as it would on a click of the close button.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnXError(nint display, nint error)
    {
        if (!isLost)
        {
            isLost = true;
            Console.Error.WriteLine("Tobin's window has gone, so the game closes.");
        }

        return 0;
    }

    // The X library ends the process as soon as this returns, so the save is written here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        isLost = true;
        Console.Error.WriteLine("Tobin lost its display.");
        try
        {
            lastWords?.Invoke();
        }
        finally
        {
            Environment.Exit(1);
        }

        return 0;
    }

    // Raylib goes on after failing to open a window and then crashes, so its warning is the last chance to leave in good order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!Raylib.IsWindowReady() && Array.Exists(FatalWarnings, text.Contains))
        {
            Console.Error.WriteLine("Tobin cannot open its window: it needs a display and OpenGL 3.3.");
            Environment.Exit(1);
        }

        if (text.StartsWith("SHADER:", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(text);
        }
    }

    private static partial class X11
    {
        private const string Library = "libX11.so.6";

        [LibraryImport(Library)]
        public static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

        [LibraryImport(Library)]
        public static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
    }
}
