/*
 * Builds the scenery of a close that runs south to north: a street of houses, a turning circle
 * with a party, a gravel walk folded between hedges, and a striped lawn. Describe lays the ground
 * first and then calls one method per stretch, each adding to the same Place. The last four
 * methods draw props for those stretches; each opens a Stand, so its numbers are local to the spot
 * it is given. Gate, Barbecue, EastTurn and LawnArch also position zombies and trigger zones, so
 * changing one moves scenery and gameplay together.
 */
namespace Tobin.Content;

public sealed partial class Level02
{
    /// <summary>
    /// Distance in x from the middle of the road to the house fronts. Fences, garden paths, drives
    /// and the invisible side walls are measured from it, so a change shifts both sides of the
    /// close.
    /// </summary>
    private const float HouseFronts = 13;
    private const float TallHedge = 2.9f;

    /// <summary>
    /// Ordered west, south, east, north. North is 100, and the rear hedges, the paving and Terry's
    /// house are placed from it.
    /// </summary>
    private static readonly Area Grounds = (-19, -15, 19, 100);
    private static readonly Xy Circle = (0, 43);
    private static readonly Color Privet = Palette.Pine.Mixed(Palette.Leaf, 0.3f);

    /// <summary>The close's verges, brown under the hosepipe ban; only Terry's lawn is still green.</summary>
    private static readonly Surface Verge = Surface.DryGrass;

    /// <summary>Dark privet: the neighbours' green faces show up against it.</summary>
    private static readonly (Color Deep, Color Face, Color Tips) PrivetLeaves = (Palette.Pine.Mixed(Palette.Ink, 0.25f), Palette.Pine, Palette.Pine.Mixed(Palette.Leaf, 0.4f));

    protected override void Describe(Place p)
    {
        p.Ground(Verge, Grounds, hills: 20);
        Street(p);
        Houses(p);
        FrontGardens(p);
        StreetParty(p);
        HedgeWalk(p);
        Lawn(p);
        p.Strew((-44, 58, -20, 112), 9, at => p.Tree(at, Foliage.Deep, 1.3f), room: 3);
        p.Strew((20, 58, 44, 112), 9, at => p.Tree(at, Foliage.Deep, 1.3f), room: 3);
        p.SuburbSkyline(Side.North | Side.South, distance: 22);
        p.ForestSkyline(Side.East | Side.West, distance: 22);
    }

    private static void Street(Place p)
    {
        p.Road(8, (-70, -22), (70, -22));
        // The road stops at z 35, 8 short of the circle's centre. That is less than the 9 given to
        // TurningCircle, so the two surfaces overlap and no strip of verge shows between them.
        p.Road(7, (0, -22), (0, Circle.Y - 8));
        p.TurningCircle(Circle, 9);
        p.GroundText((0, 1), "SLOW");
        p.Manhole((1.6f, 17));
        p.SkidMarks((0.5f, 4, -14));

        p.Truck((0.5f, -16.6f, 84), "BIN DAY", Palette.Pine);
        // Closes the south end behind the hero, who starts at z -9. The planks cover x 6 to 13 on
        // either side, and the invisible wall shuts the 12 units between them, where the truck
        // stands.
        p.Boundary(p.PlankFence, (-HouseFronts, -15), (-6, -15));
        p.Boundary(p.PlankFence, (6, -15), (HouseFronts, -15));
        p.InvisibleWall((-6, -15), (6, -15));
        p.BothSides(_ => p.Trestle((4.9f, -15)));

        p.Sign((-4.6f, -2, 175), "PRIVET CLOSE", Palette.Pine);
        p.Sign((4.8f, 13, 190), "NEIGHBOURHOOD\nWATCH OUT", Palette.Gold.Shade(0.8f));
        p.Row((4.2f, 4), (4.2f, 30), 2, p.Lamp, yaw: 270);
        p.Lamp((-4.2f, 18, 90));
        p.Hydrant((4.3f, -3));
        p.Car((-2.3f, 20.5f, 3), Palette.Coral);
        p.Van((3.1f, 8.5f, -14), "POST", Palette.Brick);
        // The third number of each spot is its yaw. Colour goes by position along the street: the
        // bin at z 3.7 gets Pine, the one at z 19 gets Denim.
        foreach (var kerb in (Spot[])[(-5, 2.6f, 90), (-5.1f, 3.7f, 80), (5.1f, 19, 270), (-5, 24, 95), (5.2f, -5.5f, 260), (5, 27, 280)])
        {
            WheelieBin(p, kerb, kerb.Z < 10 ? Palette.Pine : Palette.Denim);
        }

        p.Rubbish((-5, 5));
    }

