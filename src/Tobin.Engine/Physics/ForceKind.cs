namespace Tobin.Engine;

/// <summary>How a push is measured.</summary>
public enum ForceKind
{
    /// <summary>Newtons, for one step.</summary>
    Force,
    Impulse,

    /// <summary>A change of velocity, whatever the mass.</summary>
    VelocityChange,
}
