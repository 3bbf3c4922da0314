/*
 * Lays out the fixed scenery of the training course. Describe puts down the grass and then calls
 * one helper for each yard, in roughly the order the hero walks them, with the surroundings last.
 * The door constants tie this to the other half of the class, which places the working doors, gate
 * and barricades in the gaps left here. Several walls repeat a door's coordinate as a plain
 * number, so moving a door means checking those as well. Everything here is also built without the
 * rules, for the level's picture.
 */
namespace Tobin.Content;

/// <summary>LEARN: Mary's training course behind the shelter, one walled yard for each lesson.</summary>
public sealed partial class Level01 : Level
{
    /// <summary>
    /// Walls break off this far on either side of a door's centre, which leaves an opening exactly
    /// one door gap wide.
    /// </summary>
    private const float HalfGap = Doors.Gap / 2;
    /// <summary>
    /// Height of the pen's raised floor. The platform, the props on it and the zombie's starting
    /// point share it, so that he stands on the floor and not in it.
    /// </summary>
    private const float PenFloor = 0.35f;

    /// <summary>
    /// Areas run from the lowest x and z to the highest: this one is 62 wide and 65 deep.
    /// </summary>
    private static readonly Area Grounds = (-25, -11, 37, 54);
    private static readonly Area Range = (-11, 4, 11, 26);

    private static readonly Vector3 RangeDoor = new(0, 0, 4);
    private static readonly Vector3 PenDoor = new(11, 0, 20);
    /// <summary>
    /// Centre of a six-metre opening in the chain fence, from z 17 to 23, which a barricade of size
    /// 6 fills.
    /// </summary>
    private static readonly Vector3 PenGate = new(27, 0, 20);
    /// <summary>
    /// Centre of the opening in the pen's far wall, from x 17.3 to 22.7, which the NO EXIT
    /// barricade blocks until the barrel goes off.
    /// </summary>
    private static readonly Vector3 BoardedGap = new(20, 0, 28);
    private static readonly Vector3 PrizeDoor = new(18, 0, 43);

    public override int Number => 1;

    public override string Objective => "Finish Mary's training course.";

    public override string Failure => "Only by trying very hard.";

    public override Atmosphere Atmosphere => Skies.Morning;

    public override Shot Postcard => new((9, 7.5f, -8), (-1, 2, 18), 52);

    /// <summary>
    /// With the default yaw of 0 he faces up the z axis, straight at RangeDoor 9.5 metres ahead.
    /// </summary>
    public override Xyz HeroStart => (0, 0, -5.5f);

    protected override void Describe(Place p)
    {
        p.Ground(Surface.Grass, Grounds, hills: 20);
        BackYard(p);
        FiringRange(p);
        Allotment(p);
        ZombiePen(p);
        StoreYard(p);
        PrizeGarden(p);
        Neighbourhood(p);
    }

    private static void BackYard(Place p)
    {
        p.Pave(Surface.Paving, (-8, -11, 8, -6));
        p.Path(Surface.Paving, 3, (0, -7), (0, RangeDoor.Z));
        p.Offices((0, -16), "SHELTER", width: 20, floors: 2, wall: Palette.Cream, accent: Palette.Teal);
        // The fences close just the two sides. The shelter stands across the near end, and the
        // range's wall at z 4 closes the far one.
        p.Boundary(p.PlankFence, (-8, 4), (-8, -11));
        p.Boundary(p.PlankFence, (8, -11), (8, 4));
        NameOver(p, (0, 3.7f, 180), "ZOMBIE SCHOOL");
        p.Bunting((-8, 3.4f, -3), (-2.6f, 4.4f, 3.6f));
        p.Bunting((8, 3.4f, -3), (2.6f, 4.4f, 3.6f));
        // Positions in here are written for the side with positive x, and the other side gets its
        // own copy.
        p.BothSides(_ =>
        {
            p.Lantern((7.6f, -3));
            p.Flowers((3.2f, 3));
            p.Bush((6.6f, 2.6f));
        });
        p.Towel((-2.8f, -0.5f, 20));
        p.Sign((-4.8f, 1.4f, 160), "FOR TOBIN", Palette.Coral);
        p.PicnicTable((5, -0.8f, 70));
        p.Parasol((6, 0.2f), Palette.Coral);
        p.Machine((-6.6f, -10.2f), "COFFEE", Palette.Coffee);
        p.Bin((6.8f, -10));
        p.Bench((-7, -5.5f, 90));
    }

