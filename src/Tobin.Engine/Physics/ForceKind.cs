namespace Tobin.Engine;

/// <summary>How a push is measured.</summary>
public enum ForceKind
{
    /// <summary>Newtons, for a sixtieth of a second whatever the time scale, so that a blast in slow motion throws as far.</summary>
    Force,
    Impulse,

    /// <summary>A change of velocity, whatever the mass.</summary>
    VelocityChange,
}
