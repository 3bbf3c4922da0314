namespace Tobin.Desktop;

/// <summary>How a picture for a developer differs from what the player sees.</summary>
public sealed record Framing
{
    /// <summary>In place of the scene's camera.</summary>
    public Viewpoint? View { get; init; }

    /// <summary>What must have shadows, in place of what is ahead of the camera.</summary>
    public Bounds? Focus { get; init; }

    public bool HidesInterface { get; init; }
}
