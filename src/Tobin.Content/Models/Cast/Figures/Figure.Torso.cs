/*
 * Shapes the clothed trunk of a figure and lays cloth on it. Torso fills the slices, a stack of
 * cross-sections that the other methods interpolate, so it has to run before them. Each patch or
 * band then raises the shared layers value, which puts later cloth over earlier cloth and moves
 * Front and Back outward. Patches and bands go through OnShirt, whose vertices Figure.Make later
 * divides between hips and chest.
 */
namespace Tobin.Content;

public sealed partial class Figure
{
    // Of an eight-sided loft's width, the share that its flat front takes.
    private const float FlatShare = 0.58f;
    private const float ClothThickness = 0.003f;

    private Section[] slices = [];
    /// <summary>
    /// Lift of the cloth laid so far: 0.001 for each patch or band, and nothing here resets it.
    /// </summary>
    private float layers;

    /// <summary>The trunk, from the hem at 0.9 to the collar at 1.43, with the neck and the seat of the trousers.</summary>
    public void Torso(Color shirt, Color trousers, float width = 0.38f, float depth = 0.25f, float belly = 0, float taper = 0.9f)
    {
        var waist = width * taper;
        // Belly deepens a slice and also shifts it forward. At 0.98 a belly of 0.1 adds 0.095 to
        // the depth and 0.03 to Z, so the front moves out by 0.0775 and the back by only 0.0175.
        slices =
        [
            (0.9f, waist + 0.02f + belly * 0.55f, depth + 0.01f + belly * 0.55f, belly * 0.15f),
            (0.98f, waist + belly * 0.95f, depth + belly * 0.95f, belly * 0.3f),
            (1.12f, float.Lerp(waist, width, 0.35f) + belly * 0.9f, depth + belly * 0.9f, belly * 0.28f),
            (1.3f, width + belly * 0.25f, depth + belly * 0.25f),
            (1.39f, width * 0.92f, depth * 0.84f),
            (1.43f, width * 0.48f, depth * 0.55f),
        ];
        OnShirt(m => m.Loft(0, shirt, 8, slices));
        // The seat ends at 0.92, above the shirt's hem at 0.9, and is narrower there, so the shirt
        // hides its upper edge.
        OnHips(m => m.Loft(0, trousers, 8, (0.76f, waist * 0.62f, depth * 0.62f),
            (0.85f, waist + belly * 0.4f, depth * 0.92f + belly * 0.3f), (0.92f, waist + belly * 0.4f, depth * 0.92f + belly * 0.4f)));
        // The neck takes its size and colour at this moment, so HeadSize and Skin have to be set
        // before Torso runs.
        OnHead(m => m.Limb((0, -0.04f, 0), (0, 0.08f, 0), 0.068f, 0.068f, Skin.Shade(0.88f)));
    }

    /// <summary>How far forward the shirt's front is at a height.</summary>
    public float Front(float y) => SliceAt(y).Z + SliceAt(y).Depth / 2 + layers;

    /// <summary>How far back the shirt's back is at a height; negative.</summary>
    public float Back(float y) => SliceAt(y).Z - SliceAt(y).Depth / 2 - layers;

    /// <summary>Lays cloth on the shirt between two heights; the width is one number or (bottom, top).</summary>
    public void Patch(Color color, float bottom, float top, Xy width, float x = 0, bool back = false, float slant = 0)
    {
        layers += ClothThickness / 3;
        var heights = HeightsBetween(bottom, top);
        OnShirt(m =>
        {
            for (var row = 0; row < heights.Length - 1; row++)
            {
                var (lower, upper) = (Row(heights[row]), Row(heights[row + 1]));
                for (var i = 0; i < lower.Length - 1; i++)
                {
                    // The back lists its corners the other way round, so that its faces also point
                    // away from the body.
                    _ = back
                        ? m.Polygon(color, lower[i], upper[i], upper[i + 1], lower[i + 1])
                        : m.Polygon(color, lower[i], lower[i + 1], upper[i + 1], upper[i]);
                }
            }
        });

        Xyz[] Row(float y)
        {
            var share = (y - bottom) / (top - bottom);
            var (middle, half) = (x + slant * (share - 0.5f), float.Lerp(width.X, width.Y, share) / 2);
            var flat = SliceAt(y).Width * FlatShare / 2;
            // The middle two points are the creases beside the shirt's flat front, so that wide
            // cloth bends with it. On a narrower patch the clamp moves them onto the edges, and
            // the outer strips get no width. A negative width would make Math.Clamp throw.
            float[] across = [middle - half, Math.Clamp(-flat, middle - half, middle + half), Math.Clamp(flat, middle - half, middle + half), middle + half];
            return [.. across.Select(at => Surface(at, y, back))];
        }
    }

