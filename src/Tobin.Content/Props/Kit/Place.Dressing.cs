/*
 * Scatters small details over the ground and its covers. DressSurfaces throws random points at
 * every floor height, finds the cover under each and opens a frame there; Dress then rolls once
 * and picks a detail by grain, and the small builders draw it round that frame's origin. The
 * ground and the covers must be in place first, as they decide what is drawn, and with no ground
 * nothing is.
 */
namespace Tobin.Content;

public sealed partial class Place
{
    private const float SquareMetresPerDetail = 2.6f;
    /// <summary>
    /// Caps the throws for one floor, which takes effect once the grown area passes 7280 square
    /// metres.
    /// </summary>
    private const int MostDetails = 2800;

    /// <summary>Sprinkles every surface with what belongs on it, so that no ground is ever bare.</summary>
    private void DressSurfaces()
    {
        if (ground is null)
        {
            return;
        }

        // A fixed seed makes the details independent of how many draws the props took before.
        Random = new(7);
        var area = Bounds.Grown(8);
        // Floor 0 is added for the bare ground, and Distinct keeps covers at one height from being
        // dressed repeatedly.
        foreach (var floor in covers.Select(cover => cover.Floor).Append(0).Distinct())
        {
            for (var left = Math.Min(MostDetails, (int)(area.Width * area.Depth / SquareMetresPerDetail)); left > 0; left--)
            {
                var point = new Vector3(Random.Range(area.West, area.East), floor, Random.Range(area.South, area.North));
                var cover = CoverAt(point);
                // Away from height 0 there is only a floor where a cover lies, so other points
                // there are dropped.
                if ((cover is not null || floor == 0) && IsDry(point))
                {
                    using var scope = At(point with { Y = floor + (cover?.Lift ?? 0) }, Random.Range(0, 360));
                    Dress(cover?.Surface ?? ground, point, cover);
                }
            }
        }
    }

    private void Dress(Surface surface, Vector3 point, Cover? cover)
    {
        var color = surface.ColorAt(point.X, point.Z);
        // Cases are tried from the top and the thresholds are cumulative, so their order matters.
        // Grass at 0.05 gets a stain if it fits and otherwise falls through to a tuft; sand from
        // 0.6 up and plain surfaces match nothing.
        switch (surface.Grain, Random.Next())
        {
            case (Grain.Grass or Grain.Sand, < 0.07f) when Fits(2.2f):
                Stain(color.Shade(Random.Pick(0.93f, 1.06f)), 1.8f);
                break;
            case (Grain.Grass, < 0.82f) or (Grain.Leaves, < 0.2f):
                Tuft(color.Shade(Random.Range(0.8f, 1.15f)), Random.Range(0.25f, 0.5f), blades: 4);
                break;
            case (Grain.Grass, < 0.93f):
                Tuft(color, 0.28f);
                Flecks(Random.Pick(Palette.White, Palette.Yellow, Palette.Pink), 3, 0.06f, 0.2f, 0.25f);
                break;
            case (Grain.Leaves, _):
                Flecks(Random.Pick(Palette.Orange, Palette.Gold, Palette.Rust, Palette.Brick), 6, 0.14f, 0.02f, 1.1f);
                break;
            case (Grain.Earth, < 0.2f) or (Grain.Sand, < 0.11f) or (Grain.Slabs, < 0.03f):
                Tuft(Palette.Olive.Mixed(Palette.Khaki, Random.Range(0, 0.6f)), Random.Range(0.2f, 0.4f));
                break;
            case (Grain.Earth, < 0.6f) or (Grain.Grass, _) or (Grain.Sand, < 0.2f):
                Pebbles(color.Mixed(Palette.Concrete, 0.6f).Shade(Random.Range(0.75f, 1.1f)));
                break;
            case (Grain.Sand, < 0.6f) or (Grain.Water, < 0.7f) when Fits(1.2f):
                Ripples(surface.Grain == Grain.Water ? color.Mixed(Palette.White, 0.4f) : color.Shade(0.93f));
                break;
            case (Grain.Asphalt or Grain.Slabs, < 0.1f) when Fits(1.6f):
                Crack(color.Shade(0.72f));
                break;
            case (Grain.Asphalt, < 0.17f) or (Grain.Earth, < 0.72f) when Fits(1.4f):
                Stain(color.Shade(Random.Pick(0.9f, 0.94f, 1.06f)), 1);
                break;
            case (Grain.Asphalt or Grain.Slabs, < 0.24f):
                Flecks(Random.Pick(Palette.Cream, Palette.Silver, Palette.Khaki, Palette.Dirt), 2, 0.11f, 0.025f, 0.4f);
                break;
        }

        // Tests four points round the spot so that a wide detail does not hang over the edge of
        // its cover; open ground has no edge to test.
        bool Fits(float reach) => cover is null || (cover.Contains(point + new Vector3(reach, 0, 0)) && cover.Contains(point - new Vector3(reach, 0, 0))
            && cover.Contains(point + new Vector3(0, 0, reach)) && cover.Contains(point - new Vector3(0, 0, reach)));
    }

