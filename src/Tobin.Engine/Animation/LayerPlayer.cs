/*
 * Steps one layer through its states and writes the result into a pose shared with the other
 * layers. Animator first calls Advance on each layer, which takes transitions, moves the clock and
 * raises events, then Pose from the lowest layer up, so each finds the ones beneath already
 * written. The parameters array is the animator's own, so values set there count at the next call.
 * Enter is the one way into a state, whether from a transition, the animator or an event handler.
 */
namespace Tobin.Engine;

/// <summary>The live side of one layer: its state, how far that has played, and the fade out of the pose before.</summary>
internal sealed class LayerPlayer(MachineLayer layer, Channel[] channels, float[] parameters, Action<string> raise)
{
    private readonly Vector4[] shown = new Vector4[channels.Length];
    private readonly Vector4[] fadeFrom = new Vector4[channels.Length];
    private readonly Vector4[] scratch = new Vector4[channels.Length];
    private float fadeLength;
    private float fadeLeft;
    private bool hasShown;
    /// <summary>
    /// Set by Enter and cleared by Advance; it lets events at the exact starting time fire, and
    /// reveals that a handler changed the state.
    /// </summary>
    private bool isFresh = true;

    public AnimationState State { get; private set; } = layer.States[0];

    public float Time { get; private set; }

    public void Enter(AnimationState state, float fade = 0, float time = 0)
    {
        State = state;
        Time = time;
        isFresh = true;
        fadeLength = fade;
        // Before the first Pose there is nothing to fade from. Otherwise the last shown pose is
        // frozen, so interrupting a fade does not jump.
        fadeLeft = hasShown ? fade : 0;
        shown.CopyTo(fadeFrom, 0);
    }

    public void Advance(float seconds)
    {
        foreach (var exit in State.Exits)
        {
            // The time is tested first, so TryTake is not asked too early. Time is not wrapped on
            // loops: an exit time of 0.9 on a 2 second clip opens at 1.8 and stays open.
            if (Time >= exit.ExitTime * State.Length && exit.TryTake(parameters))
            {
                Enter(exit.To, exit.Fade);
                break;
            }
        }

        var before = Time;
        var includesStart = isFresh;
        isFresh = false;
        fadeLeft -= seconds;
        // Speed scales the clip but not the fade, and a negative product holds the clock still.
        Time += MathF.Max(0, seconds * State.Speed * (State.SpeedParameter is { } index ? parameters[index] : 1));
        if (State.Clip is { Events.Length: > 0 } clip)
        {
            RaiseEvents(clip, before, includesStart);
        }
    }

    /// <summary>Lays this layer over a pose that holds the layers beneath.</summary>
    public void Pose(Vector4[] pose)
    {
        if (layer.IsAdditive)
        {
            AddTo(pose);
        }
        else
        {
            State.Clip?.Sample(Time, State.Slots, pose);
            BlendRing(pose);
        }

        if (fadeLeft > 0)
        {
            // A fade of zero never gets here, so the division is sound. With 0.05 of 0.2 seconds
            // left, 0.75 eases to about 0.84.
            var share = Ease.Smooth.At(1 - fadeLeft / fadeLength);
            // Covers the slots of the whole layer, since the old state may have moved things that
            // the new one leaves alone.
            foreach (var slot in layer.Slots)
            {
                pose[slot] = channels[slot].Blend(fadeFrom[slot], pose[slot], share);
            }
        }

        pose.CopyTo(shown, 0);
        hasShown = true;
    }

    private void RaiseEvents(AnimationClip clip, float before, bool includesStart)
    {
        var lastLap = clip.Loops ? (int)(Time / clip.Length) : 0;
        for (var lap = clip.Loops ? (int)(before / clip.Length) : 0; lap <= lastLap; lap++)
        {
            foreach (var (time, name) in clip.Events)
            {
                // Events count when after the old time and up to the new one. In a looping 1
                // second clip going from 0.9 to 1.3, an event at 0.2 fires once, at 1.2 on lap 1.
                var at = lap * clip.Length + time;
                if (at <= Time && (at > before || (includesStart && at == before)))
                {
                    raise(name);
                }

                // A handler has played another state, which ends this one.
                if (isFresh)
                {
                    return;
                }
            }
        }
    }

    private void AddTo(Vector4[] pose)
    {
        State.Clip?.Sample(Time, State.Slots, scratch);
        foreach (var slot in State.Slots)
        {
            pose[slot] = channels[slot].Add(pose[slot], scratch[slot]);
        }
    }

    private void BlendRing(Vector4[] pose)
    {
        var ring = State.Ring;
        if (ring.Length == 0)
        {
            return;
        }

        var heading = new Vector2(parameters[State.RingParameters.X], parameters[State.RingParameters.Y]);
        var strength = MathF.Min(1, heading.Length());
        if (strength == 0)
        {
            return;
        }

        // The added turn keeps the place positive, so the cast rounds down. With four clips, a
        // heading of (1, 0) gives 5, which wraps to clip 1.
        var place = (MathF.Atan2(heading.X, heading.Y) / MathF.Tau + 1) * ring.Length;
        var first = (int)place;
        var secondWeight = strength * (place - first);
        var firstWeight = strength - secondWeight;
        // The second mix dims what the first left, so the first share is raised to match. Weights
        // of 0.6 and 0.2 mix as 0.75, then 0.2, leaving the centre 0.2.
        Mix(ring[first % ring.Length], firstWeight / MathF.Max(1 - secondWeight, float.Epsilon), pose);
        Mix(ring[(first + 1) % ring.Length], secondWeight, pose);
    }

    private void Mix(AnimationClip clip, float share, Vector4[] pose)
    {
        // The centre's slots fit because Blend requires equal channels.
        clip.Sample(Time, State.Slots, scratch);
        foreach (var slot in State.Slots)
        {
            pose[slot] = channels[slot].Blend(pose[slot], scratch[slot], share);
        }
    }
}
