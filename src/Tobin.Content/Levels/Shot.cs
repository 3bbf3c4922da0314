namespace Tobin.Content;

/// <summary>Where a camera stands and what it looks at.</summary>
public sealed record Shot(Vector3 From, Vector3 At, float FieldOfView = 45)
{
    /// <summary>How far the camera glides each second while the shot is on screen; by default gently towards its subject.</summary>
    public Vector3 Drift { get; init; } = (At - From) * 0.025f;
}