    /// <summary>A few blades of grass at the origin of the current frame, lit like the ground they grow from.</summary>
    internal void Tuft(Color color, float height, int blades = 3)
    {
        for (var blade = 0; blade < blades; blade++)
        {
            // Angles are in half turns, so four blades point 0, 90, 180 and 270 degrees round,
            // give or take the spread.
            var (sine, cosine) = float.SinCosPi(2f * blade / blades + Random.Spread(0.2f));
            var (outward, across) = (new Vector3(sine, 0, cosine) * height, new Vector3(cosine, 0, -sine) * (0.05f + height * 0.05f));
            var tip = ToWorld(outward * 0.55f + Vector3.UnitY * height * Random.Range(0.7f, 1.1f));
            var (left, right) = (ToWorld(outward * 0.1f - across), ToWorld(outward * 0.1f + across));
            Vertex top = new(tip, Vector3.UnitY, color.Shade(1.25f), Sway: height * 0.2f);
            Vertex first = new(left, Vector3.UnitY, color.Shade(0.8f), 0, 0);
            Vertex second = new(right, Vector3.UnitY, color.Shade(0.8f), 0, 0);
            // The triangle goes in twice with opposite winding, so the blade shows from both
            // sides.
            groundCorners.AddRange(first, second, top, second, first, top);
        }
    }

    /// <summary>
    /// Flattening comes after the jitter, which can push points off the plane, and before the turn,
    /// while z is still the thin axis.
    /// </summary>
    private void Stain(Color color, float size) =>
        Disc((0, Random.Range(0.001f, 0.0035f), 0), (size * Random.Range(0.6f, 1.1f), size * Random.Range(0.4f, 0.8f)), color)
            .Jitter(size * 0.12f, Random.Below(99)).Scale(1, 1, 0).Turn(pitch: -90);

    private void Flecks(Color color, int count, float size, float height, float spread)
    {
        for (var index = 0; index < count; index++)
        {
            Panel((Random.Spread(spread), height + index * 0.004f, Random.Spread(spread)), (size * 1.9f, size * 1.4f), color).Turn(Random.Range(0, 180), -88);
        }
    }

    private void Pebbles(Color color)
    {
        Cone(0, Random.Range(0.1f, 0.2f), 0.1f, color, 4).NoBottom();
        Cone((0.3f, 0, 0.1f), 0.08f, 0.06f, color, 3).NoBottom();
    }

    private void Ripples(Color color) =>
        Polygon(color, (-0.9f, 0.002f, 0), (0, 0.002f, 0.12f), (0.9f, 0.002f, 0), (0, 0.002f, 0.02f)).Repeat(2, (0.3f, 0, 0.4f));

    private void Crack(Color color)
    {
        // Four pieces of 0.3 to 0.7 from -1.2 end between 0 and 1.6, within the reach of 1.6 that
        // Dress tests.
        var from = new Vector3(-1.2f, 0.004f, 0);
        for (var piece = 0; piece < 4; piece++)
        {
            var to = from + new Vector3(Random.Range(0.3f, 0.7f), 0, Random.Spread(0.35f));
            Polygon(color, from, to + new Vector3(0, 0, 0.035f), to - new Vector3(0, 0, 0.035f));
            from = to;
        }
    }
}
