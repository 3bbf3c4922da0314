using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>The big objectives: the crane and the clubhouse.</summary>
public static class SetPieceModels
{
    public const float JibHeight = 16f;

    /// <summary>How far in front of the mast (+z) the load hangs.</summary>
    public const float Reach = 9f;
    public const float CageHeight = 3.3f;
    public const float DeckHeight = 3.4f;
    public const float HutFront = 2.4f;

    private const float FootingHeight = 0.9f;

    /// <summary>From the middle of the mast out to each of its legs, along x and along z.</summary>
    private const float MastLeg = 0.8f;
    private const float MastBay = 1.8f;

    /// <summary>How far the jib's top chord runs above its two booms.</summary>
    private const float JibDepth = 1.1f;
    private const float TowerHeight = 4f;

    /// <summary>Where the counterweights hang, behind the mast.</summary>
    private const float Counterweights = -4.6f;

    /// <summary>A tower crane standing on its origin, its jib along +z.</summary>
    public static readonly Mesh Crane = Model.Make(m =>
    {
        Footing(m);
        Mast(m);
        Cab(m);
        Jib(m);
        Tower(m);
    });

    /// <summary>A metre of cable, hanging from its origin.</summary>
    public static readonly Mesh Cable = Model.Make(m => m.Cylinder((0, -0.5f, 0), 0.045f, 1f, Ink, 5));

    public static readonly Mesh Cage = Model.Make(m =>
    {
        m.Cylinder((0, -0.08f, 0), 1.1f, 0.16f, Rust, 10);
        m.Tube(Charcoal, 0.035f, 4, (0.32f, 0, 0.98f), (0.32f, 2.2f, 0.98f), (0.2f, 2.7f, 0.6f), (0, 2.9f, 0))
            .Around(10)
            .Without(face => face.A.Z > 0.85f && face.A.Y + face.B.Y + face.C.Y < 6f);
        m.Torus((0, 0.7f, 0), 1.03f, 0.045f, Rust).Repeat(2, (0, 1.5f, 0));
        m.Torus((0, 3.02f, 0), 0.16f, 0.05f, Steel, 8).AlongZ();
        m.Box((0, CageHeight, 0), (0.42f, 0.42f, 0.26f), Yellow, 0.07f);
        using (m.At((0, 0.35f, 1.1f), roll: -5))
        {
            m.Box(0f, (1.15f, 0.45f, 0.04f), Cream);
            m.Text((0, 0, 0.027f), "HELP!", 0.26f, Red, maxWidth: 1f);
        }
    });

    public static readonly Mesh DropZone = Model.Make(m =>
    {
        m.Cylinder((0, 0.04f, 0), 2.7f, 0.08f, Charcoal, 16);
        m.Stripes((0, 0.088f, 2.42f), 0.92f, 0.24f).OnGround().Around(16);
    });

    /// <summary>A hut on a deck between two autumn trees, with its doorway to +z.</summary>
    public static readonly Mesh Clubhouse = Model.Make(m =>
    {
        var scatter = new Scatter(21);
        Deck(m);
        Trees(m, scatter);
        Hut(m, scatter);
        Sign(m);
        Railing(m);
        Ladder(m);
        Flag(m);
    });

    public static readonly Mesh ClubhouseLamp = Model.Make(m => m.Ball((0, DeckHeight + 4.25f, HutFront + 0.2f), 0.26f, Red).Glow());

    /// <summary>A red wire that trails along the ground between two points and climbs to the second.</summary>
    public static Mesh Wire(Vector3 from, Vector3 to) => Model.Make(m =>
    {
        const int bends = 12;
        var foot = to.WithY(from.Y);
        var aside = Vector3.Cross((foot - from).Normalized(), Vector3.UnitY);
        var trail = Enumerable.Range(0, bends + 1).Select(i => Vector3.Lerp(from, foot, (float)i / bends) + aside * (float.SinPi(i / 3f) * 0.4f) + Vector3.UnitY * 0.08f);
        m.Tube(Red, 0.06f, 4, [.. trail.Append(to + Vector3.UnitY * 0.5f).Select(point => (Xyz)point)]).Glow(0.5f);
    });

    /// <summary>The concrete block that the mast stands on, striped round its sides.</summary>
    private static void Footing(Model m)
    {
        m.Block(0f, (3.6f, FootingHeight, 3.6f), Concrete, 0.12f);
        m.Stripes((0, FootingHeight / 2, 1.806f), 3.2f, 0.4f).Around(4);
    }

