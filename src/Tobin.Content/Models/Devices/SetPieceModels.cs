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

    public static readonly Mesh Crane = Model.Make(m =>
    {
        m.Block(0f, (3.6f, 0.9f, 3.6f), Concrete, 0.12f);
        m.Stripes((0, 0.45f, 1.806f), 3.2f, 0.4f).Around(4);
        m.Block((0.8f, 0.9f, 0.8f), (0.2f, JibHeight - 0.9f, 0.2f), Gold).Around(4);
        m.Group((0, 0.9f, 0), g =>
        {
            g.Beam((-0.8f, 0, 0.8f), (0.8f, 1.8f, 0.8f), 0.11f, Gold);
            g.Box((0, 1.8f, 0.8f), (1.6f, 0.11f, 0.11f), Gold);
        }).Around(4).Repeat(8, (0, 1.8f, 0));
        m.Cylinder((0, JibHeight - 0.3f, 0), 1.35f, 0.5f, Charcoal, 12);
        m.Box((1.6f, JibHeight - 1.3f, 0.7f), (1.5f, 1.7f, 2f), Red, 0.15f);
        m.Box((1.62f, JibHeight - 1.1f, 1.02f), (1.5f, 0.8f, 1.42f), Sky, 0.08f).Glow(0.2f);
        m.Box((0.55f, JibHeight, 3.5f), (0.16f, 0.16f, 17f), Gold).Mirror();
        m.Box((0, JibHeight + 1.1f, 5.6f), (0.16f, 0.16f, 11.4f), Gold);
        m.Group((0, JibHeight, 0), g =>
        {
            g.Beam((0.55f, 0, 0), (0, 1.1f, 0.75f), 0.09f, Gold).Mirror();
            g.Beam((0.55f, 0, 1.5f), (0, 1.1f, 0.75f), 0.09f, Gold).Mirror();
            g.Box((0, 0, 1.5f), (1.1f, 0.09f, 0.09f), Gold);
        }).Repeat(8, (0, 0, 1.5f));
        m.Beam((0.6f, JibHeight, 0.6f), (0, JibHeight + 4f, 0), 0.16f, Gold).Around(4);
        m.Ball((0, JibHeight + 4.2f, 0), 0.22f, Red).Glow();
        m.Limb((0, JibHeight + 4f, 0), (0, JibHeight + 1.1f, 9f), 0.04f, 0.04f, Ink, 4);
        m.Limb((0, JibHeight + 4f, 0), (0, JibHeight, -4.6f), 0.04f, 0.04f, Ink, 4);
        m.Box((0, JibHeight - 0.5f, -4.6f), (1.7f, 2f, 0.6f), Concrete, 0.06f).Repeat(3, (0, 0, 0.65f));
        m.Box((0, JibHeight - 0.25f, Reach), (1.3f, 0.35f, 1.1f), Charcoal, 0.06f);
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
        const float y = DeckHeight;
        m.Block((-3.2f, y - 0.16f, 0.3f), (0.44f, 0.16f, 5.6f), Wood).Repeat(15, (0.457f, 0, 0)).Mottle(0.1f);
        m.Box((0, y - 0.32f, -1.9f), (7f, 0.3f, 0.26f), Bark).Repeat(3, (0, 0, 2.2f));
        m.Limb((2.9f, 0, 2.5f), (2.8f, y - 0.2f, 2.5f), 0.2f, 0.16f, Bark).Mirror();
        m.Lathe((0, 0, -0.4f), Bark, 9, (1.7f, 0), (1.15f, 0.6f), (0.95f, 2f), (1.3f, y - 0.3f)).Jitter(0.1f).Mottle();
        m.Limb((0.5f, 1.8f, -0.6f), (3.6f, 3.4f, -1.4f), 0.55f, 0.42f, Bark).Mirror();
        m.Tube(Bark, (0.45f, 0.2f), 6, (3.5f, 3.2f, -1.4f), (4.1f, 5.5f, -1.6f), (3.6f, 8.5f, -1.8f)).Mirror();
        var scatter = new Scatter(21);
        for (var i = 0; i < 11; i++)
        {
            Xyz at = (-5f + i, 9.6f - MathF.Abs(i - 5) * 0.35f + scatter.Spread(0.7f), -2.2f + scatter.Spread(1.3f));
            m.Blob(at, scatter.Range(1.5f, 2.1f), scatter.Pick(Orange, Gold, Rust, Orange), i);
        }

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
        using (m.At((0, y + 3.5f, HutFront + 0.14f), roll: 4))
        {
            m.Box(0f, (3f, 0.66f, 0.08f), Cream, 0.02f);
            m.Text((0, 0, 0.047f), "NO TOBINS", 0.36f, Maroon, maxWidth: 2.7f);
        }

        m.Box((2.66f, y + 1.8f, 0.2f), (0.1f, 1.2f, 1.4f), Cream).Mirror();
        m.Box((2.68f, y + 1.8f, -0.1f), (0.1f, 0.95f, 0.52f), Yellow).Glow(0.6f).Repeat(2, (0, 0, 0.6f)).Mirror();
        m.Block((3.3f, y, -2.3f), (0.12f, 1f, 0.12f), Bark).Repeat(5, (0, 0, 1.32f)).Mirror();
        m.Box((3.3f, y + 1f, 0.35f), (0.16f, 0.1f, 5.5f), Wood).Mirror();

        // The ladder has been pulled up out of reach.
        m.Box((-2.4f, y - 0.7f, 3.14f), (0.04f, 1.4f, 0.04f), Sand).Repeat(2, (0.6f, 0, 0));
        m.Box((-2.1f, y - 0.4f, 3.14f), (0.72f, 0.07f, 0.08f), Wood).Repeat(3, (0, -0.4f, 0));
        m.Limb((0, y + 5f, 2.5f), (0, y + 6.8f, 2.5f), 0.04f, 0.03f, Bark, 4);
        m.Extrude((0, y + 6f, 2.5f), Ink, 0.03f, (0, 0), (1.3f, 0.1f), (1.1f, 0.42f), (1.3f, 0.75f), (0, 0.78f));
        m.SkullMark((0.55f, y + 6.4f, 2.522f), 0.52f, White, Ink);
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
}
