namespace Tobin.Engine;

/// <summary>A scene's hour and weather: its sun, sky and fog.</summary>
public sealed record Atmosphere
{
    /// <summary>The compass direction in which the sun stands, in degrees of yaw.</summary>
    public float SunYaw { get; init; } = 140f;

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 45f;

    public Color SunLight { get; init; } = Color.Hex(0xFFEFD2);

    /// <summary>The light that falls on what faces up, in sun or shade.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x9DB8E0);

    /// <summary>The light that falls on what faces down.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x8A7C6C);

    public Color Zenith { get; init; } = Color.Hex(0x3F8FE0);

    /// <summary>The sky where it meets the land, and the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFE8F5);

    public Color Cloud { get; init; } = Color.White;

    public float CloudCover { get; init; } = 0.4f;

    public float Stars { get; init; }

    public float FogStart { get; init; } = 40f;

    public float FogEnd { get; init; } = 260f;

    public Vector3 ToSun => Rotations.Euler(-SunHeight, SunYaw, 0f).Turn(Vector3.UnitZ);
}
