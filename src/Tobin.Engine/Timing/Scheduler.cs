/*
 * Keeps routines and delayed calls in two lists. A routine takes its first step as soon as it is
 * started, while a call only queues. Tick goes through the calls, then the routines, and removes
 * finished ones only at the end; stopping and cancelling just set a mark, so code that runs from
 * either list may start, stop or cancel others meanwhile.
 */
using System.Runtime.InteropServices;

namespace Tobin.Engine;

/// <summary>Runs the app's routines and delayed calls, in the order they were begun.</summary>
internal sealed class Scheduler(App app)
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, string? name, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, name, steps);
        if (!owner.Entity.IsLive || owner.IsGone)
        {
            app.Log.Write($"A routine cannot start on the inactive entity {owner.Entity.Name}");
            routine.Stop();
            return routine;
        }

        // Added before its first step, so that the step can stop it by name and routines started
        // within it come after it.
        routines.Add(routine);
        Run(routine, first: true);
        return routine;
    }

    public void Stop(Component owner, string name)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.Name == name)
            {
                routine.Stop();
            }
        }
    }

    /// <summary>
    /// The frame is noted so that the countdown starts with the next one, even for a call made
    /// during Tick.
    /// </summary>
    public void Call(Component owner, string name, float delay, float interval, Action action) =>
        calls.Add(new DelayedCall(owner, name, action, interval, app.Time.Frame) { Remaining = delay });

    public void Cancel(Component owner, string? name)
    {
        // Goes by reference, since the calls are structs and a mark set on a copy would be lost.
        foreach (ref var call in CollectionsMarshal.AsSpan(calls))
        {
            if (call.Owner == owner && (name is null || call.Name == name))
            {
                call.IsOver = true;
            }
        }
    }

    public void Tick()
    {
        for (var i = 0; i < calls.Count; i++)
        {
            // The count and the span are read anew each round, because an action may add calls and
            // make the list move to a larger array.
            Tick(ref CollectionsMarshal.AsSpan(calls)[i]);
        }

        for (var i = 0; i < routines.Count; i++)
        {
            Run(routines[i], first: false);
        }

        calls.RemoveAll(static call => call.IsOver || call.Owner.IsGone);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Tick(ref DelayedCall call)
    {
        if (call.IsOver || call.Owner.IsGone || call.Frame == app.Time.Frame)
        {
            return;
        }

        if (!Time.Elapse(ref call.Remaining, app.Time.Delta))
        {
            return;
        }

        // Both changes come before the action, which may add calls; the list could then move, and
        // this reference would point into its old array.
        call.IsOver = call.Interval <= 0f;
        // Adding keeps the overshoot, so repeats do not drift: 0.01 late with an interval of 0.5
        // leaves 0.49.
        call.Remaining += call.Interval;
        try
        {
            call.Action();
        }
        catch (Exception error) when (!app.IsStrict)
        {
            // Only this run is lost; a repeating call stays and comes round again.
            app.Report(call.Owner, error);
        }
    }

    private void Run(Routine routine, bool first)
    {
        try
        {
            if (first)
            {
                routine.Resume(app.Time);
            }
            else
            {
                routine.Tick(app.Time);
            }
        }
        catch (Exception error) when (!app.IsStrict)
        {
            // Unlike a repeating call, a routine that threw is over, since its iterator cannot go
            // on.
            routine.Stop();
            app.Report(routine.Owner, error);
        }
    }

    private record struct DelayedCall(Component Owner, string Name, Action Action, float Interval, long Frame)
    {
        public double Remaining;
        public bool IsOver;
    }
}