    private static void FiringRange(Place p)
    {
        p.Pave(Surface.Gravel, Range);
        p.Pave(Surface.Sand, (-8, 13, 7, 25));
        // The 4 is RangeDoor's z written out, so the wall must be changed with it. This stretch
        // ends at z 10 and the west wall resumes at 17, leaving a way through to the allotment
        // centred on 13.5, where the archway stands.
        p.Boundary(p.BrickWall, (-HalfGap, 4), (-11, 4), (-11, 10));
        // The east wall stops HalfGap short of PenDoor and starts again as far beyond it, so this
        // opening does follow its constant.
        p.Boundary(p.BrickWall, (HalfGap, 4), (11, 4), (11, PenDoor.Z - HalfGap));
        p.Boundary(p.BrickWall, (-11, 17), (-11, 26), (11, 26), (11, PenDoor.Z + HalfGap));
        p.Line(Palette.Yellow, 0.25f, (-8, 10.5f), (8, 10.5f));
        p.GroundText((0, 9.2f), "FIRING LINE", 0.8f);
        p.BothSides(_ => p.Sandbags((4.5f, 11.2f), (7.5f, 11.2f)));
        p.Row((-8.5f, 24.8f), (7.5f, 24.8f), 8, p.HayBale);
        p.Billboard((0, 28, 180), "POINT THE LOUD END\nAT THE ZOMBIE", Palette.Teal, legs: 3);
        p.Crates((8.6f, 5.8f));
        p.Tyres((-9.6f, 5.4f));
        p.Tyres((-8.4f, 5.2f), 2);
        p.Drum((9.9f, 14), Palette.Denim);
        p.BothSides(_ => p.Flag((10, 25), Palette.Red, 6));
        NameOver(p, (10.7f, PenDoor.Z, 270), "PRACTICAL EXAM");
    }

    private static void Allotment(Place p)
    {
        p.Path(Surface.Dirt, 2.4f, (-10, 13.5f), (-16, 13.5f), (-20, 15));
        // The hedge has no east side, because the range's wall at x -11 closes the allotment
        // there.
        p.Boundary(p.Hedge, (-12, 6), (-24, 6), (-24, 23), (-12, 23));
        p.Archway((-11, 13.5f, 90), "BUNNY DRILL", width: 6.4f, Palette.Pink, height: 3.8f);
        p.Field((-22, 7.5f, -13, 11));
        p.Field((-19, 18, -13, 21.5f));
        p.Tree((-22.4f, 21.4f), Foliage.Blossom);
        p.Row((-14, 16.4f), (-18, 17), 3, at => p.Flowers(at));
    }

    private static void ZombiePen(Place p)
    {
        p.Pave(Surface.Concrete, (11, 13, PenGate.X, BoardedGap.Z));
        // The raised floor starts half a metre beyond the fence line, so the barricade in the gate
        // stands on the level ground before it.
        p.Platform((PenGate.X + 0.5f, 13, 37, BoardedGap.Z), PenFloor, Surface.Dirt);
        p.Boundary(p.ConcreteWall, (11.7f, 13), (37, 13), (37, 28), (BoardedGap.X + 2.7f, 28));
        // The last short leg, from z 28 back to 26.7, closes the space between this wall and the
        // corner of the range at z 26.
        p.Boundary(p.ConcreteWall, (BoardedGap.X - 2.7f, 28), (11, 28), (11, 26.7f));
        p.Boundary(p.ChainFence, (PenGate.X, 13), (PenGate.X, PenGate.Z - 3));
        p.Boundary(p.ChainFence, (PenGate.X, PenGate.Z + 3), (PenGate.X, 28));
        p.HazardStrip((25.6f, 17), (25.6f, 23));
        p.Sign((26, 24.4f, 270), "DO NOT FEED", Palette.Brick);
        p.Floodlight((26, 14.2f, 300), 6);
        p.Graffiti((36.7f, 20.5f, 270), "BRAINS?", Palette.Maroon, height: 2.2f);
        p.Graffiti((19.3f, 13.3f), "GOOD LUCK", Palette.Teal);
        p.Bench((14.5f, 26.9f, 180), Palette.Coral);
        p.Bunting((11, 2.8f, 13), (26, 5.6f, 14.2f), (PenGate.X, 3, 28));
        p.Pallets((13.2f, 14.6f), loaded: true);
        p.Row((17, 14), (21, 14), 3, p.TrafficCone);
        p.Manhole((17, 17));
        p.GroundText((20, 24), "EXIT", color: Palette.Yellow);

        // What follows is raised by PenFloor until the method ends and floor is disposed, so
        // anything meant for ground level belongs above this line.
        using var floor = p.Up(PenFloor);
        p.Wreck((34, 25.4f, 70));
        p.DeadTree((35, 15.4f));
        p.Rubbish((30, 15));
    }

