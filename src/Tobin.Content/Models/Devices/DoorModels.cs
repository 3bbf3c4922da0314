/*
 * Builds the meshes for doorways, pressure plates, switches and a shed by running builder lambdas
 * through Model.Make. The fields are filled once, when the class is initialised, while SwitchPost
 * builds a mesh on each call because it depends on a height. Parts that move or change colour are
 * meshes of their own, modelled round a hinge, a centre or the origin of the part they belong to.
 * Their sizes therefore have to agree across fields: leaves with frames, lamps with their seats,
 * the light with its plate. The shed is put together by three helpers that add to the same Model.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>Door frames and their leaves, plates, switches and the shed. A doorway runs along z.</summary>
public static class DoorModels
{
    /// <summary>
    /// The literal 1.9 used for posts and lamps follows from this: 3.2 / 2 + 0.6 / 2, which puts
    /// the inner faces of the posts at x = ±1.6. Change it and those literals, and the 1.6 width of
    /// the leaves, must change too.
    /// </summary>
    public const float Opening = 3.2f;
    public const float Height = 3.1f;
    public const float PostWidth = 0.6f;

    /// <summary>A red lamp; glowing materials recolour it.</summary>
    public static readonly Mesh Lamps = Model.Make(m => m.Ball((1.9f, Height + 0.95f, 0), (0.22f, 0.28f, 0.22f), Red).Glow().Mirror());

    public static readonly Mesh SteelFrame = Model.Make(m =>
    {
        m.Block((1.9f, 0, 0), (PostWidth, Height, 0.8f), Slate, 0.06f).Mirror();
        m.Block((1.92f, 0, 0), (0.72f, 0.4f, 0.95f), Charcoal, 0.05f).Mirror();
        m.Block((0, Height, 0), (4.6f, 0.62f, 0.95f), Charcoal, 0.08f);
        m.Cylinder((1.9f, Height + 0.68f, 0), 0.25f, 0.14f, Steel).Mirror();
        m.Block(0f, (Opening, 0.04f, 0.4f), Charcoal);
        m.FrontAndBack(() =>
        {
            // The lintel is 0.95 deep, so its face is at z = 0.475; the stripes sit 0.007 in front
            // of it so that the two surfaces don't flicker.
            m.Stripes((0, Height + 0.31f, 0.482f), 4.2f, 0.3f);
            m.Ball((1.9f, 0.8f, 0.4f), 0.05f, Silver, 5, 3).Repeat(4, (0, 0.65f, 0)).Mirror();
        });
    });

    /// <summary>The right leaf of a steel door, reaching from its post at the origin towards -x.</summary>
    public static readonly Mesh SteelLeaf = Model.Make(m =>
    {
        m.Block((-0.8f, 0, 0), (1.6f, Height, 0.2f), Steel, 0.03f);
        // FrontAndBack would turn the details about the origin, which is the hinge, and throw the
        // back ones out to +x. Turning about x = -0.8, the middle of the leaf, keeps both sets on
        // it.
        foreach (var yaw in new[] { 0f, 180f })
        {
            using (m.At((-0.8f, 0, 0), yaw))
            {
                m.Box((0, 0.95f, 0.1f), (1.15f, 0.8f, 0.06f), Denim, 0.02f);
                m.Cylinder((0, 2.15f, 0.11f), 0.42f, 0.08f, Charcoal, 10).AlongZ();
                m.Disc((0, 2.15f, 0.156f), 0.33f, Sky, 10).Glow(0.3f);
                m.Stripes((0, 0.25f, 0.106f), 1.5f, 0.25f);
            }
        }

        m.Block((-1.56f, 0, 0), (0.07f, Height, 0.24f), Charcoal);
    });

    /// <summary>
    /// Hangs down from its origin, so it belongs at the top of the opening. Nine slats at a pitch
    /// of 0.31 end at y = -2.79, just inside the bottom bar, which starts at -2.78.
    /// </summary>
    public static readonly Mesh Shutter = Model.Make(m =>
    {
        m.Box((0, -0.16f, 0), (Opening, 0.3f, 0.14f), Silver, 0.04f).Repeat(9, (0, -0.31f, 0)).Mottle(0.04f);
        // The slats are 0.3 tall on a 0.31 pitch; this thin sheet closes the gaps between them.
        m.Box((0, -Height / 2, 0), (Opening, Height, 0.05f), Slate);
        m.Box((0, -Height + 0.16f, 0), (Opening, 0.32f, 0.18f), Charcoal);
        m.FrontAndBack(() => m.Stripes((0, -Height + 0.17f, 0.096f), Opening, 0.24f));
    });

    public static readonly Mesh TimberFrame = Model.Make(m =>
    {
        m.Cylinder((1.9f, 1.85f, 0), 0.32f, 3.7f, Bark, 8, 0.04f).Mottle().Mirror();
        m.Cylinder((0, Height + 0.25f, 0), 0.22f, 5f, Bark.Shade(1.15f), 7).AlongX().Mottle();
        m.Cylinder((1.9f, Height - 0.1f, 0), 0.35f, 0.08f, Sand).Repeat(2, (0, -0.11f, 0)).Mirror();
        // Same x and height as the seats on SteelFrame, so that Lamps fits either frame.
        m.Cylinder((1.9f, Height + 0.68f, 0), 0.24f, 0.12f, Charcoal).Mirror();
        m.Blob((1.95f, 0.1f, 0), (0.46f, 0.3f, 0.5f), Concrete).Mirror();
    });

    /// <summary>The right leaf of a gate, hinged at the origin.</summary>
    public static readonly Mesh TimberLeaf = Model.Make(m =>
    {
        for (var plank = 0; plank < 5; plank++)
        {
            // Planks grow towards the free edge, from 2.5 at the hinge to 2.94, so a closed pair
            // peaks in the middle. With the 0.06 ground gap the highest tip is at 3.0, still below
            // Height.
            var top = 2.5f + plank * 0.11f;
            m.Extrude((-0.16f - plank * 0.32f, 0.06f, 0), Wood.Shade(plank % 2 == 0 ? 1f : 0.88f), 0.1f,
                (-0.155f, 0), (0.155f, 0), (0.155f, top - 0.15f), (0, top), (-0.155f, top - 0.15f));
        }

        m.Box((-0.8f, 0.55f, 0), (1.56f, 0.2f, 0.2f), Bark).Repeat(2, (0, 1.5f, 0));
        m.Beam((-0.1f, 0.6f, 0), (-1.5f, 2f, 0), (0.18f, 0.18f), Bark);
        m.Box((-0.25f, 0.55f, 0), (0.5f, 0.1f, 0.23f), Charcoal).Repeat(2, (0, 1.5f, 0));
        m.Torus((-1.35f, 1.25f, 0.09f), 0.11f, 0.025f, Charcoal, 8).AlongZ().MirrorZ();
    });

    public static readonly Mesh Padlock = Model.Make(m => m.FrontAndBack(() =>
    {
        // Two chains cross where the padlock hangs, one rising to the right and one to the left.
        for (var link = -7; link <= 7; link++)
        {
            foreach (var rise in (float[])[1, -1])
            {
                // The roll follows the slope of the chain: a rise of 0.11 for each 0.215 across is
                // about 27 degrees. Change either step and the links no longer line up with their
                // own chain.
                using (m.At((link * 0.215f, 1.6f + rise * link * 0.11f, 0.2f), roll: rise * 27))
                {
                    // Alternate links are turned nearly edge-on to their neighbours. Negative odd
                    // numbers leave a remainder of -1, so the test against zero holds on both
                    // sides of the middle.
                    m.Torus(0f, 0.08f, 0.03f, Silver, 6, 3).Scale(1.8f, 1, 1).Turn(pitch: link % 2 == 0 ? 90 : 20);
                }
            }
        }

        m.Torus((0, 1.55f, 0.3f), 0.19f, 0.05f, Silver).AlongZ();
        m.Box((0, 1.25f, 0.3f), (0.62f, 0.52f, 0.2f), Gold, 0.05f);
        m.Disc((0, 1.3f, 0.406f), 0.07f, Ink);
        m.Panel((0, 1.19f, 0.406f), (0.06f, 0.17f), Ink);
    }));

    /// <summary>What gives a trapped doorway away: a tripwire, and dynamite peeping round the posts.</summary>
    public static readonly Mesh BoobyTrap = Model.Make(m =>
    {
        m.Box((0, 0.3f, -0.6f), (Opening, 0.025f, 0.025f), Red).Glow(0.7f);
        // Dynamite is read while this class is still being initialised, so it must not itself
        // depend on a mesh field here that has yet to be set.
        m.Add(BombModels.Dynamite, (1.52f, 0.3f, -0.62f)).Turn(-25).Mirror();
        m.Flat((0, 0.05f, 0.2f), Charcoal, Outline.Star(9, 1.3f, 0.75f)).OnGround();
        m.Box((0.6f, 0.12f, 0.9f), (0.16f, 0.14f, 0.34f), Bark, 0.04f).Turn(35);
    });

    public static readonly Mesh PlateRim = Model.Make(m =>
    {
        m.Lathe(0f, Charcoal, 16, (1.1f, 0), (1f, 0.09f));
        m.Panel((0, 0.097f, 0.87f), (0.32f, 0.16f), Yellow).OnGround().Around(8);
        // Two footprints, turned out a little, show where to stand.
        foreach (var side in (float[])[1, -1])
        {
            // The prints are at y = 0.158 because PlateLight, placed at the same origin, tops out
            // at 0.15. Any lower and the light would cover them.
            using (m.At((side * 0.19f, 0.158f, 0), yaw: side * -8))
            {
                m.Disc((0, 0, -0.12f), (0.13f, 0.24f), Ink).OnGround();
                m.Disc((0, 0, 0.27f), 0.11f, Ink).OnGround();
            }
        }
    });

    public static readonly Mesh PlateLight = Model.Make(m => m.Lathe((0, 0.08f, 0), White, 16, (0.74f, 0), (0.68f, 0.07f)).Glow(0.6f));

    /// <summary>The face of a switch, round its own centre; its post is separate, being of any height.</summary>
    public static readonly Mesh SwitchFace = Model.Make(m =>
    {
        m.Cylinder(0f, 0.55f, 0.22f, Charcoal, 14, 0.03f).AlongZ();
        m.FrontAndBack(() => m.Bullseye((0, 0, 0.116f), 0.46f));
    });

    public static readonly Mesh SwitchLight = Model.Make(m =>
    {
        m.Torus(0f, 0.58f, 0.075f, White, 14, 5).AlongZ().Glow(0.7f);
        m.Ball((0, 0.76f, 0), (0.15f, 0.19f, 0.15f), White).Glow(0.7f);
    });

    public static readonly Mesh Shed = Model.Make(m =>
    {
        ShedWalls(m);
        ShedRoof(m);
        ShedTrim(m);
    });

    /// <summary>The shed's door, hinged at the origin.</summary>
    public static readonly Mesh ShedDoor = Model.Make(m =>
    {
        // Four boards cover x from 0 to -1.6, the gap between the front walls. They run from 0.04,
        // the top of the floor, to 2.3, the underside of the bar over the doorway.
        m.Block((-0.2f, 0.04f, 0), (0.39f, 2.26f, 0.07f), Maroon).Repeat(4, (-0.4f, 0, 0)).Mottle();
        m.Box((-0.8f, 0.3f, 0.04f), (1.56f, 0.14f, 0.06f), Cream).Repeat(2, (0, 1.75f, 0));
        m.Beam((-0.1f, 0.3f, 0.04f), (-1.5f, 2.05f, 0.04f), (0.05f, 0.13f), Cream);
        m.Ball((-1.42f, 1.1f, 0.1f), 0.07f, Gold, 6, 4);
    });

    public static Mesh SwitchPost(float height) => Model.Make(m =>
    {
        m.Block(0f, (0.6f, 0.22f, 0.6f), Concrete, 0.05f);
        // The post stops 0.5 short of the given height, where the centre of SwitchFace goes; the
        // drum's radius of 0.55 hides the joint. Heights should be above 1.35, or the upper yellow
        // band, whose top is at 0.85, would stick out over the post.
        m.Limb((0, 0.2f, 0), (0, height - 0.5f, 0), 0.1f, 0.07f, Steel);
        m.Cylinder((0, 0.45f, 0), 0.11f, 0.16f, Yellow, 6).Repeat(2, (0, 0.32f, 0));
    });

    /// <summary>Painted boards with a gap for the door in front, and the floor.</summary>
    private static void ShedWalls(Model m)
    {
        m.Block((1.25f, 0, 0), (0.1f, 2.5f, 2.6f), Brick).Mirror();
        m.Block((0, 0, -1.25f), (2.5f, 2.5f, 0.1f), Brick);
        m.Block((1.03f, 0, 1.25f), (0.46f, 2.5f, 0.1f), Brick).Mirror();
        m.Box((1.31f, 0.3f, 0), (0.03f, 0.04f, 2.56f), Maroon).Repeat(6, (0, 0.38f, 0)).Mirror();
        m.Box((0, 0.3f, -1.31f), (2.5f, 0.04f, 0.03f), Maroon).Repeat(6, (0, 0.38f, 0));
        m.Block(0f, (2.5f, 0.04f, 2.5f), Coffee);
    }

    /// <summary>The gable over the door and the two slopes of the roof.</summary>
    private static void ShedRoof(Model m)
    {
        m.Extrude((0, 2.35f, 0), Brick, 2.62f, (-1.3f, 0), (1.3f, 0), (1.3f, 0.15f), (0, 1.05f), (-1.3f, 0.15f));
        // One slope is drawn and mirrored. Its underside starts at the gable's peak and passes x =
        // 1.3 at about 0.14, close to the gable's shoulder at 0.15, so the roof rests on the
        // gable.
        m.Extrude((0, 2.35f, 0), Slate, 3.1f, (0, 1.05f), (1.65f, -0.1f), (1.72f, 0.05f), (0, 1.25f)).Mirror();
    }

    /// <summary>Corner posts, the door frame, and the round window in the gable.</summary>
    private static void ShedTrim(Model m)
    {
        m.Block((1.28f, 0, 1.28f), (0.16f, 2.45f, 0.16f), Cream).Mirror().MirrorZ();
        m.Block((0.85f, 0, 1.3f), (0.12f, 2.35f, 0.12f), Cream).Mirror();
        m.Box((0, 2.37f, 1.3f), (1.9f, 0.14f, 0.12f), Cream);
        m.Cylinder((0, 2.85f, 1.31f), 0.24f, 0.06f, Cream).AlongZ();
        m.Disc((0, 2.85f, 1.346f), 0.17f, Ink);
    }
}
