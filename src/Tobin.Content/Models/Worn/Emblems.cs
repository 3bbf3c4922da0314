/*
 * Models the badges of the skills and hangs one of them, inside a coloured aura, on an entity. The
 * badge methods only fill the model they are handed; WornItems makes each into a mesh once, keeps
 * it, and passes it to Surround. Surround and the shared clip meet through the child name "Orbit",
 * so a change to that name must be made in both.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>The four skills' badges, 0.5 across and the same from both sides, and the auras that they circle in.</summary>
internal static class Emblems
{
    private const float OrbitSeconds = 5;

    /// <summary>
    /// One looping machine serves all entities. The turn is 90 degrees at 1.25 s and 360 at 5 s,
    /// the same pose as at 0, so the loop closes without a jump.
    /// </summary>
    private static readonly StateMachine Circling = MachineBuilder.Single(new ClipBuilder("Circle", OrbitSeconds)
        .Turn("Orbit", time => new Vector3(0, 360 * time / OrbitSeconds, 0))
        .Move("Orbit", time => new Vector3(0, 0.06f * Wave.Sin(2 * time / OrbitSeconds), 0))
        .Loop()
        .Build());

    public static void Surround(Entity entity, ItemType skill, Mesh badge)
    {
        entity.AddChild(Effects.Aura(skill switch
        {
            ItemType.Skill_CriticalShot => Yellow,
            ItemType.Skill_Toughness => Sky,
            ItemType.Skill_Deadly => Magenta,
            _ => Mint,
        }));
        // Set 0.62 out from "Orbit", so the parent's turn alone carries the badge round in a
        // circle.
        var emblem = entity.AddChild("Orbit").AddChild("Emblem", new Vector3(0, 0.7f, 0.62f));
        // A badge 0.5 across comes out at 0.21.
        emblem.LocalScale = new Vector3(0.42f);
        emblem.Add(new MeshRenderer { Mesh = badge, CastsShadow = false });
        entity.Add(new Animator(Circling));
    }

    public static void CriticalShot(Model m)
    {
        m.Glow = 0.35f;
        m.Extrude(0, Orange, 0.05f, 0.012f, Outline.Star(10, 0.28f, 0.2f));
        m.Torus(0, 0.135f, 0.022f, White, 12).AlongZ().Scale(1, 1, 2.6f);
        m.Box((0, 0.14f, 0), (0.03f, 0.12f, 0.09f), White).Around(4, (0, 0, 1));
        m.Ball(0, 0.055f, Red);
    }

    public static void Toughness(Model m)
    {
        m.Glow = 0.35f;
        Xy[] shield =
        [
            (0, -0.28f), (0.17f, -0.15f), (0.23f, 0.03f), (0.23f, 0.2f), (0.1f, 0.21f), (0, 0.27f), (-0.1f, 0.21f), (-0.23f, 0.2f), (-0.23f, 0.03f), (-0.17f, -0.15f)
        ];
        m.Extrude(0, Silver, 0.06f, 0.015f, shield);
        // The same outline at 0.8 but thicker, which leaves the silver showing as a rim.
        m.Extrude(0, Blue, 0.085f, 0.012f, shield).Scale(0.8f, 0.8f, 1);
        m.Extrude((0, 0.03f, 0), White, 0.105f, (0, 0.08f), (0.13f, 0), (0.13f, -0.05f), (0, 0.03f), (-0.13f, -0.05f), (-0.13f, 0)).Repeat(2, (0, -0.085f, 0));
    }

    public static void Deadly(Model m)
    {
        m.Glow = 0.35f;
        m.Cylinder(0, 0.23f, 0.04f, Purple, 10, 0.012f).AlongZ();
        m.Profile(0, Silver, 0.055f, (0.03f, -0.26f), (0.03f, 0.24f), (0, 0.33f), (-0.03f, 0.24f), (-0.03f, -0.26f)).Turn(90).Turn(roll: 45).Mirror();
        m.Ball((0, 0.03f, 0), (0.14f, 0.13f, 0.07f), White);
        m.Box((0, -0.1f, 0), (0.13f, 0.09f, 0.1f), White, 0.015f);
        m.Ball((0.055f, 0.02f, 0.055f), (0.036f, 0.04f, 0.018f), Maroon, 6, 3).Mirror().MirrorZ();
        m.Box((-0.022f, -0.115f, 0), (0.008f, 0.05f, 0.104f), Ink).Mirror();
    }

    public static void HealthRegen(Model m)
    {
        m.Glow = 0.35f;
        m.Extrude(0, Red, 0.1f, 0.03f,
            [(0, -0.25f), (0.22f, -0.02f), (0.26f, 0.11f), (0.2f, 0.21f), (0.09f, 0.22f),
                (0, 0.13f), (-0.09f, 0.22f), (-0.2f, 0.21f), (-0.26f, 0.11f), (-0.22f, -0.02f)]);
        m.Box(0, (0.18f, 0.06f, 0.12f), White);
        // Deeper than the other bar by 0.002, so that their faces do not coincide where they
        // cross.
        m.Box(0, (0.06f, 0.18f, 0.122f), White);
    }
}
