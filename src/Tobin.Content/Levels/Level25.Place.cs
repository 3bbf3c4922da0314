/*
 * Builds the scenery of a fort that is crossed along rising z: a siege field, a coffee moat with a
 * bridge, a walled office, the turret's yard and a keep behind it. Describe lays the ground and
 * calls one method per stretch, and those call small builders such as Desk, Tower and Brazier.
 * BuildPlace adds fire, steam and smoke at level coordinates, so an effect and the thing it
 * belongs to must be moved together. Builders such as Tower open a stand with using, and positions
 * given while it is open are relative to it. BothSides mirrors its work about x = 0.
 */
namespace Tobin.Content;

public sealed partial class Level25
{
    private const float Bank = 44;
    /// <summary>
    /// The yard's inner face, not the middle of the wall: Walls runs this rampart at BackWall + 1,
    /// and a rampart is 2 deep, so its near side lands on 134. OuterWall and InnerWall are middle
    /// lines instead.
    /// </summary>
    private const float BackWall = 134;
    private const float RampartHeight = 6.5f;

    private static readonly Area Grounds = (-32, -12, 32, 138);
    private static readonly Color Stone = Palette.Slate.Mixed(Palette.Concrete, 0.45f);
    private static readonly Surface Brew = new(Palette.Coffee, Palette.Bark, Grain.Plain);
    private static readonly Surface Carpet = new(Palette.Denim.Mixed(Palette.Slate, 0.4f), Palette.Denim.Mixed(Palette.Steel, 0.5f), Grain.Slabs, 2);
    /// <summary>
    /// An open line round the siege field, walked from one end of the moat round the south to the
    /// other. It stops at z 49, level with the moat, where the fort's own walls take over. Approach
    /// uses it for both the cliff and the invisible wall.
    /// </summary>
    private static readonly Xy[] Valley = [(-31, Bank + 5), (-31, 18), (-27, -2), (-20, -13), (10, -11), (27, -3), (31, 18), (31, Bank + 5)];
    /// <summary>
    /// Read twice: Describe builds a bowl at each spot from X and Z, and BuildPlace lights a fire
    /// there. A spot added here gets both.
    /// </summary>
    private static readonly Xyz[] Braziers = [(-5, 0, 43), (5, 0, 43), (-5, 0, 93), (5, 0, 93), (-7, 0, 130), (7, 0, 130)];
    private static readonly string[] Notices =
    [
        "NO HAWKERS.\nNO GARYS.", "VISITING HOURS:\nNEVER", "BARRY IS IN\nA MEETING", "TRESPASSERS\nWILL BE MINUTED",
        "THIS FENCE IS\nLOAD-BEARING", "QUEUE HERE\nFOR REVENGE", "ALL STAFF MUST\nSIGN IN. BARRY",
    ];

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        scene.Place(Effects.Embers, Vector3.Zero);
        var air = scene.Add("Fires");
        foreach (var brazier in Braziers)
        {
            // 2.3 is the height of the rim in Brazier, so the flame sits in the bowl; change the
            // two together.
            air.EffectPart(Effects.Fire, brazier.Vector + Vector3.UnitY * 2.3f, 0.8f);
        }

        // z 47 lies between the moat's edges at 44.5 and 52, so the steam rises off the coffee.
        foreach (var x in (float[])[-18, 12])
        {
            air.EffectPart(Effects.Steam, (x, 0, 47), 1.5f);
        }

