namespace Tobin.Content;

/// <summary>Where a foot is, counted from under its hip; the knee finds its own way. Out and toe are away from the other foot.</summary>
public readonly record struct FootPose(float Out, float Up, float Ahead, float Pitch = 0, float Toe = 8)
{
    public static FootPose Lerp(FootPose a, FootPose b, float t) => new(
        float.Lerp(a.Out, b.Out, t),
        float.Lerp(a.Up, b.Up, t),
        float.Lerp(a.Ahead, b.Ahead, t),
        float.Lerp(a.Pitch, b.Pitch, t),
        float.Lerp(a.Toe, b.Toe, t));
}