    private static void Houses(Place p)
    {
        const float Middle = HouseFronts + 4.6f;
        for (var plot = 0; plot < 3; plot++)
        {
            // Plots sit at z -5, 10 and 25. Houses are 10 wide, so 5 units stay open between
            // neighbours: plot 0 ends at z 0 and plot 1 begins at z 5.
            float z = plot * 15 - 5;
            // Houses that face each other differ in height and colour. The west side has 2, 1, 2
            // floors against 1, 2, 1 in the east, and pastels 1, 2, 3 against 5, 3, 1, so
            // Paints.Pastels needs at least six entries.
            p.House((-Middle, z, 90), width: 10, floors: 1 + (plot + 1) % 2, wall: Paints.Pastels[plot + 1]);
            p.House((Middle, z, 270), width: 10, floors: 1 + plot % 2, wall: Paints.Pastels[5 - plot * 2]);
            p.BothSides(_ =>
            {
                p.Path(Surface.Bricks, 1.6f, (5.9f, z), (HouseFronts + 1, z));
                // Fills the gap south of each house: plot 1 gets planks from z 0 to z 5.
                p.PlankFence((HouseFronts + 0.3f, z - 10), (HouseFronts + 0.3f, z - 5));
                p.PicketFence((6.3f, z - 5), (6.3f, z - 1.4f));
                p.Mailbox((6.4f, z + 1.5f, 270));
                p.Flowers((HouseFronts - 0.5f, z - 2.6f));
                p.Bush((HouseFronts - 0.4f, z + 3.4f), Foliage.Deep);
            });
        }

        p.House((-22.6f, 43, 90), width: 11, floors: 2, wall: Palette.Cream, roof: Palette.Brick);
        p.House((22.6f, 43, 270), width: 11, floors: 2, wall: Palette.Mint, roof: Palette.Slate);
        p.BothSides(_ =>
        {
            // Follows the house fronts to z 32, steps out to x 18 round the turning circle and
            // runs on to the gate, where the hedge from HedgeWalk also reaches x 18.
            p.InvisibleWall((HouseFronts, -15), (HouseFronts, 32), (18, 32), (18, Gate.Z));
            // This fence stops at z 37.5 and the next starts at z 48.5, because the 11-wide house
            // centred on z 43 fills exactly that stretch.
            p.PlankFence((HouseFronts + 0.3f, 30), (HouseFronts + 0.3f, 31.8f), (18.2f, 31.8f), (18.2f, 37.5f));
            p.PlankFence((18.2f, 48.5f), (18.2f, Gate.Z - 0.7f));
            p.Path(Surface.Bricks, 1.6f, (11.4f, Circle.Y), (19, Circle.Y));
            p.Hedge(2.4f, PrivetLeaves, (13, 50.6f), (17, 50.6f));
        });
    }