    /// <summary>Four legs, with a diagonal and a rail across each face of every bay.</summary>
    private static void Mast(Model m)
    {
        m.Block((MastLeg, FootingHeight, MastLeg), (0.2f, JibHeight - FootingHeight, 0.2f), Gold).Around(4);
        m.Group((0, FootingHeight, 0), g =>
        {
            g.Beam((-MastLeg, 0, MastLeg), (MastLeg, MastBay, MastLeg), 0.11f, Gold);
            g.Box((0, MastBay, MastLeg), (2 * MastLeg, 0.11f, 0.11f), Gold);
        }).Around(4).Repeat(8, (0, MastBay, 0));
    }

    /// <summary>The turntable on top of the mast, and the driver's cab beside it.</summary>
    private static void Cab(Model m)
    {
        m.Cylinder((0, JibHeight - 0.3f, 0), 1.35f, 0.5f, Charcoal, 12);
        m.Box((1.6f, JibHeight - 1.3f, 0.7f), (1.5f, 1.7f, 2f), Red, 0.15f);
        m.Box((1.62f, JibHeight - 1.1f, 1.02f), (1.5f, 0.8f, 1.42f), Sky, 0.08f).Glow(0.2f);
    }

    /// <summary>Two booms and a chord, braced bay by bay, with the counterweights behind the mast and the trolley over the load.</summary>
    private static void Jib(Model m)
    {
        m.Box((0.55f, JibHeight, 3.5f), (0.16f, 0.16f, 17f), Gold).Mirror();
        m.Box((0, JibHeight + JibDepth, 5.6f), (0.16f, 0.16f, 11.4f), Gold);
        m.Group((0, JibHeight, 0), g =>
        {
            g.Beam((0.55f, 0, 0), (0, JibDepth, 0.75f), 0.09f, Gold).Mirror();
            g.Beam((0.55f, 0, 1.5f), (0, JibDepth, 0.75f), 0.09f, Gold).Mirror();
            g.Box((0, 0, 1.5f), (1.1f, 0.09f, 0.09f), Gold);
        }).Repeat(8, (0, 0, 1.5f));
        m.Box((0, JibHeight - 0.5f, Counterweights), (1.7f, 2f, 0.6f), Concrete, 0.06f).Repeat(3, (0, 0, 0.65f));
        m.Box((0, JibHeight - 0.25f, Reach), (1.3f, 0.35f, 1.1f), Charcoal, 0.06f);
    }

    /// <summary>The peak over the mast, with its warning light, and the two stays that hold up either end of the jib.</summary>
    private static void Tower(Model m)
    {
        const float Peak = JibHeight + TowerHeight;
        m.Beam((0.6f, JibHeight, 0.6f), (0, Peak, 0), 0.16f, Gold).Around(4);
        m.Ball((0, Peak + 0.2f, 0), 0.22f, Red).Glow();
        m.Limb((0, Peak, 0), (0, JibHeight + JibDepth, Reach), 0.04f, 0.04f, Ink, 4);
        m.Limb((0, Peak, 0), (0, JibHeight, Counterweights), 0.04f, 0.04f, Ink, 4);
    }

    /// <summary>Planks on three joists, held up by the trunk behind and two stilts in front.</summary>
    private static void Deck(Model m)
    {
        const float y = DeckHeight;
        m.Block((-3.2f, y - 0.16f, 0.3f), (0.44f, 0.16f, 5.6f), Wood).Repeat(15, (0.457f, 0, 0)).Mottle(0.1f);
        m.Box((0, y - 0.32f, -1.9f), (7f, 0.3f, 0.26f), Bark).Repeat(3, (0, 0, 2.2f));
        m.Limb((2.9f, 0, 2.5f), (2.8f, y - 0.2f, 2.5f), 0.2f, 0.16f, Bark).Mirror();
    }

