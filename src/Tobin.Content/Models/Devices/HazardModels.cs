/*
 * Builds the meshes for ground hazards, barricades and an electrical box. Fixed pieces are static
 * fields, while LowBarricade and Boards build to a given size on each call. Some fields are halves
 * of one object and share an origin: Spikes rise through the holes of TrapBed, and BoxCabinet
 * fills the space that BoxStand leaves between its feet and its lid. Irregular shapes draw from
 * Scatter with fixed seeds, so the order of the draws is part of the result.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>Barricades, traps, puddles and the electrical box.</summary>
public static class HazardModels
{
    /// <summary>
    /// The bed, its stripes and its bolts scale with this, but the grid of holes and spikes is
    /// fixed at ±0.78.
    /// </summary>
    public const float TrapSize = 2.6f;

    /// <summary>A puddle of radius 1.</summary>
    public static readonly Mesh AcidPuddle = Model.Make(m =>
    {
        // This outline and the next share a seed and a point count, so they wobble alike and the
        // wider one shows as an even dark rim. Steps of 0.01 in height keep the layers apart.
        m.Flat((0, 0.035f, 0), Pine, Markings.Splat(1.1f, 3)).OnGround();
        m.Flat((0, 0.045f, 0), Acid.Shade(0.8f), Markings.Splat(1f, 3)).OnGround().Glow(0.7f);
        m.Flat((0.08f, 0.055f, 0), Acid, Markings.Splat(0.66f, 8, 11)).OnGround().Glow();
        var scatter = new Scatter(5);
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = float.SinCos(i * 1.1f);
            // The two Range calls draw separately, so a bubble strays from the exact angle. The
            // drops on the next line keep to it, at 1.22, beyond the 1.188 that the rim can reach.
            m.Dome((cos * scatter.Range(0.2f, 0.7f), 0.05f, sin * scatter.Range(0.2f, 0.7f)), scatter.Range(0.05f, 0.11f), Acid.Mixed(White, 0.4f), 6).Glow(0.8f);
            m.Disc((cos * 1.22f, 0.04f, sin * 1.22f), scatter.Range(0.05f, 0.1f), Acid, 6).OnGround().Glow(0.7f);
        }
    });

    /// <summary>Burning planks and a tyre on scorched ground, of radius 1.</summary>
    public static readonly Mesh Embers = Model.Make(m =>
    {
        m.Flat((0, 0.035f, 0), Ink, Markings.Splat(1.1f, 11)).OnGround();
        m.Flat((0, 0.045f, 0), Rust.Mixed(Red, 0.5f), Markings.Splat(0.72f, 12, 10)).OnGround().Glow(0.8f);
        // Each plank rises from the edge to just past the centre, so the five copies cross and
        // seem to lean on one another.
        m.Beam((0.85f, 0.06f, 0.1f), (-0.1f, 0.32f, 0.05f), (0.16f, 0.1f), Coffee).Mottle(0.2f).Around(5);
        m.Torus((0.4f, 0.16f, -0.45f), 0.26f, 0.11f, Charcoal).Turn(0, 14, 8);
        m.Blob((0.45f, 0.07f, 0.35f), 0.1f, Orange).Glow().Around(4);
    });

    public static readonly Mesh TrapBed = Model.Make(m =>
    {
        m.Block(0f, (TrapSize, 0.08f, TrapSize), Slate, 0.02f);
        m.Stripes((0, 0.088f, TrapSize / 2 - 0.13f), TrapSize - 0.5f, 0.18f).OnGround().Around(4);
        m.Cylinder((TrapSize / 2 - 0.13f, 0.09f, TrapSize / 2 - 0.13f), 0.07f, 0.05f, Silver, 6).Around(4);
        // Start and pitch must match those of Spikes: -0.78 + 3 * 0.52 = 0.78. The radius of 0.16
        // leaves room round a spike's 0.13.
        m.Disc((-0.78f, 0.088f, -0.78f), 0.16f, Ink).OnGround().Repeat(4, (0.52f, 0, 0)).Repeat(4, (0, 0, 0.52f));
    });

    /// <summary>
    /// Stands on y = 0 at full height, so lowering it by 1 takes the tips below the bed's surface.
    /// The paint test sits just under the profile point at 0.7, so only faces wholly above it, the
    /// tips, turn red.
    /// </summary>
    public static readonly Mesh Spikes = Model.Make(m =>
        m.Lathe((-0.78f, 0, -0.78f), Silver, 5, (0.13f, 0), (0.05f, 0.7f), (0, 1.05f))
            .Paint(Red, face => face.A.Y > 0.69f && face.B.Y > 0.69f && face.C.Y > 0.69f).Repeat(4, (0.52f, 0, 0)).Repeat(4, (0, 0, 0.52f)));

    /// <summary>All of the electrical box but its cabinet: the plinth it stands on, its lid, and what sparks on top.</summary>
    public static readonly Mesh BoxStand = Model.Make(m =>
    {
        Plinth(m);
        // The cabinet ends at 1.86 and the lid starts at 1.85; the small overlap avoids a visible
        // slit.
        m.Block((0, 1.85f, 0), (1.42f, 0.12f, 0.94f), Charcoal, 0.03f).Taper(0.9f, 0.85f);
        Terminals(m);
        m.Tube(Ink, 0.06f, 5, (0.6f, 1.3f, -0.1f), (0.82f, 1.2f, -0.1f), (0.86f, 0.4f, -0.1f), (1.05f, 0.05f, -0.3f)).Mirror();
    });

    /// <summary>The cabinet of the electrical box: the part that blinks and is shot.</summary>
    public static readonly Mesh BoxCabinet = Model.Make(m =>
    {
        m.Block((0, 0.42f, 0), (1.24f, 1.44f, 0.76f), Teal, 0.05f);
        m.FrontAndBack(() =>
        {
            m.Box((0, 1.14f, 0.38f), (1.04f, 1.24f, 0.05f), Teal.Shade(1.2f), 0.02f);
            m.WarningSign((0, 1.22f, 0.412f), 0.68f);
            m.Panel((0, 0.62f, 0.412f), (0.66f, 0.035f), Ink).Repeat(3, (0, 0.08f, 0));
            m.Ball((0.38f, 1.64f, 0.41f), 0.05f, Red, 6, 4).Glow();
            m.Ball((-0.38f, 1.64f, 0.41f), 0.05f, Acid, 6, 4).Glow();
            m.Box((-0.45f, 1.14f, 0.43f), (0.04f, 0.22f, 0.05f), Silver);
        });
    });

    /// <summary>Striped rails on trestles: waist-high, so that it can be shot over.</summary>
    public static Mesh LowBarricade(float width) => Model.Make(m =>
    {
        // At least two, because the spacing divides by trestles - 1. A width of 4 gives 3
        // trestles, 1.7 apart, with the outer ones 0.3 in from the ends; the width must exceed 0.6
        // for them to spread at all.
        var trestles = Math.Max(2, (int)(width / 2f) + 1);
        m.Group((-width / 2 + 0.3f, 0, 0), g =>
        {
            g.Beam((0, 0, 0.42f), (0, 1.15f, 0.04f), (0.13f, 0.1f), Wood).MirrorZ();
            g.Box((0, 0.35f, 0), (0.08f, 0.1f, 0.66f), Bark);
            g.Cylinder((0, 1.25f, 0), 0.11f, 0.09f, Orange).AlongZ().Glow(0.8f);
            g.Blob((0, 0.12f, 0.45f), (0.36f, 0.15f, 0.22f), Khaki).MirrorZ();
        }).Repeat(trestles, ((width - 0.6f) / (trestles - 1), 0, 0));
        m.FrontAndBack(() =>
        {
            // Each z follows the slant of the legs, so the lower rail sits farther out and both
            // rest against the outside of the trestle.
            foreach (var (y, z) in new[] { (0.96f, 0.16f), (0.52f, 0.31f) })
            {
                m.Box((0, y, z), (width, 0.26f, 0.06f), Cream);
                m.Stripes((0, y, z + 0.036f), width - 0.04f, 0.24f, White, Red);
            }
        });
    });

    /// <summary>A wall of planks, nailed up in a hurry.</summary>
    public static Mesh Boards(float width, float height, string words) => Model.Make(m =>
    {
        var scatter = new Scatter(7);
        // Rounds down, then the planks are spread over the full width: a width of 4 gives 11,
        // about 0.364 apart. Under 0.36 there are none, and the loop with its division is skipped.
        var planks = (int)(width / 0.36f);
        for (var i = 0; i < planks; i++)
        {
            var (x, top) = (-width / 2 + (i + 0.5f) * width / planks, height + scatter.Spread(0.16f));
            m.Extrude((x, 0, 0), scatter.Pick(Wood, Wood.Shade(0.86f), Dirt), 0.08f, (-0.16f, 0), (0.16f, 0), (0.16f, top - 0.16f), (0, top), (-0.16f, top - 0.16f))
                .Turn(roll: scatter.Spread(2.2f));
        }

        m.FrontAndBack(() =>
        {
            m.Beam((-width / 2, height * 0.2f, 0.08f), (width / 2, height * 0.24f, 0.08f), (0.08f, 0.22f), Bark);
            m.Beam((-width / 2, height * 0.8f, 0.08f), (width / 2, height * 0.74f, 0.08f), (0.08f, 0.22f), Bark);
            // Set 0.01 farther out than the two rails so that it shows where it crosses them.
            m.Beam((-width / 2 + 0.2f, height * 0.24f, 0.09f), (width / 2 - 0.2f, height * 0.74f, 0.09f), (0.08f, 0.18f), Bark.Shade(1.15f));
            using (m.At((0, height * 0.54f, 0.17f), roll: 6))
            {
                m.Box(0f, (1.6f, 0.58f, 0.05f), Cream, 0.01f);
                m.Text((0, 0, 0.032f), words, 0.26f, Red, maxWidth: 1.4f);
            }
        });
    });

    /// <summary>A striped concrete slab, and the feet that the cabinet stands on.</summary>
    private static void Plinth(Model m)
    {
        m.Block(0f, (1.5f, 0.2f, 1.05f), Concrete, 0.04f);
        m.FrontAndBack(() => m.Stripes((0, 0.1f, 0.53f), 1.36f, 0.11f));
        m.Block((0.45f, 0.2f, 0), (0.16f, 0.25f, 0.55f), Charcoal).Mirror();
    }

    /// <summary>Two stacks of insulators on the lid, each with a rod and a brass knob for the arcs to jump between.</summary>
    private static void Terminals(Model m)
    {
        // Rings at 2.03, 2.14 and 2.25 leave gaps that show the rod, which starts 0.02 inside the
        // lid and ends inside the knob.
        m.Cylinder((0.38f, 2.03f, 0), 0.13f, 0.06f, Cream, 8, 0.02f).Repeat(3, (0, 0.11f, 0)).Mirror();
        m.Cylinder((0.38f, 2.15f, 0), 0.05f, 0.4f, Rust, 6).Mirror();
        m.Ball((0.38f, 2.38f, 0), 0.085f, Gold).Mirror();
    }
}
