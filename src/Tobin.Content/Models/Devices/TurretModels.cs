/*
 * Builds the gun turret in separate pieces, so that the head can turn on a fixed pedestal and a
 * wreck can take the place of both on the same emplacement. Emplacement, Pedestal and Wreck
 * measure height from the ground, while Head and Footplate measure from the pivot, PivotHeight
 * above it. The constants repeat sizes found in the meshes, so a change to one side must be
 * carried to the other.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>Barry's turret, pointing along +z.</summary>
public static class TurretModels
{
    public const float PivotHeight = 2f;
    /// <summary>
    /// Head draws one barrel cluster at this x and mirrors it, so the muzzles are at 0.62 and
    /// -0.62.
    /// </summary>
    public const float BarrelOffset = 0.62f;
    /// <summary>
    /// The barrels are 1.3 long about z = 1.9, so they end at 1.9 + 0.65 = 2.55.
    /// </summary>
    public const float MuzzleReach = 2.55f;
    /// <summary>
    /// The posts are centred 0.25 inside this radius and are 0.5 deep, which puts their outer faces
    /// exactly on it.
    /// </summary>
    public const float FieldRadius = 3.6f;

    /// <summary>Where the gunner stands, from the pivot.</summary>
    public static readonly Vector3 Footplate = new(0, -0.55f, -1.1f);

    /// <summary>The emplacement, which outlasts the turret.</summary>
    public static readonly Mesh Emplacement = Model.Make(m =>
    {
        m.Lathe(0f, Concrete, 10, (2.5f, 0), (2.3f, 0.35f)).Mottle();
        m.Stripes((0, 0.358f, 1.95f), 1.15f, 0.26f).OnGround().Around(10);
        m.Group((0, 0, FieldRadius - 0.25f), g =>
        {
            g.Block(0f, (0.5f, 0.3f, 0.5f), Charcoal, 0.05f);
            g.Torus((0, 0.38f, 0), 0.16f, 0.05f, Rust, 8).Repeat(2, (0, 0.13f, 0));
            g.Ball((0, 0.68f, 0), 0.15f, Cyan).Glow();
        }).Around(6);
    });

    public static readonly Mesh Pedestal = Model.Make(m =>
    {
        // It starts at 0.35, the emplacement's top, and ends at 1.55. A head placed at 2 has its
        // underside at 1.525, so no gap shows.
        m.Lathe((0, 0.35f, 0), Charcoal, 10, (1.25f, 0), (1.15f, 0.25f), (0.62f, 0.5f), (0.5f, 1.1f), (0.7f, 1.2f));
        m.Profile((0, 0.35f, 0), Navy, 0.3f, (0.4f, 0), (1.7f, 0), (1.6f, 0.22f), (0.5f, 0.95f)).Around(5);
        m.Torus((0, 1.25f, 0), 0.56f, 0.07f, Gold);
    });

    public static readonly Mesh Head = Model.Make(m =>
    {
        m.Box((0, -0.05f, 0.1f), (1.7f, 0.85f, 1.3f), Navy, 0.14f);
        m.Extrude((0, 0, 0.82f), Purple, 0.14f, 0.03f,
            [(-1.05f, -0.7f), (1.05f, -0.7f), (1.4f, 0), (1.25f, 0.95f), (0.75f, 0.55f), (-0.75f, 0.55f), (-1.25f, 0.95f), (-1.4f, 0)]);
        m.SkullMark((0, 0.08f, 0.897f), 0.62f, White, Ink);
        m.Flat((-0.75f, -0.66f, 0.897f), White, (-0.14f, 0), (0.14f, 0), (0, 0.26f)).Repeat(6, (0.3f, 0, 0));
        m.Group((BarrelOffset, 0, 0), g =>
        {
            g.Cylinder((0, 0, 1.1f), 0.24f, 0.6f, Charcoal, 8, 0.04f).AlongZ();
            // Around works inside the group, so the five barrels circle the cluster's own axis and
            // not the turret's.
            g.Cylinder((0.11f, 0, 1.9f), 0.055f, 1.3f, Steel, 5).AlongZ().Around(5, (0, 0, 1));
            g.Cylinder((0, 0, 1.8f), 0.2f, 0.1f, Gold).AlongZ().Repeat(2, (0, 0, 0.55f));
            g.Cylinder((0.52f, -0.1f, 0), 0.48f, 0.5f, Olive, 10, 0.06f).AlongX();
            g.Cylinder((0.79f, -0.1f, 0), 0.18f, 0.08f, Gold).AlongX();
            g.Tube(Steel, 0.04f, 5, (-0.3f, 0.3f, -0.35f), (-0.38f, 0.5f, -0.55f), (-0.38f, 0.72f, -0.6f));
        }).Mirror();
        // The plate's top is -0.61 + 0.06 = -0.55, the height of Footplate. Move them together or
        // the gunner floats or sinks.
        m.Box((0, -0.61f, -1.05f), (1.2f, 0.12f, 1.2f), Charcoal, 0.03f);
        m.Tube(Gold, 0.04f, 5, (-0.55f, -0.6f, -1.6f), (-0.55f, 0.35f, -1.65f), (0.55f, 0.35f, -1.65f), (0.55f, -0.6f, -1.6f));

        // Even here there is a cushion, and a place for his coffee.
        m.Box((0, 0.2f, -1.6f), (0.9f, 0.7f, 0.28f), Pink, 0.12f).Turn(roll: 6);
        m.Lathe((0.62f, 0.37f, -0.2f), White, 8, (0.08f, 0), (0.11f, 0.24f)).Top(Coffee);
    });

    public static readonly Mesh Wreck = Model.Make(m =>
    {
        m.Lathe((0, 0.35f, 0), Ink, 10, (1.25f, 0), (1.1f, 0.25f), (0.6f, 0.5f), (0.7f, 0.8f)).Jitter(0.13f).Mottle(0.2f);
        m.Cylinder((1.2f, 0.55f, 0.8f), 0.18f, 1.6f, Charcoal).Turn(50, 80);
        m.Box((-1.2f, 0.7f, -0.7f), (1.5f, 1f, 0.12f), Navy, 0.03f).Jitter(0.1f).Turn(-60, -45);
    });

    /// <summary>
    /// The streak runs from -1.3 to 0.1 in z, so the origin is near the tip and the tail trails
    /// behind.
    /// </summary>
    public static readonly Mesh Bullet = Model.Make(m => m.Lathe((0, 0, -1.3f), Orange, 6, (0, 0), (0.11f, 1.15f), (0, 1.4f)).Fade(Yellow).AlongZ().Glow());
}
