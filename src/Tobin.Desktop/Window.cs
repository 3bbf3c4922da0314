using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tobin.Desktop;

/// <summary>The process's one window, and with it the GL context.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int FirstWidth = 1280;
    public const int FirstHeight = 720;

    // The numbers are GLFW's for no GL, too old a GL, and no fitting pixel format.
    private static readonly string[] FatalWarnings =
        ["GLFW: Failed to initialize", "GLFW: Failed to get primary", "GLFW: Failed to determine", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    /// <summary>With no display or no GL 3.3 this ends the process, with a message.</summary>
    public Window(bool hidden = false, bool waitsForDisplay = true)
    {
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
    }

    /// <summary>In pixels, whatever the display's density.</summary>
    public int Width => Raylib.GetRenderWidth();

    public int Height => Raylib.GetRenderHeight();

    public bool IsShown => !Raylib.IsWindowMinimized() && Width > 0 && Height > 0;

    public bool IsClosing => Raylib.WindowShouldClose();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void PollEvents() => Raylib.PollInputEvents();

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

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
}
