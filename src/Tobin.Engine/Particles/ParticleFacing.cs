namespace Tobin.Engine;

/// <summary>Which way a particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>To the camera; a mesh tumbles.</summary>
    Camera,

    /// <summary>Its top, or a mesh's +z, along its flight.</summary>
    Flight,

    /// <summary>Lying flat, its top along the emitter's heading.</summary>
    Ground,

    /// <summary>Standing on its foot, turned to the camera; a mesh spins about its upright.</summary>
    Upright,

    /// <summary>Turning over and over, like paper.</summary>
    Flutter,
}