        // Rises over the burning hazard that Populate sets at the same x 17, z 28.
        air.EffectPart(Effects.Smoke, (17, 1.5f, 28), 1.5f);
    }

    /// <summary>
    /// After the ground, the calls follow the hero's way through the level, from the field to the
    /// keep. The pines start at x 36, beyond the ground's edge at 32.
    /// </summary>
    protected override void Describe(Place p)
    {
        p.Ground(Surface.Dirt, Grounds, hills: 30);
        Approach(p);
        Moat(p);
        Walls(p);
        OpenPlanOffice(p);
        Arena(p);
        Keep(p);
        foreach (var brazier in Braziers)
        {
            Brazier(p, (brazier.X, brazier.Z));
        }

        p.BothSides(_ => p.Strew((36, -20, 70, 150), 22, at => p.Pine(at, 1.7f)));
        p.MountainSkyline(distance: 130);
    }

    private static void Approach(Place p)
    {
        // SiegeGround holds a copy of these points for its ruts and stones, so a change to the
        // bends must be made in both places.
        p.Path(Surface.Gravel, 5, (-1, -11), (1, 0), (4, 12), (3, 24), (0, 34), (0, Bank));
        p.Cliff(Palette.Rust.Mixed(Palette.Slate, 0.55f), 6, Valley);
        p.InvisibleWall(Valley);
        // The two fences leave a gap from x -3 to 9. Its middle is x 3, where the archway stands
        // and the drive passes through.
        p.Palisade((-30, 20), (-3, 20));
        p.Palisade((9, 20), (30, 20));
        // The dressing keeps 2 clear of both ends of its fence: -28 to -5 here, on a fence from
        // -30 to -3.
        PalisadeDressing(p, -28, -5);
        PalisadeDressing(p, 11, 28);
        SiegeGround(p);
        p.Archway((3, 20), "ALL VISITORS REPORT TO BARRY", 11.4f, Palette.Purple, 4.6f);
        p.LaminatedNotice((5, 3, 205), "YOU DO NOT HAVE\nAN APPOINTMENT.");
        p.LaminatedNotice((-4, 30, 170), "PLEASE WIPE\nYOUR FEET.");
        p.Van((-4.5f, -3.5f, 15), "SHELTER", Palette.Teal);
        p.Sandbags((-6, 2), (-3.5f, 3), (-1.8f, 2.6f));
        p.Wreck((-10.5f, 6.5f, 60));
        p.Wreck((19.5f, 29, 150));
        p.Wreck((-17.5f, 38, 15));
        p.Bus((16, 7, 325), "STAFF OUTING", Palette.Khaki);
        p.Tent((-21, 27, 120), Palette.Purple, 1.4f);
        p.Tent((-18, 14, 160), Palette.Maroon, 1.2f);
        p.Freight((20, 40.5f, 80), color: Palette.Purple, name: "BEANS");
        p.BeanSacks((8, 30, 15), 2, 2);
        p.BeanSacks((-9, 35, -20), 2, 2);
        foreach (var crater in (Spot[])[(-3, 9), (-17, 1), (-13, 12), (-13, 29), (10, 38), (22, 14)])
        {
            Crater(p, crater);
        }

        foreach (var trap in (Spot[])[(-11, 17), (-23, 10), (-14, -5), (9, 1), (13, 14), (-15, 42), (14, 42), (12, 27)])
        {
            TankTrap(p, trap);
        }

        foreach (var tree in (Spot[])[(-24, 6), (12, -4), (24, 11), (-26, 24), (26, 26)])
        {
            p.DeadTree(tree, 1.3f);
        }

        p.BothSides(_ => p.Strew((8, -8, 27, 18), 8, at => p.Bush(at, Foliage.Dry, 0.7f)));
    }

    /// <summary>What the siege has left on the field: ruts from the staff outing, dry grass where nobody walks, stones along the drive, memos and spent cases.</summary>
    private static void SiegeGround(Place p)
    {
        Xy[] drive = [(-1, -11), (1, 0), (4, 12), (3, 24), (0, 34), (0, Bank)];
        // The ruts lie 1.1 to either side of the middle. The stones lie at 2.65, just outside half
        // of the 5 that Approach gives the path.
        foreach (var side in (float[])[-1, 1])
        {
            p.Line(Palette.Bark.Mixed(Palette.Dirt, 0.55f), 0.42f, Offset(drive, side * 1.1f));
            p.Line(Stone.Shade(0.85f), 0.3f, Offset(drive, side * 2.65f));
        }

        // Two more ruts turn off the drive and stop just short of the staff bus at (16, 7).
        p.Line(Palette.Bark.Mixed(Palette.Dirt, 0.55f), 0.42f, (2.2f, -2), (9, 2.5f), (14.5f, 5.5f));
        p.Line(Palette.Bark.Mixed(Palette.Dirt, 0.55f), 0.42f, (3.6f, -3), (10, 0.8f), (15.5f, 3.8f));
        Spot[] grass = [(-26, -3, 20), (25, -2, 70), (-27, 17, 10), (27, 22, 100), (-24, 34, 45), (25, 33, 10), (-8, -9, 80), (9, -8, 30), (-14, 24, 60), (14, 23, 20), (-26, 8, 150), (-5, 14, 40)];
        foreach (var at in grass)
        {
            p.Patch(Surface.DryGrass, at, (2.6f, 1.6f), ragged: 0.4f);
        }

        // The size is the shorter measure: 1.3 gives a patch of 1.82 by 1.3.
        foreach (var (at, size) in (ReadOnlySpan<(Spot, float)>)[((-7, 25), 1.3f), ((7, 9), 1.1f), ((-2, 17), 0.9f), ((5, 31), 1.2f), ((-4, -6), 1)])
        {
            p.Patch(Surface.Mud, at, (size * 1.4f, size), ragged: 0.35f);
        }

        p.Strew((-28, -10, 28, 43), 70, at => Paperwork(p, at), room: 0.4f);
        p.Strew((-12, -8, 14, 43), 90, at => SpentCase(p, at), room: 0.2f, onPaving: true);
        p.Tyres((-27, 3), 4);
        p.Tyres((-26, 4.2f), 2);
        p.Planks((26, 10, 80), 3);
        p.Rubble((-22, 40));
        p.Rubble((23, 31));
        p.Crates((-27.5f, 30, 15));
    }

    /// <summary>A path moved sideways by a distance, to the left of its way for a positive one.</summary>
    private static Xy[] Offset(Xy[] path, float by)
    {
        var moved = new Xy[path.Length];
        for (var index = 0; index < path.Length; index++)
        {
            // The direction at a point runs from the point before it to the point after it, which
            // shares a bend between its two stretches. The clamped indices make the ends use their
            // one neighbour. The path needs two points or more, and the points on either side of a
            // bend must differ, or there is no direction to normalize.
            var along = path[Math.Min(index + 1, path.Length - 1)].Vector - path[Math.Max(index - 1, 0)].Vector;
            // A quarter turn of the direction. For the drive's first point (-1, -11) the way is
            // (2, 11), so left is about (-0.98, 0.18), and a shift of 1.1 gives about (-2.08,
            // -10.80).
            var left = Vector2.Normalize(new Vector2(-along.Y, along.X));
            moved[index] = path[index].Vector + left * by;
        }

        return moved;
    }

    private static void SpentCase(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Cylinder((0, 0.035f, 0), 0.035f, 0.14f, Palette.Gold, 5).AlongZ();
    }

    /// <summary>Barry's notices on both faces of the stockade, and torches and sandbags before it.</summary>
    private static void PalisadeDressing(Place p, float west, float east)
    {
        const float Fence = 20;
        const float Face = 0.5f;
        var bays = 0;
        // Starts at a random notice and then takes the next for each board, wrapping at the end of
        // the list, so boards that follow one another differ.
        var notice = p.Random.Below(Notices.Length);
        foreach (var (x, _) in Place.Bays(east - west, 4.6f))
        {
            // Bays gives positions about the middle of the run, so the middle is added back: -16.5
            // for the fence from -28 to -5. Fence has to match the z 20 at which Approach sets the
            // palisades.
            var at = x + (west + east) / 2;
            using (p.Stand((at + 1.4f, Fence + Face, 0)))
            {
                p.Board((0, 2.1f, 0), (1.7f, 1.1f), Notices[notice++ % Notices.Length], Palette.Cream, Palette.Purple);
            }

            // The side facing the hero's start repeats in threes: a second board, a torch, then
            // sandbags. The yaw of 180 turns that board towards him.
            switch (bays++ % 3)
            {
                case 0:
                    using (p.Stand((at, Fence - Face, 180)))
                    {
                        p.Board((0, 2.2f, 0), (2, 1.3f), Notices[notice++ % Notices.Length], Palette.Cream, Palette.Maroon);
                    }

                    break;
                case 1:
                    Torch(p, (at, Fence - 1.2f));
                    break;
                default:
                    p.Sandbags((at - 1.1f, Fence - 1.1f), (at + 1.1f, Fence - 1.1f));
                    break;
            }
        }
    }

    private static void Torch(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (0.35f, 2.9f, 0.35f));
        p.Limb(0, (0, 2.6f, 0), 0.08f, 0.06f, Palette.Bark, 5);
        p.Lathe((0, 2.45f, 0), Palette.Charcoal, 6, (0.08f, 0), (0.22f, 0.35f), (0.2f, 0.4f));
        p.Ball((0, 2.95f, 0), (0.16f, 0.3f, 0.16f), Palette.Orange, 5, 3).Glow();
        p.Shine((0, 2.9f, 0), Palette.Orange, 6);
    }

    private static void Crater(Place p, Spot at)
    {
        // Laid before the stand opens, because this position is in level coordinates; inside the
        // stand it would be counted twice.
        p.Patch(Surface.Mud, at, 2.4f);
        using var stand = p.Stand(at);
        p.Torus(0, 2.2f, 0.5f, Palette.Bark, 9).Scale(1, 0.4f, 1).Jitter(0.12f).Mottle();
    }

    private static void TankTrap(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Screen(0, (1.2f, 1.4f, 1.2f));
        // One slanting beam, repeated three times round the upright axis, makes the crossed shape.
        p.Beam((0.15f, -0.1f, -0.9f), (0.15f, 1.5f, 0.8f), 0.2f, Palette.Charcoal).Around(3);
    }

    /// <summary>The moat is coffee.</summary>
    private static void Moat(Place p)
    {
        p.Pave(Brew, (-30, Bank + 0.5f, 30, OuterWall));
        // The deck overlaps the near bank by 1, from 43.5 to the moat's edge at 44.5, and ends at
        // 51, where the front of the outer wall begins.
        p.Deck((-3.6f, Bank - 0.5f, 3.6f, OuterWall - 1), 0.12f, Palette.Wood);
        p.BothSides(_ =>
        {
            p.Boundary(path => p.Wall(Stone, 0.6f, path), (3.8f, Bank + 0.3f), (30, Bank + 0.3f));
            // Runs just outside the deck's edge at 3.6 and keeps the hero on the bridge. The low
            // wall along the bank ends at 3.8, so the two nearly meet at the corner.
            p.InvisibleWall((3.7f, Bank), (3.7f, OuterWall));
            p.Beam((3.4f, 0.1f, Bank + 0.5f), (3.4f, 7, OuterWall - 1.5f), 0.12f, Palette.Ink);
            p.Row((10, 47.5f), (24, 47), 3, at => p.Patch(Surface.Sand, at, (1.3f, 0.6f)));
        });
        p.Sign((8, 43.4f, 180), "CAUTION: MOAT\nMAY BE HOT", Palette.Maroon);
    }

    private static void Walls(Place p)
    {
        p.BothSides(_ =>
        {
            // The ends leave the gateways open: starting at 3.6 and mirrored gives 7.2, ending at
            // 2.2 gives 4.4. These are the gaps passed to Lintel below, so change them in pairs.
            Rampart(p, (3.6f, OuterWall), (27, OuterWall), (27, InnerWall), (2.2f, InnerWall));
            // The yard's wall ends on x 0, where it meets its mirror image and closes the back.
            Rampart(p, (23, InnerWall), (23, BackWall + 1), (0, BackWall + 1));
            Tower(p, (6.6f, OuterWall), 3, 9.5f);
            Tower(p, (28, OuterWall), 3.4f, 10);
            Tower(p, (28, InnerWall), 3.4f, 14);
            Tower(p, (24, BackWall + 1), 3.4f, 17);
        });
        Lintel(p, OuterWall, 7.2f, 5.2f, "FORT BARRY");
        Lintel(p, InnerWall, 4.4f, 3.7f, "MANAGER");
    }

    /// <summary>
    /// Runs calls the body with the length of a stretch of the path, and the body builds that
    /// stretch about its own middle, with x along the wall and z through it.
    /// </summary>
    private static void Rampart(Place p, params Xy[] path) => p.Runs(path, length =>
    {
        p.SolidBlock(0, (length, RampartHeight, 2), Stone).NoBottom();
        // The footing and the coping are a little longer and deeper than the wall. That keeps
        // their faces from lying in the same plane as the wall's and flickering.
        p.Block(0, (length + 0.06f, 0.9f, 2.2f), Stone.Shade(0.75f)).NoBottom();
        p.Box((0, RampartHeight, 0), (length + 0.06f, 0.5f, 2.5f), Stone.Shade(1.15f));
        p.Walls(length, 2, (face, _) => p.Brickwork(face, RampartHeight, Stone));
        foreach (var (x, _) in Place.Bays(length, 2.6f))
        {
            // The coping is centred on 6.5 and is 0.5 high, so its top is at 6.75, and the
            // battlements start there.
            p.Block((x, RampartHeight + 0.25f, 0), (1.4f, 1.1f, 2.3f), Stone).NoBottom();
        }

        foreach (var (x, _) in Place.Bays(length, 11))
        {
            // Banner, gold disc and dark bar lie at 1.06, 1.09 and 1.11, in front of the wall's
            // face at 1, so that each shows over the one behind. MirrorZ repeats them on the other
            // face.
            p.Flat((x, 6.1f, 1.06f), Palette.Purple, (-0.9f, 0), (0.9f, 0), (0.9f, -3), (0, -3.7f), (-0.9f, -3)).Glow(0.2f).MirrorZ();
            p.Disc((x, 4.6f, 1.09f), (0.42f, 0.6f), Palette.Gold).Glow(0.4f).MirrorZ();
            p.Panel((x, 4.6f, 1.11f), (0.09f, 1.1f), Palette.Coffee).MirrorZ();
        }
    });

    private static void Tower(Place p, Spot at, float radius, float height)
    {
        using var stand = p.Stand(at);
        p.SolidRound(0, radius, height);
        p.Lathe(0, Stone, 10, (radius + 0.2f, 0), (radius, 1.5f), (radius, height - 1.6f), (radius + 0.6f, height - 0.9f), (radius + 0.6f, height)).NoBottom().Mottle();
        p.Cone((0, height, 0), radius + 1, radius * 1.9f, Palette.Purple, 10).Mottle();
        p.Box((0, height - 3.4f, radius - 0.1f), (0.5f, 1.5f, 0.3f), Palette.Gold).Glow().Around(6);
        // The roof is 1.9 radii high and the flag starts at 1.8, just inside the tip: for radius 3
        // and height 9.5, at 14.9 under a tip of 15.2.
        using var top = p.Up(height + radius * 1.8f);
        p.Flag((0, 0), Palette.Gold, 3);
    }

    /// <summary>
    /// Fills the wall over a gateway, from the clearance up to 8.6. The half turn makes the name
    /// face the hero as he comes, and at 1.4 the board clears the rampart's coping, which reaches
    /// 1.25.
    /// </summary>
    private static void Lintel(Place p, float z, float gap, float clearance, string name)
    {
        using var stand = p.Stand((0, z, 180));
        p.SolidBlock((0, clearance, 0), (gap, 8.6f - clearance, 2.1f), Stone);
        p.Board((0, clearance + 1.9f, 1.4f), (7, 1.9f), name, Palette.Purple, Palette.Yellow);
    }

    private static void Brazier(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (0.7f, 2.3f, 0.7f));
        p.Lathe(0, Palette.Charcoal, 6, (0.55f, 0), (0.22f, 0.4f), (0.22f, 1.8f), (0.75f, 2.3f)).Top(Palette.Orange);
    }

    private static void OpenPlanOffice(Place p)
    {
        p.Pave(Surface.Concrete, (-26, OuterWall - 1, 26, InnerWall));
        p.Pave(Carpet, (-16, 60, 16, 88));
        p.Pave(Surface.Track, (-2, OuterWall, 2, InnerWall));
        foreach (var z in (float[])[64, 73, 82])
        {
            Desk(p, (-9.5f, z, 180));
            Desk(p, (9.5f, z, 180));
        }

        p.BothSides(_ =>
        {
            p.Row((5, 59), (5, 89), 2, p.Planter);
            p.Floodlight((17.5f, 81, 270));
            p.BeanSacks((23.3f, 66.6f), 4);
            p.BeanSacks((23.3f, 86), 4);
            Cabinets(p, (12, 94.2f, 180), 5);
        });
        // Sheds stand outside the mirrored block above because the two sides differ in name and
        // paint.
        p.Shed((-23.8f, 63, 90), 5, 4, Palette.Cream, "H.R.");
        p.Shed((23.8f, 63, 270), 5, 4, Palette.Mint, "KITCHEN");
        p.Machine((25.2f, 80, 270), "EMPTY", Palette.Coffee);
        p.Machine((-25.2f, 80, 90), "EMPTY", Palette.Coffee);
        p.LaminatedNotice((-3.8f, 62, 165), "THIS IS A\nCLEAN DESK FORT.");
        p.LaminatedNotice((3.6f, 91, 195), "DOOR OPENS WHEN\nALL STAFF HAVE\nBEEN SEEN TO.");
        // Both strings pass through (0, 9, 74), so they cross over the middle of the office.
        p.Bunting((-26, 6.8f, 66), (0, 9, 74), (26, 6.8f, 66));
        p.Bunting((-26, 6.8f, 84), (0, 9, 74), (26, 6.8f, 84));
        // Stays open to the end of the method, so anything placed in level coordinates must come
        // before it. The half turn also swaps the sides: the board at local x 9 hangs at level x
        // -9.
        using var wall = p.Stand((0, InnerWall - 1.1f, 180));
        p.Board((9, 4.2f, 0), (6.4f, 3), "EMPLOYEE OF\nTHE MONTH:\nBARRY", Palette.Cream, Palette.Maroon);
        p.Board((-9, 4.2f, 0), (6.4f, 3), "DAYS SINCE\nBEING CALLED\nGARY: 0", Palette.Cream, Palette.Maroon);
    }

    /// <summary>Two desks at a partition that is low enough to shoot over.</summary>
    private static void Desk(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // Covers the desk alone, out to z 0.7; the chairs at z 1 are left out of it.
        p.Solid(0, (5, 1.05f, 1.4f));
        p.Block((0, 0, -0.65f), (5, 1.15f, 0.12f), Palette.Teal);
        p.Box((0, 0.8f, 0), (4.9f, 0.1f, 1.3f), Palette.Wood);
        p.Block((-2.1f, 0, 0), (0.6f, 0.76f, 1.1f), Palette.Silver).Repeat(3, (2.1f, 0, 0));
        foreach (var x in (float[])[-1.1f, 1.1f])
        {
            // Gives one workplace a small random turn, so the desks don't look alike. The scope
            // closes at the end of each round, before the next seat is placed.
            using var seat = p.At((x, 0, 0), p.Random.Spread(12));
            p.Block((0, 0.85f, -0.2f), (0.75f, 0.6f, 0.5f), Palette.Cream, 0.05f);
            // The monitor's front is at z 0.05, and the lit screen sits 0.01 before it.
            p.Panel((0, 1.16f, 0.06f), (0.58f, 0.42f), Palette.Cyan).Glow(0.8f);
            p.Block((0, 0.85f, 0.4f), (0.65f, 0.04f, 0.22f), Palette.Charcoal);
            p.Lathe((0, 0, 1), Palette.Charcoal, 5, (0.3f, 0), (0.05f, 0.1f), (0.05f, 0.45f));
            p.Profile((0, 0.45f, 1), Palette.Maroon, 0.55f, (-0.28f, 0), (0.3f, 0), (0.38f, 0.7f), (0.26f, 0.7f), (0.2f, 0.12f), (-0.28f, 0.12f));
        }
    }

    /// <summary>Filing cabinets, high enough to hide behind.</summary>
    private static void Cabinets(Place p, Spot at, int count)
    {
        using var stand = p.Stand(at);
        // The count doubles as the width, since one cabinet fills a bay of 1. At 0.96 wide they
        // show a thin gap between them.
        p.Solid(0, (count, 2.5f, 1.2f));
        foreach (var (x, _) in Place.Bays(count, 1))
        {
            var paint = p.Random.Pick(Palette.Steel, Palette.Teal, Palette.Khaki);
            p.Block((x, 0, 0), (0.96f, 2.5f, 1.2f), paint).NoBottom();
            // Four drawer fronts, centred at 0.38, 0.97, 1.56 and 2.15, fit under the top at 2.5.
            // The handles below use the same step and must keep it.
            p.Panel((x, 0.38f, 0.61f), (0.8f, 0.5f), paint.Shade(1.15f)).Repeat(4, (0, 0.59f, 0)).MirrorZ();
            p.Panel((x, 0.45f, 0.62f), (0.3f, 0.07f), Palette.Ink).Repeat(4, (0, 0.59f, 0)).MirrorZ();
        }
    }

    private static void Arena(Place p)
    {
        p.Pave(Surface.Paving, (-22, InnerWall, 22, BackWall));
        p.Pave(Surface.Track, (-2, InnerWall, 2, TurretSpot.Z));
        p.Patch(Carpet, (0, TurretSpot.Z), 6.5f, ragged: 0);
        p.Line(Palette.Gold, 0.3f, Paths.Arc((0, TurretSpot.Z), 6.5f, steps: 24));
        // An arc and not a ring: a full circle of radius 17 round the turret would reach z 143,
        // beyond the back wall at 134.
        p.Line(Palette.Red, 0.3f, Paths.Arc((0, TurretSpot.Z), 17, 80, 280, 20));

        // These hide the turret from the gate until the battle has begun.
        Cabinets(p, (0, 103.5f), 7);
        p.LaminatedNotice((0, 102.6f, 180), "BARRY WILL\nSEE YOU NOW.");
        p.BeanSacks((-10.5f, 110, 32));
        p.BeanSacks((10.5f, 110, -32));
        Desk(p, (-10, 98.2f));
        Desk(p, (10, 98.2f));
        foreach (var scorch in (Spot[])[(5, 116), (-6, 114), (-12, 126), (14, 104)])
        {
            p.Patch(Surface.Asphalt, scorch, (1.8f, 1.3f), 0.5f);
        }

        p.Strew((-21, 98, 21, 131), 90, at => Paperwork(p, at), room: 0.4f, onPaving: true);
        Cabinets(p, (-14, 120, 65), 3);
        Cabinets(p, (13.5f, 119, -60), 3);
        // A loop with a sign is used here because the two boards carry different words.
        foreach (var side in (int[])[-1, 1])
        {
            p.Floodlight((side * 21, 114, side * -110));
            // The side walls' inner faces are at x 22, so the shutter stands 0.1 before them. Its
            // z of 124 is midway between the StaffDoors points, where the reinforcements appear.
            using var door = p.Stand((side * 21.9f, 124, side * -90));
            p.Shutter(0, (4, 3.2f), Palette.Maroon);
            p.Board((0, 4.2f, 0), (4.4f, 1), "STAFF ONLY", Palette.Ink, Palette.Yellow);
            // The doors are turned opposite ways, so the sign of x flips with them; both boards
            // end up at z 110, on the gate's side of the door.
            p.Board((side * -14, 1.9f, 0.1f), (5, 2.2f), side < 0 ? "ROTA\nMON-SUN: REVENGE" : "IF YOU FINISH\nTHE POT, REFILL IT", Palette.Cream, Palette.Maroon);
        }

        p.BothSides(_ =>
        {
            p.BeanSacks((2.7f, 133.2f), 4, 6);
            p.BeanSacks((10, 133.2f), 6, 4);
        });
        p.Shine((0, 5, 120), Palette.Cream, 14);
    }

    private static void Paperwork(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Panel((0, 0.07f, 0), (0.36f, 0.5f), p.Random.Pick(Palette.White, Palette.White, Palette.Yellow)).OnGround();
    }

    /// <summary>The keep wears the biggest name badge in the county, and is tied up with a bow.</summary>
    private static void Keep(Place p)
    {
        // Turned to face the yard, so a larger local z is nearer to the hero.
        using var stand = p.Stand((0, BackWall + 11, 180));
        p.Loft(0, Stone, 4, (0, 30, 18), (8, 27, 16), (44, 26, 15), (45.5f, 29, 17), (47, 29, 17)).Mottle();
        // Tower opens its own stand within this one, so its spot counts from the keep: local z 4
        // is level z 141.
        p.BothSides(_ => Tower(p, (16, 4), 3.8f, 48));
        p.Block((0, 6, 7.8f), (2.6f, 40, 1), Palette.Magenta);
        // One window becomes eight: two across, two up, and the same on the other side.
        p.Box((4.5f, 11, 8), (1.2f, 2.8f, 0.3f), Palette.Gold).Glow().Repeat(2, (4.5f, 0, 0)).Repeat(2, (0, 8, 0)).Mirror();
        using var raised = p.Up(12);
        // Heights from here on count from 12, so 35 is 47, the top of the keep. Seven blocks at
        // steps of 4.4 run from -13.2 to 13.2.
        p.Block((-13.2f, 35, 7.7f), (2.4f, 1.8f, 1.4f), Stone).Repeat(7, (4.4f, 0, 0));
        p.NeatBow((0, 36.5f, 9), 15);
        p.Box((0, 21.5f, 8.6f), (23, 14, 0.6f), Palette.Red, 0.25f).Glow(0.45f);
        // The badge is layered by depth: its red plate ends at 8.9, the white field is at 8.95 and
        // the lettering at 9 and 9.05. Moving one layer back would hide it.
        p.Panel((0, 19.2f, 8.95f), (22, 7), Palette.White).Glow(0.7f);
        p.Text((0, 26.6f, 9), "HELLO", 2.4f, Palette.White).Glow();
        p.Text((0, 23.9f, 9), "MY NAME IS", 1.3f, Palette.White).Glow();
        p.Text((0, 19.2f, 9.05f), "BARRY", 4.6f, Palette.Ink, maxWidth: 20);
    }
}