    private static void FrontGardens(Place p)
    {
        // The car below stands on the centre line of its drive: gravel from z 0.6 to 4.6 gives z
        // 2.6. The second drive and car are paired the same way, so move each pair together.
        p.Pave(Surface.Gravel, (-HouseFronts, 0.6f, -5.9f, 4.6f));
        p.Car((-10, 2.6f, 270), Palette.Sky);
        p.Pave(Surface.Gravel, (5.9f, 14.6f, HouseFronts, 18.2f));
        p.Car((10, 16.4f, 92), Palette.Gold);
        p.Tree((10.2f, 1.5f), Foliage.Blossom);
        p.Tree((-10.4f, 18), Foliage.Blossom, 1.15f);
        p.Tree((14.5f, 35), Foliage.Blossom);
        p.Tree((-15, 35.5f), Foliage.Deep);
        p.Sign((8.2f, -1.6f, 215), "TOBIN'S HOUSE\nDO NOT WAKE", Palette.Coral);
        p.Sign((-8.4f, 12.4f, 150), "FOR SALE\nQUIET AREA", Palette.Denim);
        p.Sign((-8.6f, 19, 140), "HOSEPIPE BAN\nIN FORCE", Palette.Navy);
        p.Swings((-10, 29.4f));
        p.Strew((7, -13, 12.5f, 30), 9, at => p.Reeds(at), room: 0.5f);
        p.Row((-8, -8.5f), (-11, -7.4f), 3, at => Gnome(p, at), yaw: 130);
    }

    private static void StreetParty(Place p)
    {
        p.BothSides(_ => p.Lantern((9.4f, 37.4f)));
        p.BothSides(_ => p.Lantern((7.6f, 50.4f)));
        // The ends repeat the x and z of the lanterns above, at height 3.8, so the bunting hangs
        // from them only while both sets of numbers agree.
        p.Bunting((-9.4f, 3.8f, 37.4f), (-7.6f, 3.8f, 50.4f));
        p.Bunting((9.4f, 3.8f, 37.4f), (7.6f, 3.8f, 50.4f));
        p.PicnicTable((5, 41, 20));
        p.Parasol((6.4f, 42.6f), Palette.Coral);
        p.PicnicTable((4.4f, 46.5f, 340));
        p.Deckchair((-7.4f, 40.4f, 120));
        p.Sign((-5.4f, 49.4f, 165), "DOUG'S BBQ\nBRING YOUR\nOWN BRAINS", Palette.Brick);

        // BuildPlace puts the steam at this same offset from Barbecue, so change both. The scope
        // lasts to the end of the method: a prop added below would be placed relative to the
        // grill.
        using var grill = p.At(Barbecue + new Vector3(-1.9f, 0, 1.2f));
        p.SolidRound(0, 0.5f, 1);
        p.Lathe((0, 0.6f, 0), Palette.Charcoal, 8, (0.1f, 0), (0.45f, 0.15f), (0.58f, 0.45f));
        // The coals lie level with the rim, since the bowl starts at 0.6 and rises 0.45, and their
        // radius of 0.5 keeps them inside its 0.58.
        p.Cylinder((0, 1.05f, 0), 0.5f, 0.04f, Palette.Orange).Glow(0.6f);
        p.Limb((0.2f, 0.7f, 0), (0.45f, 0, 0), 0.04f, 0.04f, Palette.Steel, 4).Around(3);
    }

