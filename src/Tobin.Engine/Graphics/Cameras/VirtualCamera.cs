namespace Tobin.Engine;

/// <summary>A way of looking at the scene, which the camera takes while no other has a higher priority. Of equals, the last activated wins.</summary>
public sealed class VirtualCamera : Component
{
    // A camera that a wall has lifted dips, so that what was aimed at from this far stays under the crosshair.
    private const float FightingDistance = 14f;

    private readonly CameraBoom boom = new();

    public int Priority { get; set; }

    public float FieldOfView { get; set; } = Viewpoint.UsualFieldOfView;

    /// <summary>What it rides on, looking the same way; with none it stands where its own entity does.</summary>
    public Entity? Follow { get; set; }

    /// <summary>Its place in the frame of what it follows.</summary>
    public Vector3 Offset { get; set; }

    public Entity? LookAt { get; set; }

    /// <summary>Added to the position of what it looks at.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>Metres a second that it creeps, in its own frame, while it has the view: it keeps a held shot alive.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Draws in toward what it follows when a wall is between them.</summary>
    public bool AvoidWalls { get; set; }

    /// <summary>A change of view takes the longer time of its two cameras, and is a cut if either says zero.</summary>
    public float BlendSeconds { get; set; } = 0.8f;

    private float SecondsLive { get; set; }

    internal Viewpoint Frame(float delta, bool isFresh)
    {
        const float LongestDrift = 8f;
        SecondsLive = isFresh ? 0f : MathF.Min(SecondsLive + delta, LongestDrift);
        var mount = Follow is { IsGone: false } ? Follow : Entity;
        var arm = mount.Rotation.Turn((mount == Follow ? Offset : default) + Drift * SecondsLive);
        var position = AvoidWalls ? boom.Swing(Physics, mount, arm, delta, isFresh) : mount.Position + arm;
        if (LookAt is not null)
        {
            return Viewpoint.Looking(position, LookAt.Position + LookOffset, FieldOfView);
        }

        var dip = MathF.Atan(boom.Lift / FightingDistance) / Maths.ToRadians;
        return new Viewpoint(position, mount.Rotation * Rotations.Euler(dip, 0f, 0f), FieldOfView);
    }
}