    private static void StoreYard(Place p)
    {
        p.Pave(Surface.Gravel, (11, BoardedGap.Z, 30, PrizeDoor.Z));
        // No wall is drawn along z 28, since the pen's far wall already stands there. BoardedGap
        // is the way in from the pen.
        p.Boundary(p.BrickWall, (11, 28), (11, 43), (PrizeDoor.X - HalfGap, 43));
        p.Boundary(p.BrickWall, (30, 28), (30, 43), (PrizeDoor.X + HalfGap, 43));
        // The line starts a metre past the pressure plate at (25, 37) and ends beside PrizeDoor,
        // joining the plate to its door.
        p.Line(Palette.Yellow, 0.14f, (25, 38), (25, 41), (PrizeDoor.X + 1.9f, 41), (PrizeDoor.X + 1.9f, 43));
        p.Freight((13, 34), color: Palette.Teal, name: "BEANS");
        p.Crates((27.8f, 31, 90));
        p.Forklift((27.6f, 40.4f, 230));
        p.Drum((22.6f, 42), Palette.Denim);
        p.Drum((23.6f, 42.1f), Palette.Teal);
        NameOver(p, (PrizeDoor.X, 42.7f, 180), "GRADUATION");
    }

    private static void PrizeGarden(Place p)
    {
        p.Path(Surface.Bricks, 2.6f, (18, 43), (18, 50));
        // The hedge is open towards the store yard, whose wall at z 43 closes that side and holds
        // the door.
        p.Boundary(p.Hedge, (12, 44), (12, 54), (24, 54), (24, 44));
        // The loot box at (18.8, 50.4) stands on this patch, which covers x 16.5 to 19.5.
        p.Patch(Surface.Bricks, (18, 50.4f), (3, 3), ragged: 0);
        p.Billboard((18, 56.5f, 180), "WELL DONE,\nMORE OR LESS", Palette.Coral, legs: 2.4f);
        p.Row((14, 52.4f), (22, 52.4f), 2, at => p.Flag(at, Palette.Gold, 5));
        p.Bunting((12, 3.4f, 45), (14, 4.4f, 52.4f));
        p.Bunting((24, 3.4f, 45), (22, 4.4f, 52.4f));
        p.Row((10.8f, 45), (25.2f, 45), 2, at => p.Lantern(at));
        p.Row((14, 47), (22, 47), 2, at => p.Flowers(at));
    }

    private static void Neighbourhood(Place p)
    {
        p.WaterTower((-9, 46, 170), "SHELTER", Palette.Teal);
        p.WindPump((-30, 27, 120));
        p.House((-18, -4, 90), floors: 2);
        p.House((19, 2, 270), floors: 2);
        p.Barn((46, 22, 270));
        // The strewn areas keep outside the yards: this one ends at x 8, short of the store yard's
        // wall at 11, and starts at z 29, beyond the range.
        p.Strew((-24, 29, 8, 54), 12, at => p.Tree(at), room: 3);
        p.Strew((11, -11, 40, 11), 7, at => p.Tree(at), room: 3);
        p.Strew((32, 31, 44, 56), 5, at => p.Pine(at), room: 2);
        p.Strew((-36, -10, -26, 30), 6, at => p.Tree(at), room: 3);
        p.SuburbSkyline(Side.South | Side.East);
        p.ForestSkyline(Side.North | Side.West);
        p.MountainSkyline(Side.North);
    }

    /// <summary>
    /// The third value of a Spot is its yaw. Callers give a point 0.3 in front of the wall and turn
    /// the board towards whoever approaches, so 180 faces back down z.
    /// </summary>
    private static void NameOver(Place p, Spot door, string name)
    {
        // While the stand is in use, positions are relative to the door spot, so the board hangs
        // 4.25 above it whichever way it is turned.
        using var stand = p.Stand(door);
        p.Board((0, 4.25f, 0), (5, 0.9f), name, Palette.Teal, Palette.White);
    }
}