    private static void HedgeWalk(Place p)
    {
        const float Edge = 16.5f;
        // Fixes height and colours so that the hedge fits Boundary, which wants a function of the
        // path alone.
        void Tall(Xy[] path) => p.Hedge(TallHedge, PrivetLeaves, path);

        p.Path(Surface.Bricks, 3, (0, 54.2f), (0, Gate.Z + 1));
        p.Pave(Surface.Gravel, (-Edge, Gate.Z + 1, Edge, LawnArch.Z));
        p.BothSides(_ =>
        {
            p.Boundary(Tall, (3.2f, Gate.Z), (18, Gate.Z));
            // Shuts the strip between the edge of the door gap and the start of the hedge, which
            // would otherwise be a way round the locked gate.
            p.InvisibleWall((Doors.Gap / 2, Gate.Z), (3.2f, Gate.Z));
            // Runs up the side to z 99 and turns in to x 7.4. The invisible wall in Lawn closes
            // the rest, in front of the house.
            p.Boundary(Tall, (Edge, Gate.Z + 1), (Edge, Grounds.North - 1), (7.4f, Grounds.North - 1));
            Lollipop(p, (4.2f, 55.2f));
        });
        p.Board((0, 4.3f, Gate.Z + 0.1f), (4.4f, 0.9f), "", Palette.Pine, Palette.Cream);
        // Turned by 180 so that the name faces south, towards the hero as he comes up the street.
        // The block ends here because the signs and hedges below use world coordinates again.
        using (p.Stand((0, Gate.Z - 0.1f, 180)))
        {
            p.Board((0, 4.3f, 0), (4.4f, 0.9f), "TERRY'S", Palette.Pine, Palette.Cream);
        }

        p.Sign((7.4f, 55.4f, 180), "NO BALL GAMES\nNO CALLERS\nNO TOBIN", Palette.Maroon);
        // Spans x -15.5 to 8.5, leaving an 8-wide gap centred on EastTurn before the side hedge at
        // 16.5. The hedge below mirrors this with a gap centred on LawnArch, so the walk goes
        // east, back west and then north.
        p.Boundary(Tall, (-Edge + 1, EastTurn.Z), (EastTurn.X - 4, EastTurn.Z));
        p.Boundary(Tall, (LawnArch.X + 4, LawnArch.Z), (Edge - 1, LawnArch.Z));
        p.Archway((LawnArch.X, LawnArch.Z), "KEEP OFF THE GRASS", width: 5.6f, Palette.Pine, height: 3.6f);

        p.Bench((0, 63.6f, 180), Palette.White);
        p.Row((-3, 63.6f), (3, 63.6f), 2, at => Lollipop(p, at));
        p.Row((-11, 63.6f), (-6, 63.6f), 3, at => p.Flowers(at));
        p.Row((15, 60), (15, 70), 3, at => Lollipop(p, at));
        p.Row((-8, 66.4f), (6, 66.4f), 6, at => p.Flowers(at));
        p.Row((2, 71.6f), (8, 71.6f), 5, at => Gnome(p, at), yaw: 160);
        p.Sign((-15.2f, 68.4f, 90), "HEDGE OF THE YEAR\nRUNNER-UP", Palette.Gold.Shade(0.8f));
        p.Sign((-15.2f, 62.6f, 100), "DEAD END", Palette.Brick);
    }

    private static void Lawn(Place p)
    {
        // Eight strips, each 4 wide, cover x -16 to 16: stripe 0 starts at -16 and stripe 7 ends
        // at 16. Even ones take the darker mix.
        for (var stripe = 0; stripe < 8; stripe++)
        {
            var mown = Palette.Pine.Mixed(Palette.Leaf, stripe % 2 == 0 ? 0.35f : 0.7f);
            p.Pave(Surface.Track with { Color = mown, Accent = mown.Shade(1.03f) }, (stripe * 4 - 16, LawnArch.Z, stripe * 4 - 12, 94));
        }

        p.Pave(Surface.Paving, (-16, 94, 16, Grounds.North));
        p.House((0, Grounds.North + 3.8f, 180), width: 14, floors: 2, wall: Palette.Coral.Mixed(Palette.Cream, 0.55f), roof: Palette.Denim);
        p.InvisibleWall((-7.4f, Grounds.North - 1), (7.4f, Grounds.North - 1));
        p.Row((-6.2f, 98.2f), (-4, 98.2f), 3, at => WheelieBin(p, at, Palette.Maroon), yaw: 180);
        p.Shed((13, 96, 230), wall: Palette.Mint, name: "STRIMMER");
        p.Sign((-8, 77.5f, 180), "BAN DOES NOT\nAPPLY TO TERRY", Palette.Navy);
        p.Fountain((0, 79.5f));
        p.Row((-15, 80), (-15, 92), 4, at => Lollipop(p, at));
        p.Row((-5, 74.8f), (13, 74.8f), 7, at => p.Flowers(at));
        p.Deckchair((4.4f, 97.4f, 200));
        p.Row((-11.5f, 97.6f), (-8.5f, 97.6f), 3, at => Gnome(p, at), yaw: 180);
        PrizeDuck(p, (7.5f, 87, 245));
    }

