/*
 * Runs a scene from waking to teardown. Begin takes in the survivors of the last scene, makes the
 * entities live and starts their components; Run then calls the listed components for one phase,
 * and EndFrame carries out the destructions asked for through Doom. Components come in through
 * Enlist, which queues them for their Start and lists them by phase. End destroys the rest and
 * hands the survivors to the next Begin.
 */
using System.Runtime.InteropServices;

namespace Tobin.Engine;

public sealed partial class Scene
{
    // One list for each phase that comes every frame.
    private readonly List<Component>[] phases = [.. Enumerable.Range(0, (int)Phase.Start).Select(_ => new List<Component>())];
    private readonly Queue<Component> starting = [];
    private readonly List<(Entity Entity, double Remaining, long Frame)> expiring = [];
    private readonly Queue<Entity> doomedEntities = [];

    internal void Begin(List<Entity> survivors)
    {
        // Comes first, because a root entity is live only in a running scene.
        IsRunning = true;
        RootList.InsertRange(0, survivors);
        foreach (var survivor in survivors)
        {
            survivor.MoveTo(this);
        }

        // A copy, since callbacks may add roots, and changing a list during a foreach throws.
        var roots = RootList.ToArray();
        foreach (var root in roots)
        {
            root.UpdateLive();
        }

        foreach (var root in roots)
        {
            root.RefreshComponents();
        }

        StartPending();
        Navigation.Prepare();
    }

    /// <summary>Destroys everything but the entities that go on into the next scene, and returns those.</summary>
    internal List<Entity> End()
    {
        var survivors = RootList.FindAll(root => root.SurvivesSceneLoads);
        RootList.RemoveAll(root => root.SurvivesSceneLoads);
        // Off before the destroying, so that UpdateLive skips taking each entity out of the index.
        IsRunning = false;
        while (RootList.Count > 0)
        {
            RootList[^1].DestroyNow();
        }

        Physics.Dynamics.Dispose();
        return survivors;
    }

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            starting.Enqueue(component);
        }

        for (var phase = 0; phase < phases.Length; phase++)
        {
            // Bit n of ListedPhases stands for phase n, so Animate, number 2, is bit value 4. It
            // keeps a component that stops and resumes from being listed twice.
            if (!component.Uses((Phase)phase) || (component.ListedPhases & 1 << phase) != 0)
            {
                continue;
            }

            component.ListedPhases |= 1 << phase;
            phases[phase].Add(component);
        }
    }

    internal void StartPending()
    {
        while (starting.TryDequeue(out var component))
        {
            // One that stopped while waiting is dropped; Enlist queues it again, as it has not
            // started.
            if (!component.IsRunning || component.HasStarted)
            {
                continue;
            }

            component.HasStarted = true;
            component.Call(Phase.Start);
        }
    }

    internal void Run(Phase phase)
    {
        StartPending();
        var list = phases[(int)phase];
        // Only the first count entries are walked; components listed during the calls wait for the
        // next run. If B has stopped in A, B, C, then C moves to index 1 and one entry is cut at
        // index 2.
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.IsRunning && component.HasStarted)
            {
                component.Call(phase);
            }

            if (!component.IsRunning || !component.Uses(phase))
            {
                component.ListedPhases &= ~(1 << (int)phase);
            }
            else if (kept++ != i)
            {
                list[kept - 1] = component;
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    internal void Doom(Entity entity, float delay)
    {
        if (delay > 0f)
        {
            expiring.Add((entity, delay, App.Time.Frame));
        }
        else
        {
            doomedEntities.Enqueue(entity);
        }
    }

    internal void EndFrame()
    {
        foreach (ref var timer in CollectionsMarshal.AsSpan(expiring))
        {
            // The frame of the request does not count towards the delay.
            if (timer.Frame != App.Time.Frame && Time.Elapse(ref timer.Remaining, App.Time.Delta))
            {
                doomedEntities.Enqueue(timer.Entity);
            }
        }

        // Destroying waits until the span is done with, because callbacks may add timers and the
        // list must not change size under it.
        while (doomedEntities.TryDequeue(out var entity))
        {
            entity.DestroyNow();
        }

        expiring.RemoveAll(static timer => timer.Entity.IsGone);
        Index.Compact();
    }
}
