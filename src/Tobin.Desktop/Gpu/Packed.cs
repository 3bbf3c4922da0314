using System.Runtime.Intrinsics;

namespace Tobin.Desktop;

/// <summary>Colours and directions in the forms that shaders take.</summary>
internal static class Packed
{
    /// <summary>The colour as an amount of light.</summary>
    public static Vector4 ToLight(this Color color) => color.ToVector() * color.ToVector();

    public static uint Bytes(Color color) => Bytes(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255f);

    public static uint SignedBytes(Vector3 normal, float glow) => Bytes(new Vector4(normal, Maths.Clamp01(glow)) * 127f);

    private static uint Bytes(Vector4 values)
    {
        var whole = Vector128.ConvertToInt32(Vector4.Round(values).AsVector128());
        return (uint)(whole[0] & 255 | (whole[1] & 255) << 8 | (whole[2] & 255) << 16 | whole[3] << 24);
    }
}
