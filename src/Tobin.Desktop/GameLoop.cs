using System.Diagnostics;
using System.Runtime.InteropServices;
using Tobin.Game;

namespace Tobin.Desktop;

/// <summary>Runs an app in the window until that is closed: devices in, frames at a fixed rate, picture and sound out.</summary>
public sealed unsafe class GameLoop(App app)
{
    // Made before the window, the loop builds the first scene while that opens.
    private readonly Task firstFrame = Task.Run(app.Step);
    private readonly List<Task> saving = [];
    private readonly System.Collections.Concurrent.ConcurrentQueue<(Scene Scene, ManualResetEventSlim Drawn)> warming = [];
    private volatile bool isStopping;
    private volatile bool isInLevel;

    /// <summary>Raised after each picture has reached the window.</summary>
    public event Action? Presented;

    public void Stop() => isStopping = true;

    /// <summary>Whether a level is being played, which any thread may ask.</summary>
    public bool IsInLevel => isInLevel;

    /// <summary>From another thread: has the loop draw a scene once out of sight, between two frames, and waits for that.</summary>
    public void WarmUp(Scene scene)
    {
        using var drawn = new ManualResetEventSlim();
        warming.Enqueue((scene, drawn));
        while (!isStopping && !drawn.Wait(100))
        {
        }
    }

    public void Run(Window window)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var speaker = new Speaker(app.Audio);
        using var screen = new Screen();
        firstFrame.GetAwaiter().GetResult();
        var devices = new DeviceInput(app.Input, app.Ui);
        devices.FullScreenPressed += window.ToggleFullScreen;
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        var isWaitingToShow = false;
        while (!isStopping && !window.IsClosing)
        {
            window.PollEvents();
            devices.Poll();
            var due = pacer.Take(clock.Elapsed.TotalSeconds, Math.Max(1, Time.FramesPerSecond / Math.Max(1, app.TargetFrameRate)));
            for (var frame = 0; frame < due; frame++)
            {
                app.Step();
            }

            isInLevel = app.Scene.LevelNumber() > 0;

            if (isWaitingToShow)
            {
                Present(window);
                isWaitingToShow = false;
            }

            if (due > 0 && window.IsShown)
            {
                Draw(window, screen);
                var mustWarm = warming.TryDequeue(out var warm);

                // Software GL fills the picture's pixels on its other cores, and the window would wait for them: this core
                // steps the next frames meanwhile, and the picture is shown after those. A graphics card's window waits for
                // the display instead, and a picture held back would be shown a whole refresh later.
                if (Gl.IsSoftware && !mustWarm)
                {
                    Gl.Flush();
                    isWaitingToShow = true;
                }
                else
                {
                    Present(window);
                }

                if (mustWarm)
                {
                    // Only where a short wait does not show: behind the title and the menus, never in a level.
                    if (app.Scene.LevelNumber() == 0)
                    {
                        screen.WarmUp(warm.Scene, window.Width, window.Height);
                    }

                    warm.Drawn.Set();
                }
            }
            else
            {
                Thread.Sleep(1);
            }
        }

        Task.WaitAll(saving);
    }

    private void Draw(Window window, Screen screen)
    {
        screen.Draw(app, window.Width, window.Height);
        while (app.Captures.TryDequeue(out var request))
        {
            Save(Snapshot.Read(Math.Min(request.Width, window.Width), Math.Min(request.Height, window.Height)), request.Path);
        }
    }

    private void Present(Window window)
    {
        window.Present();
        Presented?.Invoke();
    }

    // One after another, so that of two for the same file the later remains.
    private void Save(Snapshot snapshot, string path)
    {
        saving.RemoveAll(task => task.IsCompleted);
        saving.Add(Task.WhenAll(saving).ContinueWith(_ =>
        {
            try
            {
                snapshot.SavePng(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                app.Log.Write($"The screenshot could not be saved: {error.Message}");
            }
        }));
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !isStopping;
        Stop();
    }
}
