namespace Tobin.Engine;

/// <summary>A state of a machine: a clip, or none, and optionally a ring of clips blended in by direction.</summary>
internal sealed class AnimationState(string name, AnimationClip? clip, int[] slots)
{
    public string Name => name;

    public AnimationClip? Clip => clip;

    /// <summary>Where each of the clip's channels lies in the machine's pose.</summary>
    public int[] Slots => slots;

    public float Length => clip?.Length ?? 0;

    public float Speed { get; init; } = 1;

    public int? SpeedParameter { get; init; }

    /// <summary>Clips evenly spaced clockwise from straight ahead, all moving the same channels as the centre's.</summary>
    public AnimationClip[] Ring { get; init; } = [];

    public (int X, int Y) RingParameters { get; init; }

    public List<Transition> Exits { get; } = [];
}