    /// <summary>One trunk under the deck that forks into two trees, and their autumn leaves over the roof.</summary>
    private static void Trees(Model m, Scatter scatter)
    {
        m.Lathe((0, 0, -0.4f), Bark, 9, (1.7f, 0), (1.15f, 0.6f), (0.95f, 2f), (1.3f, DeckHeight - 0.3f)).Jitter(0.1f).Mottle();
        m.Limb((0.5f, 1.8f, -0.6f), (3.6f, 3.4f, -1.4f), 0.55f, 0.42f, Bark).Mirror();
        m.Tube(Bark, (0.45f, 0.2f), 6, (3.5f, 3.2f, -1.4f), (4.1f, 5.5f, -1.6f), (3.6f, 8.5f, -1.8f)).Mirror();
        for (var i = 0; i < 11; i++)
        {
            Xyz at = (-5f + i, 9.6f - MathF.Abs(i - 5) * 0.35f + scatter.Spread(0.7f), -2.2f + scatter.Spread(1.3f));
            m.Blob(at, scatter.Range(1.5f, 2.1f), scatter.Pick(Orange, Gold, Rust, Orange), i);
        }
    }

    /// <summary>Walls of odd boards with a doorway in front, corner posts, a gable, the roof and a lit window in each side.</summary>
    private static void Hut(Model m, Scatter scatter)
    {
        const float y = DeckHeight;
        for (var row = 0; row < 8; row++)
        {
            var (at, paint) = (y + row * 0.4f, scatter.Pick(Teal, Teal.Shade(0.88f), Teal.Shade(1.12f)));
            m.Block((2.6f, at, 0.2f), (0.12f, 0.39f, 4.4f), paint).Mirror();
            m.Block((0, at, -2f), (5.2f, 0.39f, 0.12f), paint);
            m.Block((2.1f, at, HutFront), (1f, 0.39f, 0.12f), paint).Mirror();
        }

        m.Block((2.62f, y, HutFront), (0.22f, 3.2f, 0.22f), Cream).Repeat(2, (0, 0, -4.4f)).Mirror();
        m.Block((1.66f, y, HutFront + 0.04f), (0.14f, 3.1f, 0.2f), Cream).Mirror();
        m.Extrude((0, y + 3.05f, 0.2f), Teal.Shade(0.85f), 4.52f, (-2.66f, 0), (2.66f, 0), (2.66f, 0.15f), (0, 1.8f), (-2.66f, 0.15f));
        m.Extrude((0, y + 3.05f, 0.25f), Maroon, 5.4f, (0, 1.8f), (3.2f, -0.2f), (3.3f, 0), (0, 2.08f)).Mirror();
        m.Box((2.66f, y + 1.8f, 0.2f), (0.1f, 1.2f, 1.4f), Cream).Mirror();
        m.Box((2.68f, y + 1.8f, -0.1f), (0.1f, 0.95f, 0.52f), Yellow).Glow(0.6f).Repeat(2, (0, 0, 0.6f)).Mirror();
    }

    private static void Sign(Model m)
    {
        using var hung = m.At((0, DeckHeight + 3.5f, HutFront + 0.14f), roll: 4);
        m.Box(0f, (3f, 0.66f, 0.08f), Cream, 0.02f);
        m.Text((0, 0, 0.047f), "NO TOBINS", 0.36f, Maroon, maxWidth: 2.7f);
    }

    /// <summary>Posts and a rail along both sides of the deck.</summary>
    private static void Railing(Model m)
    {
        m.Block((3.3f, DeckHeight, -2.3f), (0.12f, 1f, 0.12f), Bark).Repeat(5, (0, 0, 1.32f)).Mirror();
        m.Box((3.3f, DeckHeight + 1f, 0.35f), (0.16f, 0.1f, 5.5f), Wood).Mirror();
    }

    /// <summary>The ladder has been pulled up out of reach.</summary>
    private static void Ladder(Model m)
    {
        m.Box((-2.4f, DeckHeight - 0.7f, 3.14f), (0.04f, 1.4f, 0.04f), Sand).Repeat(2, (0.6f, 0, 0));
        m.Box((-2.1f, DeckHeight - 0.4f, 3.14f), (0.72f, 0.07f, 0.08f), Wood).Repeat(3, (0, -0.4f, 0));
    }

    /// <summary>A pirate flag on a pole at the front of the roof.</summary>
    private static void Flag(Model m)
    {
        const float y = DeckHeight;
        m.Limb((0, y + 5f, 2.5f), (0, y + 6.8f, 2.5f), 0.04f, 0.03f, Bark, 4);
        m.Extrude((0, y + 6f, 2.5f), Ink, 0.03f, (0, 0), (1.3f, 0.1f), (1.1f, 0.42f), (1.3f, 0.75f), (0, 0.78f));
        m.SkullMark((0.55f, y + 6.4f, 2.522f), 0.52f, White, Ink);
    }
}
