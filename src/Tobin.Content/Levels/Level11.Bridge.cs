/*
 * Builds the bridge itself: the road with its six holes, and the towers and cables around it.
 * Holes is the shared plan. Roadway follows it with rising z, laying a whole slab up to each hole,
 * then pairs of short slices that stop at the hole's ragged rim, then cones. Lamps and painted
 * lines ask IsRoad first, so that none hangs over a gap. Roadway measures heights from the road,
 * while Suspension measures from the river and adds Deck itself.
 */
namespace Tobin.Content;

public sealed partial class Level11
{
    private const float Thickness = 1.1f;
    /// <summary>
    /// Length of one slab beside a hole. It divides the length of each hole in Holes, 12 into eight
    /// slices and 9 into six, so the last slice ends where the next whole stretch begins.
    /// </summary>
    private const float Slice = 1.5f;
    private const float TowerHeight = 27;
    private const float CableX = HalfWidth + 1.1f;

    private static readonly Color Ironwork = Palette.Brick.Mixed(Palette.Red, 0.55f);
    private static readonly float[] Towers = [56, 156];

    /// <summary>In order along the bridge, and never side by side.</summary>
    private static readonly Hole[] Holes =
    [
        new(X: 5.5f, Z: 30, Across: 6, Along: 6),
        new(X: -5, Z: 48, Across: 5.5f, Along: 6),
        new(X: 0, Z: 112, Across: 17, Along: 4.5f),
        new(X: 0, Z: 139, Across: 3.8f, Along: 4.5f),
        new(X: -5.5f, Z: 174, Across: 5.5f, Along: 4.5f),
        new(X: 5.5f, Z: 186, Across: 5.5f, Along: 4.5f),
    ];

    /// <summary>The road, in slices that are solid exactly where they are seen.</summary>
    private static void Roadway(Place p)
    {
        // Marks where finished road ends as the loop moves on, which is why Holes must stay sorted
        // by Z.
        var from = NearShore - 4;
        foreach (var hole in Holes)
        {
            WholeStretch(p, from, hole.Z - hole.Along);
            from = hole.Z + hole.Along;
            for (var z = hole.Z - hole.Along; z < from; z += Slice)
            {
                BesideHole(p, -HalfWidth, z, hole.Rim(z, -1), hole.Rim(z + Slice, -1));
                BesideHole(p, HalfWidth, z, hole.Rim(z, 1), hole.Rim(z + Slice, 1));
            }

            ConeOff(p, hole);
        }

        WholeStretch(p, from, FarShore + 4);
        for (var z = NearShore; z < FarShore; z += 3)
        {
            Markings(p, z);
        }

        for (float z = 6; z < FarShore; z += 19)
        {
            foreach (var side in (int[])[-1, 1])
            {
                if (IsRoad(side * (HalfWidth - 0.4f), z))
                {
                    p.Lamp((side * (HalfWidth - 0.4f), z, -side * 90));
                }
            }
        }
    }

    private static bool IsRoad(float x, float z) => !Array.Exists(Holes, hole => hole.IsNear(x, z));

    private static void WholeStretch(Place p, float from, float to)
    {
        p.Pave(Surface.Asphalt, (-HalfWidth, from, HalfWidth, to));
        p.SolidBlock((0, -Thickness, (from + to) / 2), (2 * HalfWidth, Thickness, to - from), Palette.Concrete).Without(face => face.Normal.Y > 0.5f);
        Parapet(p, -HalfWidth, from, to);
        Parapet(p, HalfWidth, from, to);
    }

    private static void BesideHole(Place p, float edge, float z, float nearRim, float farRim)
    {
        const float Sliver = 0.05f;
        // Both corners of the rim are clamped to the road's edge, so the hole takes this whole
        // side and the parapet goes too.
        if (MathF.Abs(nearRim - edge) < Sliver && MathF.Abs(farRim - edge) < Sliver)
        {
            return;
        }

        // Reaching a sliver past the edge keeps the slab at least 0.05 wide where a rim corner is
        // clamped, so no side of its outline shrinks to nothing.
        var outer = edge + MathF.Sign(edge) * Sliver;
        Vector3[] top = [new(outer, 0, z), new(nearRim, 0, z), new(farRim, 0, z + Slice), new(outer, 0, z + Slice)];
        var bottom = Array.ConvertAll(top, corner => corner.WithY(-Thickness));
        p.Pave(Surface.Asphalt, [.. top.Select(corner => (Xy)(corner.X, corner.Z))]);
        p.Skin(Palette.Concrete, bottom, top).Without(face => face.Normal.Y > 0.5f).Mottle(0.1f);
        p.SolidHull([.. top.Concat(bottom).Select(corner => (Xyz)corner)]);
        Parapet(p, edge, z, z + Slice);

        // A pale broken lip and bent rods make the edge plain in the fog.
        p.Beam(top[1], top[2], (0.4f, 0.12f), Palette.Silver).Jitter(0.05f, (int)z);
        var root = Vector3.Lerp(top[1], top[2], 0.5f).WithY(-0.4f);
        var outwards = new Vector3(-MathF.Sign(edge) * 0.3f, 0, MathF.Sign(edge) * (farRim - nearRim) / 4).Normalized();
        p.Tube(Palette.Rust, 0.04f, 3, root, root + outwards * 0.7f, root + outwards * 1.1f + Vector3.UnitY * p.Random.Spread(0.6f));
    }