    /// <summary>
    /// The duck faces local +Z: name board, bill and eyes are on that side and the tail is on the
    /// other. The trunk ends at height 6, inside the body, whose underside is at 5.3.
    /// </summary>
    private static void PrizeDuck(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.SolidRound(0, 2.6f, 5);
        // Profile points are radius and height. The last one returns to radius 0, which closes the
        // top of the pot.
        p.Lathe(0, Palette.Brick, 10, (2.1f, 0), (2.6f, 1.7f), (2.8f, 1.7f), (2.8f, 2.1f), (0, 2.1f));
        p.Board((0, 1.1f, 2.6f), (2.2f, 0.8f), "GERALD", Palette.Cream, Palette.Maroon);
        p.Limb((0, 2, 0), (0, 6, 0), 0.8f, 0.6f, Palette.Bark);
        p.Ball((0, 8.4f, 0), (3.8f, 3.1f, 5.2f), Privet, 10, 7).Jitter(0.14f).Fade(Palette.Leaf).Mottle();
        p.Ball((3.3f, 8.8f, -0.6f), (1, 1.7f, 3.1f), Privet.Shade(0.85f), 7, 5).Jitter(0.1f).Mottle().Mirror();
        p.Limb((0, 9, -3.6f), (0, 12, -6.6f), 2, 0.2f, Privet, 7).Mottle();
        p.Ball((0, 13, 3), 2.6f, Privet.Mixed(Palette.Leaf, 0.5f), 9, 6).Jitter(0.1f).Fade(Palette.Leaf).Mottle();
        p.Ball((0, 12.5f, 5.9f), (1.35f, 0.5f, 1.5f), Palette.Orange, 8, 4);
        p.Ball((1.75f, 13.8f, 4.6f), 0.55f, Palette.White, 6, 4).Mirror();
        // Each pupil is set about 0.41 from the centre of its eye. With its own radius of 0.28 it
        // reaches 0.69, so it shows through the white, which ends at 0.55.
        p.Ball((2.03f, 13.85f, 4.9f), 0.28f, Palette.Ink, 5, 3).Mirror();
        p.Ladder((-2.9f, 0, 90), 7);
    }

    private static void Lollipop(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.SolidRound(0, 0.4f, 2);
        p.Lathe(0, Palette.Brick, 6, (0.3f, 0), (0.45f, 0.55f), (0, 0.55f));
        p.Block(0, (0.1f, 2.2f, 0.1f), Palette.Bark);
        p.Ball((0, 1.3f, 0), 0.55f, Privet, 6, 4).Mottle();
        p.Ball((0, 2.2f, 0), 0.38f, Privet.Mixed(Palette.Leaf, 0.4f), 6, 4).Mottle();
    }

    private static void Gnome(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Lathe(0, Palette.Blue, 5, (0.2f, 0), (0.22f, 0.2f), (0.12f, 0.42f));
        p.Ball((0, 0.5f, 0), 0.14f, Palette.Skin, 5, 3);
        p.Limb((0, 0.46f, 0.1f), (0, 0.2f, 0.23f), 0.11f, 0.01f, Palette.White, 4);
        p.Cone((0, 0.56f, 0), 0.16f, 0.38f, Palette.Red, 5);
    }

    private static void WheelieBin(Place p, Spot at, Color color)
    {
        using var stand = p.Stand(at);
        // Taper widens the top to 0.72 by 0.78, and the lid of 0.8 by 0.86 then overhangs by 0.04
        // all round. The body ends at height 1.05, where the lid begins.
        p.SolidBlock((0, 0.05f, 0), (0.6f, 1, 0.65f), color, 0.04f).Taper(1.2f, 1.2f);
        p.Block((0, 1.05f, 0), (0.8f, 0.1f, 0.86f), color.Shade(0.7f), 0.03f);
        p.Cylinder((0.36f, 0.14f, -0.28f), 0.14f, 0.08f, Palette.Charcoal, 6).AlongX().Mirror();
    }
}
