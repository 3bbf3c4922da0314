/*
 * Dresses the felled wood with ruts, ground patches, cut timber and the crew's belongings.
 * FelledWood calls Clearing partway through its own work, after the track, sawmill and tractor are
 * placed, and Clearing's coordinates are chosen to fit those. It calls FelledPine for the one
 * fallen tree, which is built in its own frame.
 */
namespace Tobin.Content;

public sealed partial class Level14
{
    /// <summary>
    /// Distance from the track's middle to one rut, so a pair lies 2.2 apart.
    /// </summary>
    private const float RutGauge = 1.1f;

    private static readonly Surface Sawdust = Surface.Sand with { Color = Palette.Sand.Mixed(Palette.Cream, 0.35f), Accent = Palette.Wood.Mixed(Palette.Sand, 0.6f) };
    private static readonly Surface Needles = Surface.Leaves with { Color = Palette.Dirt.Mixed(Palette.Olive, 0.45f), Accent = Palette.Rust.Mixed(Palette.Dirt, 0.5f) };
    private static readonly Color Rut = Palette.Bark.Mixed(Palette.Dirt, 0.3f);

    /// <summary>The logging crew's clearing: ruts in the track, needles under the pines, and the work they walked away from.</summary>
    private static void Clearing(Place p)
    {
        // Repeats the bends of the dirt path in FelledWood, so a change to that path must be made
        // here too, or the ruts leave the track.
        var track = Paths.Rounded([(-15.3f, -66), (-14, -50), (2, -38), (BarrierX, -32), (BarrierX, CarPark.South)], 7.5f, 2.5f);
        foreach (var side in (float[])[-RutGauge, RutGauge])
        {
            p.Line(Rut, 0.32f, [.. Array.ConvertAll(Outline.Offset(track, side), point => (Xy)point)]);
        }

        // The tractor left the track for the woodpile.
        var spur = Paths.Rounded([(1, -38.4f), (6, -41.6f), (11, -44.6f)], 6, 2);
        foreach (var side in (float[])[-RutGauge * 0.8f, RutGauge * 0.8f])
        {
            p.Line(Rut, 0.28f, [.. Array.ConvertAll(Outline.Offset(spur, side), point => (Xy)point)]);
        }

        p.Patch(Needles, (-25.5f, -53), (4.5f, 7));
        p.Patch(Needles, (10, -57.5f, 5), (12, 3.2f));
        p.Patch(Sawdust, (-18.5f, -31.5f), (3.6f, 2.4f));
        p.Patch(Surface.Dirt, (-2, -51.6f, 20), (3.4f, 1.6f));
        p.Patch(Surface.Dirt, (24, -42), (2, 3));
        p.Patch(Surface.Mud, (-5.4f, -42.5f, 40), (1.2f, 0.7f));
        p.Patch(Surface.Mud, (9.5f, -35.8f, 70), (1.4f, 0.8f));

        // A marked pine, taped off, and the one that came down before it.
        p.WarningTape((Grounds.West, -50.6f), (-24.6f, -50.6f), (-24.6f, -44.6f), (Grounds.West, -44.6f));
        p.Sign((-24.2f, -47.6f, 110), "FELLING IN\nPROGRESS", Palette.Orange);
        FelledPine(p, (-4, -53.4f, 15));
        p.ChoppingBlock((-8.5f, -30.5f));
        p.Brash((-7.4f, -57.6f, 20));
        p.Brash((-18, -44.6f, 60));
        p.LogRounds((-17.8f, -60.2f, 30));
        p.LogRounds((-24.4f, -58.8f, 200), 3);
        p.Planks((-21.4f, -36.2f, 100));
        p.Planks((-26.6f, -30.4f, 90), 4);
        p.WoodChips((-25.8f, -34.6f));
        p.WoodChips((-15, -26.6f), 1.1f, 0.5f);

        // The braces end the turned frame here, so the portaloo and the rest go back to world
        // coordinates.
        using (p.Stand((-21.5f, -53, 90)))
        {
            p.Shed((0, 0), 5, 3, Palette.Sky.Mixed(Palette.Slate, 0.3f), "SITE OFFICE");
            p.Board((1.55f, 1.6f, 1.56f), (1.5f, 0.8f), "HARD HATS\nON SITE", Palette.Gold, Palette.Ink);
        }

        p.Portaloo((-21.4f, -57.6f, 90));
        p.Row((8.8f, -41.6f), (7.8f, -41), 2, at => p.Drum(at, Palette.Olive));
        p.JerryCan((15.4f, -42.4f, 30));
        p.JerryCan((15.9f, -42.2f, 80));
        p.Rubbish((-14, -27.4f, 20));
        p.PaperCup((19.2f, 0, -28.4f), 0.15f);
        p.PaperCup((-16.6f, 0, -30), 0.15f);
        p.Birds((0, -45));
    }

    /// <summary>A pine on its side, stripped of its branches but for stubs, its top lopped off beside it.</summary>
    private static void FelledPine(Place p, Spot at)
    {
        const float Length = 9;
        using var stand = p.Stand(at);
        p.Solid(0, (Length, 0.9f, 1));
        p.Limb((-Length / 2, 0.44f, 0), (Length / 2, 0.3f, 0), 0.44f, 0.24f, Palette.Bark, 7).Mottle().Paint(Palette.Sand, face => MathF.Abs(face.Normal.X) > 0.9f);
        for (var stub = 0; stub < 5; stub++)
        {
            // The five stubs sit at -2.4, -0.9, 0.6, 2.1 and 3.6 along the trunk and point to
            // alternate sides.
            var x = -2.4f + stub * 1.5f;
            var up = stub % 2 == 0 ? 1 : -1;
            p.Limb((x, 0.5f, 0), (x + 0.3f, 0.62f, up * 0.55f), 0.08f, 0.05f, Palette.Bark, 4);
        }

        // Nested in the trunk's frame, so the lopped top moves and turns with the tree. It starts
        // 1.9 past the trunk's thin end.
        using var top = p.At((Length / 2 + 1.9f, 0, 0.9f), 14);
        // Tipped on its side, the cone has its axis at the height of its radius, so it rests on
        // the ground. The next one does the same at 0.5.
        p.Cone((-1.2f, 0.75f, 0), 0.75f, 2.6f, Palette.Pine.Mixed(Palette.Olive, 0.45f), 6).Jitter(0.08f).Turn(roll: -90);
        p.Cone((0, 0.5f, 0), 0.5f, 1.8f, Palette.Pine.Mixed(Palette.Olive, 0.6f), 6).Jitter(0.06f, 1).Turn(roll: -90);
    }
}
