/*
 * Builds the Armory's surroundings: the modelled cellar, its atmosphere and lights, a zombie
 * behind the window and a bunny on a crate. Build is the entry point, and it puts the whole shell
 * into the scene as one static mesh. That mesh comes from Describe, which runs the modelling
 * methods in turn, and it is kept for later visits. Lights, lamps, furniture and figures are
 * placed by separate numbers that have to agree, so moving one piece usually means changing
 * another method too.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>The shelter's cellar, where the guns are kept. It is seen along -z, so +x is on the left of the screen.</summary>
public static partial class ArmoryRoom
{
    public const float DaisHeight = 0.1f;

    /// <summary>
    /// These spots are shared with the rest of the screen: the hero is added at HeroSpot, and
    /// DisplayStand puts its beam, lights and items over StandSpot. HeroSpot carries the dais
    /// height, while StandSpot is on the floor.
    /// </summary>
    public static readonly Vector3 HeroSpot = new(0.66f, DaisHeight, 0);
    public static readonly Vector3 StandSpot = new(-0.6f, 0, 0);

    /// <summary>
    /// The z of the wall's front face. Things on the wall add a small amount to it, and things seen
    /// through the window take away from it.
    /// </summary>
    private const float Wall = -2.6f;
    private const float HalfWidth = 8;
    private const float Height = 4.4f;
    private const float Dado = 1.05f;
    private const float WindowX = -2.2f;

    private static readonly Color Lamplight = Color.Hex(0xFFD9A0);
    /// <summary>
    /// The model is made on the first Build and reused afterwards, so Describe must not depend on
    /// the scene or on anything that changes between visits.
    /// </summary>
    private static readonly Lazy<Mesh> Shell = new(() => Model.Make(Describe));

    private static readonly Atmosphere Indoors = new()
    {
        SunYaw = 28,
        SunHeight = 42,
        SunLight = Color.Hex(0xD9C4A6),
        SkyLight = Color.Hex(0x8490C0),
        GroundLight = Color.Hex(0x6E6270),
        Zenith = Color.Hex(0x1A2040),
        Horizon = Color.Hex(0x1B1F44),
        CloudCover = 0,
        FogStart = 5.2f,
        FogEnd = 12.5f,
    };

    public static void Build(Scene scene)
    {
        scene.Atmosphere = Indoors;
        scene.Add("Room").Add(new MeshRenderer { Mesh = Shell.Value, IsStatic = true });
        scene.Add("HeroLight", HeroSpot + new Vector3(0.3f, 2.1f, 1.3f)).Add(new Light { Color = Lamplight, Range = 3.6f, Intensity = 0.6f });
        // The bench, shelf and locker lights use the same x as the lamps hung in Pipework, which
        // give no light to the scene by themselves. Change them together.
        scene.Add("BenchLight", new Vector3(1.8f, 2.3f, Wall + 0.7f)).Add(new Light { Color = Lamplight, Range = 3, Intensity = 0.8f });
        scene.Add("ShelfLight", new Vector3(-4.3f, 2.4f, Wall + 1.1f)).Add(new Light { Color = Lamplight, Range = 3.4f, Intensity = 0.8f });
        scene.Add("LockerLight", new Vector3(4.6f, 2.4f, Wall + 1.1f)).Add(new Light { Color = Lamplight, Range = 3.4f, Intensity = 0.7f });
        scene.Add("NeonLight", new Vector3(-0.6f, 2.55f, Wall + 0.5f)).Add(new Light { Color = Coral, Range = 2.6f, Intensity = 0.9f, Flicker = 0.06f });
        scene.Add("WindowLight", new Vector3(WindowX, 2, Wall - 0.1f)).Add(new Light { Color = Mint, Range = 1.6f, Intensity = 0.9f });
        // The zombie stands 0.62 behind the wall's face, between the wall and the backdrop that
        // Window puts at 1.4 behind it, so it shows only through the opening.
        Cast.Zombie(scene.Add("WindowShopper", new Vector3(WindowX - 0.1f, 0.12f, Wall - 0.62f), 12), ZombieLook.Regular02);
        var bunny = scene.Add("Bunny", new Vector3(1.85f, 0.52f, -1.1f), -25);
        Cast.Bunny(bunny, BunnyLook.White);
        bunny.LocalScale = new Vector3(0.6f);
    }

    private static void Describe(Model m)
    {
        Floor(m);
        Walls(m);
        Window(m);
        Shutter(m);
        Pipework(m);
        GunWall(m);
        Workbench(m);
        Lockers(m);
        Shelves(m);
        Stores(m);
        Notices(m);
        Dais(m);
    }

    private static void Floor(Model m)
    {
        const float Tile = 0.65f;
        // The slab's top is at -0.01, just under the tiles. They are 0.015 smaller than their
        // spacing, so its dark colour shows between them as joints.
        m.Box((0, -0.06f, 0.5f), (2 * HalfWidth, 0.1f, 9), Ink);
        for (var across = -12; across <= 12; across++)
        {
            for (var deep = 0; deep < 8; deep++)
            {
                // The lowest bit of the sum alternates in both directions and works for negative
                // sums too: -12 + 0 is even and gives Slate, -11 + 0 is odd and gives the mixed
                // shade.
                var tile = ((across + deep) & 1) == 0 ? Slate : Slate.Mixed(Steel, 0.4f);
                m.Panel((across * Tile, 0, Wall + ((deep + 0.5f) * Tile)), (Tile - 0.015f, Tile - 0.015f), tile).Turn(pitch: -90).Mottle(0.05f);
            }
        }
    }

    private static void Walls(Model m)
    {
        const float BrickLength = 0.5f;
        const float Course = 0.225f;
        // The wall is four blocks round an opening 1 wide, from 1.3 to 2.2 high. Here Left is -1.7
        // and Right is -2.7, so the side blocks span -1.7 to 8 and -8 to -2.7.
        const float Left = WindowX + 0.5f;
        const float Right = WindowX - 0.5f;
        var mortar = Brick.Mixed(Ink, 0.5f);
        m.Block(((Left + HalfWidth) / 2, 0, Wall - 0.1f), (HalfWidth - Left, Height, 0.2f), mortar);
        m.Block(((Right - HalfWidth) / 2, 0, Wall - 0.1f), (HalfWidth + Right, Height, 0.2f), mortar);
        m.Block((WindowX, 0, Wall - 0.1f), (1, 1.3f, 0.2f), mortar);
        m.Block((WindowX, 2.2f, Wall - 0.1f), (1, Height - 2.2f, 0.2f), mortar);
        for (var row = 0; row < 14; row++)
        {
            var y = Dado + 0.14f + (row * Course);
            // Odd rows start half a brick, 0.25, further along, which staggers the joints.
            for (var x = -HalfWidth + 0.05f + (row % 2 * BrickLength / 2); x < HalfWidth; x += BrickLength)
            {
                // Bricks whose centres fall in the window's zone are left out. Even rows have
                // centres 0.25 and 0.75 from WindowX and odd rows 0, 0.5 and 1, so the limit of
                // 0.6 keeps the bricks at 0.75 and 1, which clear the opening. A new brick size or
                // WindowX needs this checked again.
                if (MathF.Abs(x - WindowX) > 0.6f || y < 1.3f || y > 2.3f)
                {
                    m.Panel((x, y, Wall + 0.012f), (BrickLength - 0.03f, Course - 0.03f), Brick.Mixed(Maroon, 0.25f)).Mottle(0.13f);
                }
            }
        }

        m.Block((-HalfWidth, 0, Wall + 0.02f), (0.385f, Dado, 0.04f), Teal.Mixed(Navy, 0.45f)).Repeat(41, (0.4f, 0, 0)).Mottle(0.04f);
        m.Box((0, Dado, Wall + 0.04f), (2 * HalfWidth, 0.07f, 0.1f), Cream.Shade(0.8f));
        m.Block((0, 0, Wall + 0.04f), (2 * HalfWidth, 0.14f, 0.08f), Charcoal);
    }

    private static void Window(Model m)
    {
        using (m.At((WindowX, 1.75f, Wall)))
        {
            // The backdrop is much larger than the opening, so its edges stay out of sight from an
            // angle.
            m.Panel((0, 0, -1.4f), (4, 3), Teal.Mixed(Navy, 0.3f)).Glow(0.7f);
            m.Box((0.55f, 0, 0.02f), (0.2f, 1.06f, 0.1f), Concrete, 0.02f).Mirror();
            m.Box((0, 0.52f, 0.03f), (1.36f, 0.18f, 0.13f), Concrete, 0.02f);
            m.Box((0, -0.48f, 0.05f), (1.4f, 0.1f, 0.24f), Concrete, 0.02f);
            m.Cylinder((-0.3f, 0, -0.03f), 0.016f, 0.95f, Charcoal, 6).Repeat(4, (0.2f, 0, 0));
            m.Box((0.02f, -0.66f, 0.14f), (0.94f, 0.22f, 0.02f), Cream).Turn(roll: 3);
            m.Text((0.02f, -0.66f, 0.155f), "DO NOT FEED", 0.09f, Red, maxWidth: 0.84f).Turn(roll: 3);
        }
    }

    /// <summary>A plain ground for whatever is on the stand, with the sign over it.</summary>
    private static void Shutter(Model m)
    {
        using (m.At((-0.6f, 0, Wall)))
        {
            // Twelve slats end at about 2.04, just behind the lower edge of the gold lintel at
            // 2.03, so no gap shows.
            m.Box((0, 0.09f, 0.07f), (1.7f, 0.165f, 0.08f), Navy.Mixed(Denim, 0.8f), 0.02f).Repeat(12, (0, 0.17f, 0));
            m.Block((0.89f, 0, 0.08f), (0.12f, 2.1f, 0.18f), Charcoal, 0.015f).Mirror();
            m.Box((0, 2.12f, 0.1f), (1.92f, 0.18f, 0.22f), Gold, 0.02f);
            m.Flat((-0.86f, 2.05f, 0.213f), Ink, (0, 0), (0.1f, 0), (0.18f, 0.14f), (0.08f, 0.14f)).Repeat(8, (0.22f, 0, 0));
            m.Box((0, 2.56f, 0.06f), (2.2f, 0.56f, 0.1f), Ink, 0.04f);
            m.Text((0, 2.56f, 0.13f), "ARMORY", 0.3f, Yellow, 0.03f, 1.8f).Glow();
            // Only half of the tube is listed. It starts and ends at x = 0, so the mirrored half
            // closes the loop round the sign.
            m.Tube(Coral, (0.013f, 0.013f), 5, (0, 2.79f, 0.13f), (0.98f, 2.79f, 0.13f), (1.04f, 2.73f, 0.13f),
                (1.04f, 2.39f, 0.13f), (0.98f, 2.33f, 0.13f), (0, 2.33f, 0.13f)).Mirror().Glow();
        }
    }

    private static void Pipework(Model m)
    {
        m.Cylinder((0, 3.1f, Wall + 0.16f), 0.08f, 2 * HalfWidth, Steel).AlongX();
        m.Cylinder((-7.2f, 3.1f, Wall + 0.16f), 0.105f, 0.1f, Charcoal).AlongX().Repeat(10, (1.6f, 0, 0));
        m.Cylinder((0, 3.3f, Wall + 0.1f), 0.04f, 2 * HalfWidth, Rust, 6).AlongX();
        m.Cylinder((3.3f, 1.55f, Wall + 0.16f), 0.06f, 3.1f, Steel);
        m.Torus((3.3f, 2.2f, Wall + 0.27f), 0.12f, 0.022f, Red).AlongZ();
        m.Box((3.3f, 2.2f, Wall + 0.26f), (0.24f, 0.03f, 0.03f), Red).Turn(roll: 30);
        foreach (var x in (float[])[1.8f, -4.3f, 4.6f])
        {
            m.Cylinder((x, 3.6f, Wall + 0.7f), 0.01f, 1.5f, Ink, 4);
            m.Lathe((x, 2.68f, Wall + 0.7f), Pine, 10, (0.27f, 0), (0.2f, 0.11f), (0.06f, 0.18f), (0.05f, 0.26f));
            m.Ball((x, 2.67f, Wall + 0.7f), 0.075f, Lamplight).Glow();
        }
    }

    private static void Dais(Model m)
    {
        // HeroSpot is already at the height of the top, so Y goes back to 0 to model the dais up
        // from the floor.
        using (m.At(HeroSpot with { Y = 0 }))
        {
            m.Lathe(default, Charcoal, 24, (0.62f, 0), (0.62f, 0.05f), (0.57f, DaisHeight - 0.004f));
            // The plate is centred 0.01 below DaisHeight and is 0.02 thick, so its top is exactly
            // where the hero's feet are.
            m.Cylinder((0, DaisHeight - 0.01f, 0), 0.5f, 0.02f, Steel, 24);
            m.Torus((0, DaisHeight - 0.005f, 0), 0.53f, 0.016f, Gold, 24).Glow(0.8f);
        }

        using (m.At(StandSpot))
        {
            m.Lathe(default, Charcoal, 12, (0.46f, 0), (0.46f, 0.07f), (0.38f, 0.14f), (0.3f, 0.16f));
            m.Lathe((0, 0.15f, 0), Denim, 12, (0.3f, 0), (0.24f, 0.1f), (0.22f, 0.42f), (0.33f, 0.54f));
            m.Box((0, 0.41f, 0.225f), (0.03f, 0.26f, 0.03f), Cyan).Around(6).Glow();
            m.Lathe((0, 0.68f, 0), Charcoal, 24, (0.35f, 0), (0.44f, 0.05f), (0.44f, 0.11f), (0.41f, 0.13f));
            m.Torus((0, 0.76f, 0), 0.44f, 0.014f, Cyan, 24).Glow();
            // The plate's top is at 0.818, just under DisplayStand's BeamFoot of 0.82. Raising the
            // stand means raising the beam as well.
            m.Cylinder((0, 0.81f, 0), 0.36f, 0.016f, Cyan.Mixed(White, 0.5f), 24).Glow(0.8f);
        }
    }
}
