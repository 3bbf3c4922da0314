/*
 * Gathers one function of time per channel and evaluates them into an evenly spaced table in
 * Build. The Move, Turn, Scale and Value overloads wrap their keys or functions into one that
 * gives a Vector4, and end in Track. Nothing is sampled before Build, so a fault in a key row or
 * function surfaces there. Channels keep the order in which they were last written, and
 * MachineBuilder.Blend demands the same order of a centre clip and its ring.
 */
namespace Tobin.Engine;

/// <summary>
/// Writes a clip from keys or from functions of time. Movement is relative to each entity's rest pose;
/// an entity is any descendant of the animator by name, or "" for the animator's own.
/// </summary>
public sealed class ClipBuilder(string name, float length)
{
    /// <summary>
    /// Playing blends neighbouring rows, so even the jump of a Step key is spread over one
    /// interval, at most a sixtieth of a second.
    /// </summary>
    private const float SamplesPerSecond = 60;

    private readonly List<(Channel Channel, Func<float, Vector4> At)> tracks = [];
    private readonly List<(float Time, string Name)> events = [];
    private bool loops;

    public ClipBuilder Move(string entity, params Keyframe<Vector3>[] offsets) => Move(entity, Through(offsets));

    public ClipBuilder Move(string entity, Func<float, Vector3> offset) =>
        Track(entity, Channel.Kinds.Position, time => new Vector4(offset(time), 0));

    /// <summary>Keys are degrees of pitch, yaw and roll, so a key of 720 is two whole turns.</summary>
    public ClipBuilder Turn(string entity, params Keyframe<Vector3>[] degrees) => Turn(entity, Through(degrees));

    public ClipBuilder Turn(string entity, Func<float, Vector3> degrees) => Rotate(entity, time => Rotations.Euler(degrees(time)));

    public ClipBuilder Rotate(string entity, Func<float, Quaternion> rotation) =>
        Track(entity, Channel.Kinds.Rotation, time => rotation(time).AsVector4());

    public ClipBuilder Scale(string entity, params Keyframe<Vector3>[] factors) => Scale(entity, Through(factors));

    public ClipBuilder Scale(string entity, params Keyframe<float>[] factors) =>
        Scale(entity, time => new Vector3(Keyframe<float>.Sample(factors, time, float.Lerp)));

    public ClipBuilder Scale(string entity, Func<float, Vector3> factor) =>
        Track(entity, Channel.Kinds.Scale, time => new Vector4(factor(time), 1));

    /// <summary>A plain number, such as an opacity, that <see cref="Animator.Drive"/> hands to its user.</summary>
    public ClipBuilder Value(string channel, params Keyframe<float>[] values) =>
        Value(channel, time => Keyframe<float>.Sample(values, time, float.Lerp));

    public ClipBuilder Value(string channel, Func<float, float> value) =>
        Track(channel, Channel.Kinds.Value, time => new Vector4(value(time), 0, 0, 0));

    public ClipBuilder Event(float time, string eventName)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, length);
        events.Add((time, eventName));
        return this;
    }

    public ClipBuilder Loop()
    {
        loops = true;
        return this;
    }

    public AnimationClip Build()
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        // Rounding up keeps the spacing within a sixtieth: 0.99 seconds give 59.4, hence 60 steps
        // and 61 rows, the extra row closing the last step.
        var steps = (int)MathF.Ceiling(length * SamplesPerSecond);
        var samples = new Vector4[(steps + 1) * tracks.Count];
        for (var i = 0; i < samples.Length; i++)
        {
            // With three tracks, index 7 is track 1 of step 2.
            var (channel, at) = tracks[i % tracks.Count];
            var step = i / tracks.Count;
            // The last row asks for the length itself, so that rounding cannot stop short of a key
            // at the very end.
            var sample = at(step == steps ? length : length * step / steps);
            // A quaternion and its negative are the same rotation, but AnimationClip.Sample blends
            // plain components, so each row takes the sign nearer to the row before; otherwise the
            // blend would swing the long way round.
            var flipped = channel.Kind == Channel.Kinds.Rotation && step > 0 && Vector4.Dot(sample, samples[i - tracks.Count]) < 0;
            samples[i] = flipped ? -sample : sample;
        }

        // LayerPlayer raises events in array order; the sort is stable, so events at the same time
        // keep the order written.
        return new AnimationClip(name, length, loops, [.. tracks.Select(track => track.Channel)], samples, steps, [.. events.OrderBy(e => e.Time)]);
    }

    /// <summary>
    /// Keys must be in ascending time and at least one, as sampling stops at the first later key
    /// and falls back on the end ones.
    /// </summary>
    private static Func<float, Vector3> Through(Keyframe<Vector3>[] keys) => time => Keyframe<Vector3>.Sample(keys, time, Vector3.Lerp);

    private ClipBuilder Track(string target, Channel.Kinds kind, Func<float, Vector4> at)
    {
        var channel = new Channel(target, kind);
        // Writing a channel again replaces its earlier track and moves it to the end of the order.
        tracks.RemoveAll(track => track.Channel == channel);
        tracks.Add((channel, at));
        return this;
    }
}
