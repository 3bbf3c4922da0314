namespace Tobin.Engine;

/// <summary>Hangs its entity's body from another at its own origin, once both are loose. The limits count from the pose at that moment.</summary>
public sealed class LimbJoint : Component
{
    public required Body Connected { get; init; }

    /// <summary>How far the limb may swing, in degrees.</summary>
    public float SwingLimit { get; init; } = 45f;

    /// <summary>How far it may turn about its length either way, in degrees.</summary>
    public float TwistLimit { get; init; } = 20f;
}
