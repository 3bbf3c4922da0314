/*
 * Walks an iterator of waits. The scheduler calls Resume once to run to the first wait, then Tick
 * every frame, which resumes the steps when the current wait is over. Reaching the end stops the
 * routine.
 */
namespace Tobin.Engine;

/// <summary>Steps spread over time. It ends when its owner's entity is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int ownerLife;
    private bool stopped;
    private double remaining;
    private long waitingSince;

    internal Routine(Component owner, string? name, IEnumerable<Wait> steps)
    {
        (Owner, Name, ownerLife) = (owner, name, owner.RoutineLife);
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning => !stopped && Owner.RoutineLife == ownerLife;

    internal Component Owner { get; }

    internal string? Name { get; }

    public void Stop() => stopped = true;

    internal void Tick(Time time)
    {
        // A routine resumed in this frame is not looked at again until the next, even if the
        // scheduler comes to it.
        if (!IsRunning || waitingSince == time.Frame)
        {
            return;
        }

        var wait = steps.Current;
        // A condition decides alone; without one the countdown does, and a length of 0 runs out at
        // the first look.
        if (wait.Condition?.Invoke() ?? Time.Elapse(ref remaining, wait.IsReal ? Time.RealDelta : time.Delta))
        {
            Resume(time);
        }
    }

    internal void Resume(Time time)
    {
        waitingSince = time.Frame;
        if (steps.MoveNext())
        {
            remaining = steps.Current.Length;
        }
        else
        {
            Stop();
        }
    }
}
