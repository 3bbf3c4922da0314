/*
 * Makes bunnies as skinned meshes on a small skeleton. Describe shapes one mesh per look, with
 * Face doing the head, and the meshes are made once and shared. Embody gives an entity its own
 * bone children and a renderer that uses the shared mesh. The bone numbers set while shaping are
 * positions in Skeleton, so the two must agree.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>The bunnies' five bones and four coats. One sits 0.55 high, and 0.85 with its ears.</summary>
internal static class BunnyModel
{
    public const string Body = "BunnyBody";
    public const string Head = "BunnyHead";
    public const string LeftEar = "LeftEar";
    public const string RightEar = "RightEar";
    public const string Feet = "Feet";

    /// <summary>
    /// Joints are in model space, not relative to the parent. A parent must come before its
    /// children, because Embody looks it up among the bones already made; -1 marks the root.
    /// </summary>
    private static readonly (string Name, int Parent, Vector3 Joint)[] Skeleton =
    [
        (Body, -1, Vector3.Zero),
        (Head, 0, new(0, 0.33f, 0.1f)),
        (LeftEar, 1, new(-0.06f, 0.52f, 0.1f)),
        (RightEar, 1, new(0.06f, 0.52f, 0.1f)),
        (Feet, 0, new(0, 0.05f, -0.1f)),
    ];

    /// <summary>
    /// Indexed by the look's number in Embody, which works because the enum's values run from 0
    /// without gaps and GetValues returns them in order.
    /// </summary>
    private static readonly Mesh[] Coats = [.. Enum.GetValues<BunnyLook>().Select(look => Model.Make(m => Describe(m, look)))];

    public static void Embody(Entity entity, BunnyLook look)
    {
        var bones = new Entity[Skeleton.Length];
        foreach (var (index, (name, parent, joint)) in Skeleton.Index())
        {
            // Turns a model-space joint into an offset from the parent: the left ear, (-0.06,
            // 0.52, 0.1) less the head's (0, 0.33, 0.1), gives (-0.06, 0.19, 0).
            bones[index] = parent < 0 ? entity.AddChild(name) : bones[parent].AddChild(name, joint - Skeleton[parent].Joint);
        }

        // A bind pose undoes a bone's rest position. The bones start unturned, so moving back by
        // the joint is enough.
        entity.Add(new SkinnedRenderer { Mesh = Coats[(int)look], Bones = bones, BindPoses = [.. Skeleton.Select(bone => Matrix4x4.CreateTranslation(-bone.Joint))] });
    }

    private static void Describe(Model m, BunnyLook look)
    {
        var (fur, fluff) = look switch
        {
            BunnyLook.Black => (Charcoal, Silver),
            BunnyLook.Prize => (Gold, Cream),
            BunnyLook.Evil => (Purple, Zombie),
            _ => (White, White),
        };
        m.Ball((0, 0.19f, -0.04f), (0.18f, 0.18f, 0.22f), fur);
        m.Blob((0, 0.19f, -0.29f), 0.075f, fluff);
        m.Limb((0.07f, 0.2f, 0.1f), (0.065f, 0, 0.17f), 0.045f, 0.04f, fur, 5).Mirror();
        m.Ball((0.13f, 0.12f, -0.08f), (0.08f, 0.11f, 0.12f), fur.Shade(0.94f), 6, 4).Mirror();
        // Holds for all parts that follow, until it is set again.
        m.Bone = 4;
        m.Ball((0.155f, 0.035f, 0), (0.05f, 0.04f, 0.13f), fluff, 6, 3).Mirror();
        m.BothSides(isRight =>
        {
            // The ears need a bone each, so they can't be one mirrored part like the feet. Their
            // different roll makes one lean more.
            m.Bone = isRight ? 3 : 2;
            using var ear = m.At((0.06f, 0.51f, 0.1f), roll: isRight ? -12 : -20);
            m.Loft(0, fur, 6, (0, 0.05f, 0.04f), (0.14f, 0.1f, 0.04f), (0.27f, 0.085f, 0.04f), (0.35f, 0.02f, 0.02f));
            m.Flat((0, 0, 0.023f), look == BunnyLook.Evil ? Red : Pink, (0, 0.05f), (0.027f, 0.16f), (0.02f, 0.26f), (0, 0.29f), (-0.02f, 0.26f), (-0.027f, 0.16f));
        });
        Face(m, fur, fluff, look == BunnyLook.Evil, look == BunnyLook.Black);
        // Face leaves the head bone set, so the prize's collar and rosette would nod with the head
        // without this.
        m.Bone = 0;
        if (look == BunnyLook.Prize)
        {
            m.Torus((0, 0.3f, 0.07f), 0.125f, 0.022f, Blue, 8).Turn(pitch: 25);
            m.Extrude((0, 0.22f, 0.21f), Blue, 0.02f, Outline.Star(8, 0.075f, 0.055f));
            m.Disc((0, 0.22f, 0.222f), 0.038f, White);
        }
    }

    private static void Face(Model m, Color fur, Color fluff, bool isEvil, bool isDark)
    {
        m.Bone = 1;
        m.Ball((0, 0.42f, 0.13f), (0.18f, 0.15f, 0.155f), fur, 10, 6);
        m.Ball((0.036f, 0.375f, 0.26f), (0.05f, 0.04f, 0.04f), fluff, 6, 3).Mirror();
        m.Ball((0, 0.405f, 0.292f), (0.024f, 0.018f, 0.016f), Pink, 4, 2);
        m.Box((0, 0.345f, 0.262f), (0.042f, isEvil ? 0.08f : 0.055f, 0.03f), Cream);
        m.BothSides(_ =>
        {
            using var eye = m.At((0.08f, 0.452f, 0.252f), yaw: 26, pitch: -8);
            m.Ball(0, (0.034f, 0.04f, 0.02f), isEvil ? Red : isDark ? Yellow : Ink, 6, 4).Glow(isEvil ? 1 : 0);
            // A dark coat gets a large ink pupil on a yellow eye; the others get a small white
            // glint, set a little higher.
            m.Disc((0, isDark ? 0 : 0.013f, 0.022f), isDark ? 0.02f : 0.011f, isDark ? Ink : White, 6);
            if (isEvil)
            {
                m.Box((0, 0.035f, 0.008f), (0.1f, 0.025f, 0.035f), Ink).Turn(roll: 28);
            }
        });
    }
}
