/*
 * Fills one square picture with a grid of particle shapes, computed pixel by pixel, and tells
 * where each lies in it. A shape's number fixes its cell, counted along the rows; Uv and Paint
 * must agree on that order. Paint passes each pixel to Sample, whose formulas return unclamped
 * strengths that Byte cuts to range. No state is kept, so calls may come in any order.
 */
namespace Tobin.Desktop;

/// <summary>The pictures of the flat particles, each worked out from a formula.</summary>
internal static class ParticleAtlas
{
    public const int Side = Columns * Cell;

    /// <summary>
    /// Four columns by four rows hold shape numbers 0 to 15; a higher one would land outside the
    /// picture.
    /// </summary>
    private const int Columns = 4;
    private const int Cell = 128;
    /// <summary>
    /// Body strength gained per unit inside an edge. A unit is about 61.5 pixels, so an edge goes
    /// from clear to full in about 1.4.
    /// </summary>
    private const float Crisp = 45f;

    public static Box2 Uv(ParticleShape shape)
    {
        // Shape 5 gives column 1, row 1, so its corner is (128, 128) and its box runs from 129/512
        // to 255/512. The pixel left out on each side keeps blended lookups off the neighbouring
        // cell.
        var corner = new Vector2((int)shape % Columns, (int)shape / Columns) * Cell;
        return new Box2((corner + Vector2.One) / Side, (corner + new Vector2(Cell - 1)) / Side);
    }

    /// <summary>Red is the body, green the white-hot core, blue how much of it is light and hides nothing.</summary>
    public static byte[] Paint()
    {
        var pixels = new byte[Side * Side * 4];
        for (var i = 0; i < Side * Side; i++)
        {
            var (x, y) = (i % Side, i / Side);
            var place = (new Vector2(x % Cell, y % Cell) + new Vector2(0.5f)) / (Cell / 2f) - Vector2.One;
            // The stretch by 1.04 makes a shape that reaches 1 end about two pixels short of its
            // cell's border.
            var (body, core, light) = Sample((ParticleShape)(y / Cell * Columns + x / Cell), place * 1.04f);
            (pixels[4 * i], pixels[4 * i + 1], pixels[4 * i + 2]) = (Byte(body), Byte(core), Byte(light));
        }

        return pixels;
    }

    private static byte Byte(float value) => (byte)(Maths.Clamp01(value) * 255f);

    /// <summary>
    /// Clamped before squaring, or negative values outside the shape would turn positive.
    /// </summary>
    private static float Soft(float inside) => Maths.Clamp01(inside) * Maths.Clamp01(inside);

    private static (float Body, float Core, float Light) Sample(ParticleShape shape, Vector2 at)
    {
        var radius = at.Length();
        var angle = MathF.Atan2(at.Y, at.X);
        var (x, y) = (MathF.Abs(at.X), MathF.Abs(at.Y));
        return shape switch
        {
            ParticleShape.Glow => (Soft(1f - radius), Soft(1f - radius * 2.5f), 0.8f),
            ParticleShape.Puff => (Maths.SmoothStep((0.92f + 0.03f * MathF.Sin(angle * 5f) + 0.03f * MathF.Sin(angle * 3f) - radius) * 1.35f), 0f, 0.3f),
            ParticleShape.Dot => ((1f - radius) * 4f, 0.6f - radius, 0.2f),
            ParticleShape.Ring => (MathF.Min((1f - radius) * Crisp, MathF.Max((radius - 0.9f) * Crisp, 0.5f * Soft((radius - 0.5f) / 0.4f))), 0f, 0.25f),
            ParticleShape.Twinkle => Solid(1f - MathF.Pow(x, 0.55f) - MathF.Pow(y, 0.55f), 0.3f),
            ParticleShape.Burst => Solid(0.42f - radius * Maths.Lerp(1f, 0.55f + 0.12f * MathF.Sin(angle * 4f + 1f), Spike(angle, 9)), 0.2f),
            ParticleShape.Plus => Solid(MathF.Min(0.95f - MathF.Max(x, y), 0.34f - MathF.Min(x, y)), 0.2f),
            ParticleShape.Square => Solid(0.95f - MathF.Max(x, y), 1f),
            ParticleShape.Bolt => Bolt(at),
            ParticleShape.Leaf => Solid(0.6f * (1f - y * y) * (1f - 0.3f * at.Y) - x, 1f),
            ParticleShape.Chevron => Solid(MathF.Min(0.92f - x, 0.3f - MathF.Abs(at.Y - 0.4f + x * 0.9f)), 0.2f),
            ParticleShape.Splat => Splat(at, angle),
            ParticleShape.Flame => Solid(0.8f * MathF.Sqrt(MathF.Max(0f, 1f + at.Y)) * (1f - at.Y) - x - 0.02f, 0.3f),
            ParticleShape.Beam => (Maths.SmoothStep((1f - x) * 1.6f) * Soft((1f - at.Y) / 2f) * Maths.Clamp01((1f + at.Y) * 30f), Soft(1f - x * 2f) * 0.5f, 0.5f),
            ParticleShape.Runes => Solid(MathF.Max(0.03f - MathF.Abs(radius - 0.95f), MathF.Min(radius - 0.62f, 0.62f + 0.24f * Spike(angle, 10) - radius)), 1f),
            _ => (Maths.Clamp01((1f - x) * 2f), 1.2f - x * 2.5f, 0.3f),
        };
    }

    private static (float, float, float) Solid(float inside, float coreDepth) => (inside * Crisp, (inside - coreDepth) * 12f, 0.1f);

    /// <summary>
    /// A wave from 0 to 1 and back, count times round the circle; a whole count makes it meet
    /// itself where the angle jumps.
    /// </summary>
    private static float Spike(float angle, int count) => MathF.Abs(MathF.IEEERemainder(angle * count / MathF.Tau, 1f)) * 2f;

    private static (float, float, float) Splat(Vector2 at, float angle)
    {
        var inside = 0.42f + 0.05f * MathF.Sin(angle * 5f) + 0.04f * MathF.Sin(angle * 8f) - at.Length();
        for (var drop = 0; drop < 9; drop++)
        {
            // Farther drops are smaller: drop 0 has radius 0.16 at distance 0.5, drop 8 has 0.064
            // at about 0.9.
            var far = drop * 0.37f % 1f;
            var (sin, cos) = MathF.SinCos(drop * 2.4f);
            inside = MathF.Max(inside, 0.16f - 0.1f * far - Vector2.Distance(at, new Vector2(cos, sin) * (0.5f + 0.42f * far)));
        }

        return Solid(inside, 1f);
    }

    private static (float, float, float) Bolt(Vector2 at)
    {
        ReadOnlySpan<float> path = [0f, 0.35f, -0.3f, -0.05f, -0.45f, 0.4f, 0.1f, 0.3f, -0.1f];
        // Kept below 8 so that the next path point exists. At height 0.125 this is 4.5, midway
        // between -0.45 and 0.4.
        var along = Math.Clamp((at.Y + 1f) * 4f, 0f, 7.999f);
        var off = MathF.Abs(at.X - Maths.Lerp(path[(int)along], path[(int)along + 1], along % 1f));
        var taper = Maths.Clamp01((1f - MathF.Abs(at.Y)) * 3f);
        return (MathF.Max((0.13f * taper - off) * Crisp, 0.4f * taper * Soft(1f - off * 2f)), (0.08f - off) * 25f, 0.3f);
    }
}