    private static void Parapet(Place p, float edge, float from, float to)
    {
        p.Box((edge, -0.5f, (from + to) / 2), (0.56f, 1.6f, to - from + 0.04f), Ironwork.Shade(0.85f));
        p.Railing(Ironwork, (edge, from), (edge, to));
    }

    private static void Markings(Place p, float z)
    {
        foreach (var x in (float[])[-7.8f, -4, -0.2f, 0.2f, 4, 7.8f])
        {
            // Starts step by 3 from -8, so even and odd take turns: the lines at 4 are skipped
            // from -8, drawn from -5 to -2, then skipped again.
            var isDashed = MathF.Abs(x) == 4;
            if (IsRoad(x, z) && IsRoad(x, z + 3) && !(isDashed && (int)z % 2 == 0))
            {
                p.Line(MathF.Abs(x) < 1 ? Palette.Gold : Palette.Silver, 0.15f, (x, z), (x, z + 3));
            }
        }
    }

    /// <summary>Whoever blew the holes put cones out afterwards.</summary>
    private static void ConeOff(Place p, Hole hole)
    {
        foreach (var (x, z) in Paths.Arc(0, 1, 0, 340, 17))
        {
            var spot = new Spot(hole.X + x * (hole.Across + 1), hole.Z + z * (hole.Along + 1));
            // Keeps the cones on the road and mostly on the side the hero comes from. At the hole
            // that is wider than the road, x from -7 to -2 stays open for the planks.
            if (MathF.Abs(spot.X) < HalfWidth - 0.6f && z < 0.3f && !(hole.Across > HalfWidth && spot.X is > -7 and < -2))
            {
                p.TrafficCone(spot);
            }
        }
    }

    private static void Suspension(Place p)
    {
        foreach (var z in Towers)
        {
            using var tower = p.At((0, 0, z));
            p.Block((0, -1, 0), (27, 4, 6), Palette.Concrete, 0.6f);
            p.Block((CableX + 0.3f, 3, 0), (2.4f, Deck + TowerHeight - 2, 3), Ironwork, 0.2f).Taper(0.65f, 0.65f).Mirror();
            p.Box((0, Deck - 2.4f, 0), (2 * CableX, 2, 2), Ironwork.Shade(0.85f));
            p.Box((0, Deck + 9, 0), (2 * CableX, 1.5f, 1.5f), Ironwork, 0.15f).Repeat(3, (0, 8.2f, 0));
            p.Beam((-CableX, Deck + 9, 0), (CableX, Deck + 17.2f, 0), 0.6f, Ironwork.Shade(0.9f)).Mirror().Repeat(2, (0, 8.2f, 0));
            p.Ball((CableX + 0.3f, Deck + TowerHeight + 1.4f, 0), 0.5f, Palette.Yellow, 6, 4).Glow().Mirror();
        }

        // Runs from -4 to 206 in steps of 5, which lands on 56 and 156, so the cable has a corner
        // at the top of each tower.
        float[] hangers = [.. Enumerable.Range(0, 43).Select(index => index * 5f - 4)];
        p.Tube(Ironwork, 0.28f, 5, [.. hangers.Select(z => (Xyz)(CableX, CableHeight(z), z))]).Mirror();
        p.Box((CableX - 0.4f, Deck - 1.2f, 101), (1.1f, 0.7f, 218), Ironwork.Shade(0.7f)).Mirror();
        foreach (var z in hangers)
        {
            p.Limb((CableX, Deck - 1, z), (CableX, CableHeight(z), z), 0.07f, 0.07f, Ironwork.Shade(0.8f), 3).Mirror();
        }
    }

    /// <summary>
    /// Height of the cable above the river. Slack is 1 at a tower and 0 halfway between the towers
    /// or at the outer ends, -4 and 206; squaring part of it makes the cable sag. At z 81 slack is
    /// 0.5 and the blend 0.3125, which gives 14 + 3 + 24 * 0.3125 = 24.5.
    /// </summary>
    private static float CableHeight(float z)
    {
        float reach = z < Towers[0] ? 60 : 50;
        var slack = 1 - Towers.Min(tower => MathF.Abs(tower - z)) / reach;
        var lowest = z > Towers[0] && z < Towers[1] ? 3 : -0.8f;
        return Deck + float.Lerp(lowest, TowerHeight, slack * (0.25f + 0.75f * slack));
    }

    /// <summary>A ragged oval blown through the road, by its middle and its two radii.</summary>
    private sealed record Hole(float X, float Z, float Across, float Along)
    {
        /// <summary>Where the road ends at this z, on the hole's left (-1) or right (1).</summary>
        public float Rim(float z, int side)
        {
            // Reach is 0 at the ends of the hole, where both sides meet at X, and 1 in its middle.
            // Max keeps a rounding error from asking for the root of a negative number, which
            // would give NaN.
            var reach = MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow((z - Z) / Along, 2)));
            // The raggedness is taken from side and z, so two slices that share a z share a
            // corner.
            return Math.Clamp(X + side * Across * reach * (0.9f + 0.14f * Scatter.At(new(side, 0, z))), -HalfWidth, HalfWidth);
        }

        public bool IsNear(float x, float z) => float.Hypot((x - X) / (Across + 0.7f), (z - Z) / (Along + 0.7f)) < 1;
    }
}
