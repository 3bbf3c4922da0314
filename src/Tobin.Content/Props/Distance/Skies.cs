/*
 * Defines ready-made atmospheres by passing a compact row of numbers to Make, which unpacks the
 * hex colours and ranges into named properties. IsDark then judges an atmosphere by its values,
 * not by which preset it is, so changed copies are judged afresh.
 */
namespace Tobin.Content;

/// <summary>Hours and weathers. Move the sun with <c>Skies.Sunset with { SunYaw = 40 }</c>.</summary>
public static class Skies
{
    /// <summary>
    /// Compared with the green part of the sunlight. Sunset, Dusk and BloodDawn are already dark
    /// because their sun is below 20; Night has its sun at 42 and counts as dark only through this
    /// limit. Raising or lowering it can switch the lights of a preset such as Storm, whose green
    /// of 0xC8 is about 0.78.
    /// </summary>
    private const float DarkBelow = 0.8f;

    /// <summary>
    /// The arguments go by position: sun direction and height, three light colours, three sky
    /// colours, cloud cover, then the fog's start and end.
    /// </summary>
    public static readonly Atmosphere Morning = Make(125, 32, (0xFFE9C4, 0xA3BCE4, 0x94846F), (0x4F9BE6, 0xE3EEEE, 0xFFFAF0), 0.35f, (45, 300));
    public static readonly Atmosphere Noon = Make(150, 56, (0xFFF4DC, 0x9DB8E0, 0x8F8372), (0x3585DB, 0xC6E4F5, 0xFFFFFF), 0.4f, (60, 340));
    public static readonly Atmosphere Autumn = Make(230, 30, (0xFFDCA4, 0xA5AED0, 0x9A7A5C), (0x5D97CC, 0xF6DFB4, 0xFFF1D8), 0.45f, (30, 220));
    public static readonly Atmosphere Sunset = Make(322, 13, (0xFFB878, 0xC0A8CC, 0xB08878), (0x5560B0, 0xFFBC8A, 0xFF9C94), 0.42f, (50, 340));
    /// <summary>
    /// Make does not set stars, so the skies that show them add them here in a copy.
    /// </summary>
    public static readonly Atmosphere Dusk = Make(250, 18, (0xE0907C, 0x8484C4, 0x60526C), (0x2A306E, 0xDC8C94, 0x9A6498), 0.35f, (35, 260)) with { Stars = 0.4f };
    public static readonly Atmosphere Night = Make(140, 42, (0x8CA4DC, 0x5C70B0, 0x384068), (0x101A44, 0x34508C, 0x4A609C), 0.25f, (30, 230)) with { Stars = 1 };
    public static readonly Atmosphere Neon = Make(210, 40, (0x9C94E0, 0x7468B8, 0x64406C), (0x1A1244, 0x84388C, 0x6A3C94), 0.25f, (30, 240)) with { Stars = 0.8f };
    /// <summary>
    /// The nearest fog of the presets: it starts at 10 and ends at 115.
    /// </summary>
    public static readonly Atmosphere Fog = Make(140, 38, (0xDCDCCC, 0xB4C2D0, 0x8C908C), (0x9CB2C4, 0xCBD6D8, 0xE4EAEA), 0.7f, (10, 115));
    public static readonly Atmosphere Storm = Make(220, 30, (0xCCC89C, 0x8494AC, 0x5C6064), (0x2E384C, 0x8C9C9C, 0x56607A), 0.85f, (25, 220));
    public static readonly Atmosphere BloodDawn = Make(60, 17, (0xFF9C74, 0x9C7CA0, 0x7C5050), (0x4C1C3C, 0xEE6448, 0xA02C3C), 0.55f, (35, 260));

    /// <summary>Whether people would have their lights on.</summary>
    public static bool IsDark(Atmosphere sky) => sky.SunHeight < 20 || sky.SunLight.G < DarkBelow;

    /// <summary>
    /// Names each value once, so a new preset needs only one row; properties not listed here keep
    /// their defaults.
    /// </summary>
    private static Atmosphere Make(
        float sunYaw, float sunHeight, (int Sun, int Sky, int Ground) light, (int Zenith, int Horizon, int Cloud) sky, float cover, (float Start, float End) fog) => new()
        {
            SunYaw = sunYaw,
            SunHeight = sunHeight,
            SunLight = Color.Hex(light.Sun),
            SkyLight = Color.Hex(light.Sky),
            GroundLight = Color.Hex(light.Ground),
            Zenith = Color.Hex(sky.Zenith),
            Horizon = Color.Hex(sky.Horizon),
            Cloud = Color.Hex(sky.Cloud),
            CloudCover = cover,
            FogStart = fog.Start,
            FogEnd = fog.End,
        };
}