    /// <summary>A pair of patches, mirrored, over both chest and back: braces, straps, a vest's stripes.</summary>
    public void Straps(Color color, float bottom, float width, float x)
    {
        foreach (var side in (float[])[x, -x])
        {
            Patch(color, bottom, 1.42f, width, side);
            Patch(color, bottom, 1.42f, width, side, back: true);
        }
    }

    /// <summary>A ring of cloth right round the trunk: a belt, a stripe, a bare midriff.</summary>
    public void Band(Color color, float bottom, float top, float thickness = 0)
    {
        layers += ClothThickness / 3;
        var grow = 2 * (layers + ClothThickness + thickness);
        Section[] rings = [.. HeightsBetween(bottom, top).Select(SliceAt).Select(slice => slice with { Width = slice.Width + grow, Depth = slice.Depth + grow })];
        // A band without extra thickness loses its level top and bottom faces; a thicker one keeps
        // them, to close its rim.
        OnShirt(m => m.Loft(0, color, 8, rings).Without(face => thickness == 0 && MathF.Abs(face.Normal.Y) > 0.999f));
    }

    public void Buttons(Color color, float bottom, float top, int count, float x = 0)
    {
        for (var i = 0; i < count; i++)
        {
            // Dividing by count - 1 puts a button on both ends, so there must be at least two.
            // Three from 0.97 to 1.15 sit at 0.97, 1.06 and 1.15.
            var y = float.Lerp(bottom, top, i / (count - 1f));
            Patch(color, y - 0.014f, y + 0.014f, 0.028f, x);
        }
    }

    public void Collar(Color color) => OnChest(m =>
        m.Extrude((0, 1.385f, Front(1.385f) + 0.012f), color, 0.02f, (0.008f, 0.03f), (0.06f, -0.045f), (0.115f, 0.03f), (0.07f, 0.055f)).Turn(pitch: -24).Mirror());

    public void Tie(Color color)
    {
        Patch(color, 1.06f, 1.11f, (0.005f, 0.085f));
        Patch(color, 1.11f, 1.36f, (0.085f, 0.03f));
        Patch(color.Shade(0.8f), 1.35f, 1.41f, (0.035f, 0.06f));
    }

    public void BowTie(Color color) => OnChest(m =>
        m.Extrude((0, 1.375f, Front(1.36f) + 0.025f), color, 0.035f, (0, 0.014f), (0.09f, 0.05f), (0.09f, -0.05f), (0, -0.014f)).Mirror());

    public void Skirt(Color color, float hem = 0.55f, float flare = 0.14f) => OnHips(m =>
        m.Loft(0, color, 8, (hem, slices[0].Width + flare, slices[0].Depth + flare * 1.8f, 0.04f),
            (0.93f, slices[0].Width - 0.01f, slices[0].Depth - 0.01f, slices[0].Z)));

    /// <summary>
    /// Includes the slices' own heights, so that cloth bends where the trunk does: 1.2 to 1.42
    /// gives 1.2, 1.3, 1.39 and 1.42. The strict bounds prevent a duplicate row.
    /// </summary>
    private float[] HeightsBetween(float bottom, float top) => [bottom, .. slices.Select(slice => slice.Y).Where(y => y > bottom && y < top), top];

    private Xyz Surface(float x, float y, bool back)
    {
        var slice = SliceAt(y);
        var beyondFlat = MathF.Max(0, MathF.Abs(x) - slice.Width * FlatShare / 2);
        // Past the flat front the surface recedes along the loft's slanting side. With a width of
        // 0.4 and a depth of 0.24 the flat ends at 0.116, so x 0.15 reaches 0.12 - 0.034 * 0.6 =
        // 0.0996, plus the cloth.
        var reach = slice.Depth / 2 - beyondFlat * slice.Depth / slice.Width + layers + ClothThickness;
        return (x, y, slice.Z + (back ? -reach : reach));
    }

    private Section SliceAt(float y)
    {
        // At least 1, so that there is a slice below: the hem's own height finds index 0 and still
        // uses the first pair.
        var above = Math.Max(1, Array.FindIndex(slices, slice => slice.Y >= y));
        var (low, high) = (slices[above - 1], slices[above]);
        var share = (y - low.Y) / (high.Y - low.Y);
        return (y, float.Lerp(low.Width, high.Width, share), float.Lerp(low.Depth, high.Depth, share), float.Lerp(low.Z, high.Z, share));
    }
}
