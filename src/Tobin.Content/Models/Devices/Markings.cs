/*
 * Adds flat markings to a Model and returns each as a Shape, so that callers can go on to glow,
 * repeat or lay it down. A marking is drawn round its centre in the xy plane, with its layers
 * stacked towards +z. FrontAndBack runs a description twice, and Splat only computes an outline
 * for the caller to draw.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>Warnings and fittings that many devices carry. Decals face +z.</summary>
public static class Markings
{
    /// <summary>
    /// Enough of a gap to stop stacked surfaces flickering through each other.
    /// </summary>
    private const float Layer = 0.006f;

    /// <summary>Describes the front once and repeats it on the back.</summary>
    public static void FrontAndBack(this Model m, Action describe)
    {
        // Runs twice, so random draws or other side effects inside it happen twice. The second
        // pass is a half turn and not a mirror image, which keeps text readable: (0.38, 1.64,
        // 0.41) lands at (-0.38, 1.64, -0.41).
        describe();
        using (m.At(0f, yaw: 180))
        {
            describe();
        }
    }

    public static Shape Stripes(this Model m, Xyz center, float width, float height, Color? light = null, Color? dark = null) => m.Group(center, g =>
    {
        g.Panel(0f, (width, height), light ?? Yellow);
        // A whole number of stripes, each pair about twice as wide as the panel is high: 4.2 by
        // 0.3 gives 7, with a step of 0.6. The height must be above zero.
        var count = Math.Max(1, (int)MathF.Round(width / (height * 2f)));
        var step = width / count;
        for (var i = 0; i < count; i++)
        {
            var left = -width / 2 + i * step;
            // The top edge leans half a step to the right, so the last stripe ends exactly at the
            // panel's corner.
            g.Flat((0, 0, Layer), dark ?? Ink, (left, -height / 2), (left + step * 0.5f, -height / 2), (left + step, height / 2), (left + step * 0.5f, height / 2));
        }
    });

    public static Shape SkullMark(this Model m, Xyz center, float size, Color bone, Color holes) => m.Group(center, g =>
    {
        g.Disc((0, size * 0.1f, 0), (size * 0.46f, size * 0.4f), bone, 10);
        g.Panel((0, -size * 0.32f, 0), (size * 0.48f, size * 0.3f), bone);
        g.Disc((size * 0.19f, size * 0.04f, Layer), size * 0.125f, holes, 7).Mirror();
        g.Flat((0, -size * 0.2f, Layer), holes, (-size * 0.06f, 0), (size * 0.06f, 0), (0, size * 0.12f));
        g.Panel((size * 0.08f, -size * 0.39f, Layer), (size * 0.04f, size * 0.16f), holes).Mirror();
    });

    /// <summary>
    /// The outline is one unit tall, so size is the height of the bolt.
    /// </summary>
    public static Shape Bolt(this Model m, Xyz center, float size, Color color) =>
        m.Flat(center, color, (-0.1f, 0.5f), (0.28f, -0.08f), (0.03f, -0.08f), (0.1f, -0.5f), (-0.28f, 0.1f), (-0.03f, 0.1f)).Scale(size, size, 1);

    public static Shape Bullseye(this Model m, Xyz center, float radius) => m.Group(center, g =>
    {
        for (var ring = 0; ring < 5; ring++)
        {
            // Smaller discs lie in front of larger ones, the last 0.024 ahead of the centre given.
            g.Disc((0, 0, ring * Layer), radius * (1 - ring * 0.2f), ring % 2 == 0 ? Red : White, 14).Glow(0.35f);
        }
    });

    public static Shape WarningSign(this Model m, Xyz center, float size) => m.Group(center, g =>
    {
        g.Flat(0f, Ink, (-size * 0.6f, -size * 0.38f), (size * 0.6f, -size * 0.38f), (0, size * 0.66f));
        g.Flat((0, 0, Layer), Yellow, (-size * 0.48f, -size * 0.31f), (size * 0.48f, -size * 0.31f), (0, size * 0.52f));
        g.Bolt((0, 0, Layer * 2), size * 0.52f, Ink);
    });

    /// <summary>A decal laid on the ground, its top pointing to -z so that it reads from +z.</summary>
    public static Shape OnGround(this Shape decal) => decal.Turn(pitch: -90);

    /// <summary>An uneven round outline, for puddles and scorch marks.</summary>
    public static Xy[] Splat(float radius, int seed, int points = 16)
    {
        var scatter = new Scatter(seed);
        // The spread collects the points at once and in order, one draw each. The first point
        // isn't repeated at the end.
        return [.. Enumerable.Range(0, points).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(2f * i / points);
            var reach = radius * scatter.Range(0.84f, 1.08f);
            return new Xy(cos * reach, sin * reach);
        })];
    }
}
