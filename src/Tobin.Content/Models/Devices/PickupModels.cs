/*
 * Builds the meshes for things that are picked up or carried, as static fields filled once. Both
 * chests come from the same two builders, ChestBody and Lid, called with different colours. Body
 * and lid stay separate so that the lid can turn: it is modelled round its own hinge line and has
 * to be placed at Hinge on the body. Jelly is likewise separate from the crates and the plate it
 * stands on.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>Chests, the box of grenades, the health pack and the jelly.</summary>
public static class PickupModels
{
    /// <summary>Where a chest's lid is hinged.</summary>
    public static readonly Vector3 Hinge = new(0, 0.5f, -0.36f);

    public static readonly Mesh Chest = ChestBody(Wood, Charcoal);
    public static readonly Mesh ChestLid = Lid(Wood, Charcoal);
    public static readonly Mesh GrandChest = ChestBody(Purple, Gold);
    public static readonly Mesh GrandChestLid = Lid(Purple, Gold);

    /// <summary>Round its own centre.</summary>
    public static readonly Mesh HealthPack = Model.Make(m =>
    {
        m.Box(0f, (0.62f, 0.46f, 0.24f), White, 0.05f);
        // Slightly larger than the white box but very thin, so it shows only as a red band round
        // the middle.
        m.Box(0f, (0.635f, 0.475f, 0.035f), Red, 0.01f);
        m.Tube(Charcoal, 0.025f, 5, (-0.13f, 0.22f, 0), (-0.1f, 0.32f, 0), (0.1f, 0.32f, 0), (0.13f, 0.22f, 0));
        m.Box((0.21f, 0.225f, 0), (0.06f, 0.04f, 0.12f), Steel).Mirror();
        m.Extrude((0, 0, 0.12f), Red, 0.04f, (0, -0.15f), (0.16f, 0.01f), (0.16f, 0.09f), (0.11f, 0.14f),
            (0.05f, 0.14f), (0, 0.08f), (-0.05f, 0.14f), (-0.11f, 0.14f), (-0.16f, 0.09f), (-0.16f, 0.01f)).MirrorZ();
    });

    /// <summary>Round its own centre.</summary>
    public static readonly Mesh GrenadeBox = Model.Make(m =>
    {
        m.Box((0, -0.14f, 0), (0.86f, 0.3f, 0.4f), Khaki, 0.025f);
        m.Box((0.36f, -0.14f, 0), (0.07f, 0.32f, 0.42f), Charcoal).Mirror();
        m.FrontAndBack(() => m.Text((0, -0.14f, 0.206f), "BOOM X5", 0.12f, Ink, maxWidth: 0.58f));
        // One grenade is described round its own centre, then repeated. At y = 0.12 its lower end
        // sinks 0.05 into the box, whose top is at 0.01.
        m.Group((-0.26f, 0.12f, 0), g =>
        {
            g.Ball(0f, (0.125f, 0.16f, 0.125f), Leaf).Mottle(0.15f);
            g.Cylinder((0, 0.18f, 0), 0.045f, 0.09f, Silver, 6);
            g.Beam((0, 0.22f, 0), (0, 0.05f, -0.15f), (0.045f, 0.02f), Silver);
            g.Torus((0.07f, 0.2f, 0), 0.04f, 0.01f, Gold, 7, 3).AlongZ();
        }).Repeat(3, (0.26f, 0, 0));
    });

    public static readonly Mesh JellyCrates = Model.Make(m =>
    {
        m.Block((-1.1f, 0, 0), (0.2f, 0.14f, 2.5f), Bark).Repeat(3, (1.1f, 0, 0));
        m.Block((0, 0.14f, -1.08f), (2.5f, 0.06f, 0.3f), Wood).Repeat(7, (0, 0, 0.36f)).Mottle();
        m.Block((0, 0.2f, 0), (1.9f, 1.05f, 1.9f), Wood, 0.02f);
        m.Group(0f, g =>
        {
            // One corner post for each side is enough, as the four quarter turns fill all the
            // corners.
            g.Block((0.9f, 0.2f, 0.9f), (0.2f, 1.08f, 0.2f), Bark);
            g.Box((0, 0.28f, 0.95f), (1.7f, 0.15f, 0.07f), Bark).Repeat(2, (0, 0.91f, 0));
            g.Panel((0, 0.74f, 0.957f), (1.45f, 0.6f), Cream);
            g.Text((0, 0.74f, 0.965f), "JELLY", 0.34f, Magenta, maxWidth: 1.28f);
        }).Around(4);
        Color[] flavours = [Orange, Acid, Purple, Red];
        // Around would copy a single colour, so each side is turned by hand to get its own
        // flavour.
        for (var side = 0; side < 4; side++)
        {
            using (m.At(0f, side * 90))
            {
                // The jars stand on the pallet at y = 0.2, between the crate and the pallet's
                // edge: they cover z from 1.01 to 1.23, which is where the boards end.
                m.Cylinder((-0.45f, 0.33f, 1.12f), 0.11f, 0.26f, flavours[side]).Top(White).Glow(0.2f).Repeat(3, (0.3f, 0, 0));
            }
        }

        // The plate's rim is 1 in radius, and the jelly's widest ring reaches 0.52 + 0.3 = 0.82.
        m.Lathe((0, 1.25f, 0), White, 14, (0.6f, 0), (1f, 0.1f));
    });

    /// <summary>The moulded jelly, standing on its plate.</summary>
    public static readonly Mesh Jelly = Model.Make(m =>
    {
        m.Glow = 0.3f;
        m.Lathe((0.52f, 0, 0), Magenta, 7, (0.3f, 0), (0.27f, 0.42f), (0.14f, 0.54f)).Around(8);
        // Starts at 0.4, below the 0.54 top of the lower ring, so no gap opens between the tiers.
        m.Lathe((0.3f, 0.4f, 0), Magenta.Mixed(Pink, 0.4f), 7, (0.26f, 0), (0.22f, 0.46f), (0.1f, 0.57f)).Around(6);
        // Fills the middle, which the two rings of lobes would leave open.
        m.Cylinder((0, 0.46f, 0), 0.36f, 0.92f, Magenta);
        m.Lathe((0, 0.92f, 0), White, 7, (0.3f, 0), (0.26f, 0.12f), (0.16f, 0.14f), (0.1f, 0.26f));
        m.Ball((0, 1.26f, 0), 0.13f, Red);
        m.Limb((0, 1.35f, 0), (0.08f, 1.55f, 0), 0.015f, 0.012f, Pine, 4);
    });

    private static Mesh ChestBody(Color boards, Color metal) => Model.Make(m =>
    {
        m.Block((0, 0.03f, 0), (1.06f, 0.15f, 0.68f), boards, 0.015f).Repeat(3, (0, 0.15f, 0)).Mottle(0.09f);
        m.Block((0.49f, 0, 0.3f), (0.14f, 0.5f, 0.14f), metal, 0.02f).Mirror().MirrorZ();
        // The rim's top is at 0.5 and it is 0.72 deep, which matches the height of Hinge and the
        // depth of the lid. Alter one and the lid no longer closes flush.
        m.Box((0, 0.47f, 0), (1.1f, 0.06f, 0.72f), metal);
        m.Panel((0, 0.506f, 0), (0.94f, 0.56f), Maroon).OnGround();
        // The heaps reach about 0.6, well under the closed lid, whose arch rises to 0.82.
        m.Blob((-0.24f, 0.5f, 0), (0.2f, 0.1f, 0.24f), Gold).Glow(0.5f).Repeat(3, (0.24f, 0, 0));
        m.Torus((0.56f, 0.27f, 0), 0.09f, 0.02f, metal, 8).AlongX().Mirror();
        m.Box((0, 0.32f, 0.35f), (0.3f, 0.3f, 0.05f), Gold, 0.02f);
        m.SkullMark((0, 0.32f, 0.381f), 0.24f, White, Ink);
    });

    private static Mesh Lid(Color boards, Color metal) => Model.Make(m =>
    {
        // Points are (distance forward from the hinge, height), so the lid runs from 0 to 0.72 and
        // peaks at 0.32.
        Xy[] arch = [(0, 0), (0.72f, 0), (0.69f, 0.15f), (0.55f, 0.28f), (0.36f, 0.32f), (0.17f, 0.28f), (0.03f, 0.15f)];
        m.Profile(0f, boards, 1.06f, arch).Mottle(0.09f);
        // The same arch enlarged: 0.72 * 1.055 is about 0.76, and starting at -0.02 it stands out
        // 0.02 at front and back. Without the scaling the band would lie hidden in the boards.
        m.Profile((0.49f, -0.012f, -0.02f), metal, 0.14f, arch).Scale(1, 1.12f, 1.055f).Mirror();
        m.Profile((0, -0.012f, -0.02f), Gold, 0.14f, arch).Scale(1, 1.12f, 1.055f);
    });
}
