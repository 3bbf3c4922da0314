using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>What zombies carry, and drop.</summary>
public static class ZombieGear
{
    /// <summary>A stop sign 1.15 across, round its centre, facing +z.</summary>
    public static Mesh Shield { get; } = Model.Make(m =>
    {
        m.Cylinder(0, 0.62f, 0.05f, Steel).Top(White).AlongZ();
        m.Disc((0, 0, 0.029f), 0.56f, Red);
        m.Text((0, 0, 0.033f), "STOP", 0.32f, White, maxWidth: 0.88f);
        m.Box((0, -0.2f, -0.05f), (0.07f, 1.2f, 0.05f), Slate);
        m.Box((0, 0.05f, -0.07f), (0.62f, 0.05f, 0.05f), Slate);
        m.Flat((0.24f, 0.33f, 0.032f), Maroon, (0, 0), (0.09f, 0.13f), (0.025f, -0.01f)).Repeat(3, (0.045f, -0.035f, 0));
    });

    /// <summary>Where the barrow's wheel turns.</summary>
    public static Vector3 Axle => new(0, 0.2f, 0.48f);

    /// <summary>Round its hub, with a buckle in it that shows it turning even from the front.</summary>
    public static Mesh BarrowWheel { get; } = Model.Make(m =>
    {
        m.Cylinder(0, Axle.Y, 0.1f, Ink, 10).Paint(Slate, face => MathF.Abs(face.Normal.Z) > 0.7f).AlongX().Turn(7);
        m.Box(0, (0.14f, 0.28f, 0.05f), Red);
        m.Box(0, (0.14f, 0.05f, 0.28f), Red);
    });

    /// <summary>Stands on its origin, wheel towards +z; the handles end at (±0.27, 0.86, −0.72).</summary>
    public static Mesh BarrowTray { get; } = Model.Make(m =>
    {
        m.Loft((0, 0.42f, 0), Blue, 8, (0, 0.46f, 0.56f), (0.27f, 0.74f, 0.92f, 0.05f), new Section(0.27f, 0.8f, 0.98f, 0.05f),
            new Section(0.31f, 0.8f, 0.98f, 0.05f, Color: Sky), (0.31f, 0.7f, 0.88f, 0.05f), (0.26f, 0.68f, 0.86f, 0.05f));
        m.Loft((0, 0.685f, 0.05f), Acid, 8, (0, 0.68f, 0.86f), (0.02f, 0.68f, 0.86f)).Glow(0.8f);
        m.Limb((0.2f, 0.74f, 0.53f), (0.19f, 0.46f, 0.5f), 0.05f, 0.01f, Acid, 4).Glow(0.8f);
        m.Tube(Wood, 0.032f, 4, (0.08f, 0.2f, 0.48f), (0.22f, 0.44f, -0.15f), (0.27f, 0.82f, -0.58f), (0.27f, 0.87f, -0.8f)).Mirror();
        m.Tube(Slate, 0.022f, 4, (0.2f, 0.42f, 0), (0.24f, 0.12f, -0.25f), (0.23f, 0.52f, -0.26f)).Mirror();
    });

    public static Mesh Wheelbarrow { get; } = Model.Make(m =>
    {
        m.Add(BarrowTray);
        m.Add(BarrowWheel, Axle);
    });

    /// <summary>A leaking drum 0.7 high, standing on its origin.</summary>
    public static Mesh AcidBarrel { get; } = Model.Make(m =>
    {
        m.Lathe(0, Pine, 8, (0.26f, 0), (0.26f, 0.2f), (0.285f, 0.22f), (0.26f, 0.24f), (0.26f, 0.46f), (0.285f, 0.48f), (0.26f, 0.5f), (0.26f, 0.67f), (0.28f, 0.7f))
            .Paint(Yellow, face => face.Center.Y is > 0.25f and < 0.45f);
        m.Flat((0, 0.35f, 0.244f), Ink, (-0.085f, -0.08f), (0.085f, -0.08f), (0, 0.085f)).Around(4);
        m.Glow = 0.9f;
        m.Dome((0, 0.7f, 0), (0.245f, 0.05f, 0.245f), Acid);
        m.Ball((0.08f, 0.76f, 0.04f), 0.06f, Acid, 5, 3);
        m.Limb((0.1f, 0.72f, 0.245f), (0.1f, 0.48f, 0.265f), 0.055f, 0.015f, Acid, 4).Around(3);
    });

    /// <summary>A round bomb of radius 0.38 about its origin, with a lit fuse.</summary>
    public static Mesh Bomb { get; } = Model.Make(m =>
    {
        m.Ball(0, 0.38f, Charcoal, 10, 7).Paint(Red, face => MathF.Abs(face.Center.Y) < 0.07f);
        m.Cylinder((0, 0.39f, 0), 0.1f, 0.1f, Steel);
        Fuse(m, new Vector3(0, 0.43f, 0));
    });

    /// <summary>The same bomb, small enough for one hand.</summary>
    public static Mesh HandBomb { get; } = Model.Make(m => m.Add(Bomb).Scale(0.5f, 0.5f, 0.5f).Turn(pitch: 180));

    /// <summary>A powder keg to be worn, round its centre.</summary>
    public static Mesh Keg { get; } = Model.Make(m =>
    {
        m.Lathe(0, Red, 10, (0.33f, -0.33f), (0.4f, -0.2f), (0.415f, -0.15f), (0.43f, 0), (0.415f, 0.15f), (0.4f, 0.2f), (0.3f, 0.3f))
            .Mottle()
            .Paint(Ink, face => MathF.Abs(face.Center.Y) is > 0.15f and < 0.2f);
        m.Box((0, 0, 0.41f), (0.42f, 0.22f, 0.04f), Cream).MirrorZ();
        m.Text((0, 0, 0.433f), "TNT", 0.15f, Ink, maxWidth: 0.37f).Around(2);
    });

    /// <summary>A length of mains pipe, held at its origin and reaching 1.5 along +z.</summary>
    public static Mesh Pipe { get; } = Model.Make(m =>
    {
        m.Tube(Slate, 0.075f, 6, (0, 0, -0.3f), (0, 0, 1.22f), (0, -0.1f, 1.38f), (0, -0.32f, 1.42f)).Mottle();
        m.Cylinder((0, 0, 1.05f), 0.13f, 0.14f, Rust, 6).AlongZ();
        m.Cylinder((0, -0.33f, 1.42f), 0.15f, 0.08f, Rust, 6);
        m.Limb((0, 0, 1.05f), (0, 0.24f, 1.05f), 0.025f, 0.025f, Steel, 4);
        m.Torus((0, 0.24f, 1.05f), 0.12f, 0.03f, Red, 6, 3);
        m.Box((0, 0.24f, 1.05f), (0.22f, 0.02f, 0.03f), Red);
    });

    internal static void Fuse(Model m, Vector3 foot)
    {
        using var planted = m.At(foot);
        m.Tube(Sand, 0.018f, 4, (0, 0, 0), (0.02f, 0.1f, 0), (0.1f, 0.16f, 0));
        m.Extrude((0.12f, 0.18f, 0), Yellow, 0.02f, Outline.Star(5, 0.1f, 0.04f)).Glow();
        m.Extrude((0.12f, 0.18f, 0), Orange, 0.02f, Outline.Star(4, 0.09f, 0.035f)).Turn(90).Glow();
    }
}
