/*
 * Models the faces of the living and of zombies, with heights taken from the neck and positive Z
 * pointing forward. Shapes join whatever m.Bone names when they are added, so each helper sets a
 * FacePart before it draws a piece that can be swapped. Eyes and ZombieHead both supply open and
 * shut eyes at one shared spot, while Mouth supplies the four mouths of the living. Details lie a
 * few thousandths in front of one another, so that surfaces do not coincide.
 */
namespace Tobin.Content;

public sealed partial class Figure
{
    /// <summary>How far in front of the neck the flat of the face is.</summary>
    public const float FaceDepth = 0.175f;

    /// <summary>
    /// Eye, ShutEye and CrossedEye all place their socket by these two, which keeps an eye from
    /// jumping when one part replaces another. Glasses and lashes use them too.
    /// </summary>
    private const float EyeHeight = 0.27f;
    private const float EyeSpacing = 0.078f;
    /// <summary>
    /// How far an eyeball stands out from the face. Pupils and lines lie 0.002 beyond it and the
    /// glint 0.003, so a larger bulge carries them along.
    /// </summary>
    private const float Bulge = 0.026f;

    /// <summary>
    /// The dark inside of a mouth, and also the lip colour when none is given.
    /// </summary>
    private static readonly Color Throat = Palette.Maroon.Shade(0.5f);

    /// <summary>The skull with its ears and a nose of the given size.</summary>
    public void Head(float nose = 1, float jowls = 1) => OnHead(m =>
    {
        // Each ring is height, width, depth and shift forward. Half of the 0.35 depth is
        // FaceDepth, so changing one without the other sinks or floats the features. Jowls widen
        // only the two lowest rings: at 1.2 the second goes from 0.305 to 0.366, just past the
        // 0.36 above it.
        m.Loft(0, Skin, 8, (0.025f, 0.2f * jowls, 0.22f, 0.045f), (0.085f, 0.305f * jowls, 0.31f, 0.02f),
            (0.19f, 0.36f, 0.35f), (0.34f, 0.36f, 0.35f), (0.42f, 0.3f, 0.29f), (0.45f, 0.17f, 0.16f));
        m.Extrude((0.17f, 0.235f, 0), Skin.Shade(0.95f), 0.04f, (0, -0.05f), (0.04f, -0.035f), (0.06f, 0.025f), (0.04f, 0.055f), (0, 0.04f)).Turn(20).Mirror();
        // The factor scales the two lower rings only. A nose of 0.65 is narrower and flatter but
        // keeps its bridge and its height of 0.105.
        m.Loft((0, 0.17f, FaceDepth), Skin.Mixed(Palette.Coral, 0.2f).Shade(0.96f), 4,
            (0, 0.055f * nose, 0.07f * nose), (0.022f, 0.07f * nose, 0.12f * nose), (0.105f, 0.028f, 0.02f));
    });

    /// <summary>Two matching eyes. The lid is the share that is closed.</summary>
    public void Eyes(float size = 0.052f, float lid = 0, float pupil = 0.024f, bool lashes = false) => OnHead(m => m.BothSides(_ =>
    {
        // The gaze sinks as the lid closes, so that the pupil stays in the open part: a lid of 0.3
        // lowers it by 0.0066.
        Eye(m, size, lid, Palette.White, pupil, new Vector2(-0.005f, -lid * 0.022f));
        ShutEye(m, size);
        if (lashes)
        {
            m.Extrude((EyeSpacing, EyeHeight + size * 0.6f, FaceDepth + 0.018f), Palette.Ink, 0.034f,
                (-size * 0.8f, 0.006f), (0, 0.014f), (size * 0.9f, -0.004f), (size * 1.35f, 0.028f), (0, 0.026f));
        }
    }));

    /// <summary>A positive slant scowls, a negative one worries; the right brow may be raised.</summary>
    public void Brows(Color color, float slant = 0, float raised = 0, float thickness = 0.024f, float height = 0.345f) => OnHead(m => m.BothSides(isRight =>
        m.Box((EyeSpacing, height + (isRight ? raised : 0), FaceDepth + 0.008f), (0.11f, thickness, 0.045f), color).Turn(roll: slant - (isRight ? raised * 350 : 0))));

    /// <summary>
    /// The expression shapes only the resting mouth; the narrow, wide and smiling ones are made for
    /// every figure. With Expression.Smile the same shape is therefore modelled twice, under two
    /// parts.
    /// </summary>
    public void Mouth(Expression expression, Color? lips = null) => OnHead(m =>
    {
        Xyz at = (0, 0.118f, FaceDepth + 0.003f);
        SpeakingMouth(m, FacePart.NarrowMouth, at, (0.056f, 0.02f), lips);
        SpeakingMouth(m, FacePart.WideMouth, (0, at.Y - 0.006f, at.Z), (0.068f, 0.05f), lips);
        // Smile does not choose a part itself, so it must be set before each call.
        m.Bone = (int)FacePart.SmilingMouth;
        Smile(m, at, lips);
        m.Bone = (int)FacePart.RestingMouth;
        switch (expression)
        {
            case Expression.Unimpressed:
                m.Flat(at, lips ?? Throat, (-0.06f, -0.012f), (-0.035f, -0.002f), (0.055f, 0.004f), (0.055f, 0.018f), (-0.04f, 0.012f), (-0.067f, 0));
                break;
            case Expression.Smile:
                Smile(m, at, lips);
                break;
            case Expression.Grin:
                m.Flat(at, Throat, (-0.085f, 0.022f), (-0.055f, -0.028f), (0.05f, -0.028f), (0.092f, 0.04f), (0, 0.018f));
                // Four teeth, at -0.045, -0.015, 0.015 and 0.045, each 0.001 higher than the last
                // to follow the crooked grin.
                m.Panel((-0.045f, at.Y - 0.003f, at.Z + 0.002f), (0.026f, 0.034f), Palette.White).Repeat(4, (0.03f, 0.001f, 0));
                break;
            // Gasp, and any value without a case: an open ring of lips, then throat, then upper
            // teeth, each in front of the last.
            default:
                m.Disc(at, (0.05f, 0.042f), lips ?? Throat);
                m.Disc((0, at.Y, at.Z + 0.002f), (0.038f, 0.031f), Throat);
                m.Panel((0, at.Y + 0.019f, at.Z + 0.004f), (0.046f, 0.016f), Palette.White);
                break;
        }
    });

    public void Cheeks() => OnHead(m => m.Disc((0.082f, 0.185f, FaceDepth + 0.002f), (0.024f, 0.015f), Skin.Mixed(Palette.Red, 0.2f), 6).Mirror());

    /// <summary>A whole zombie head: odd eyes in dark sockets, and an underbite on the jaw bone. The seed picks eyes and teeth.</summary>
    public void ZombieHead(int seed, Color? brows = null, float slant = 12, Color? eyes = null, float jaw = 1)
    {
        Head(nose: 0.65f);
        // A seed of 5 is odd, so the left eye is the wide one; 5 % 3 is 2, so the other eye's lid
        // is 0.2 + 0.24 = 0.44 closed.
        var wideEyeIsRight = seed % 2 == 0;
        OnHead(m =>
        {
            m.BothSides(isRight =>
            {
                var isWide = isRight == wideEyeIsRight;
                var size = isWide ? 0.066f : 0.048f;
                m.Disc((EyeSpacing - 0.004f, EyeHeight - 0.012f, FaceDepth + 0.002f), size + 0.008f, Skin.Mixed(Palette.Purple, 0.5f).Shade(0.62f));
                // Eyes of a given colour glow fully, the default cream ones faintly. The helpers
                // set the glow to 0 for what must stay dark: CrossedEye for its whole eye, Eye
                // from the pupil onwards.
                m.Glow = eyes is null ? 0.35f : 1;
                CrossedEye(m, size);
                Eye(m, size, isWide ? 0 : 0.2f + seed % 3 * 0.12f, eyes ?? Palette.Cream, 0.016f, isWide ? new(0.012f, 0.006f * (seed % 3)) : new(-0.004f, -0.012f));
            });
            // The throat and the upper tooth are added before the bone changes to the jaw. They
            // stay with the skull, and a dropping jaw uncovers them.
            m.Box((0, 0.085f, 0.1f), (0.2f * jaw, 0.125f, 0.156f), Throat).Taper(0.62f, 1);
            m.Box((seed % 2 == 0 ? 0.025f : -0.03f, 0.128f, FaceDepth + 0.004f), (0.036f, 0.036f, 0.012f), Palette.Cream);
            m.Bone = (int)HumanBone.Jaw;
            m.Loft((0, 0, 0.075f), Skin.Shade(0.94f), 8, (0, 0.17f * jaw, 0.2f), (0.04f, 0.26f * jaw, 0.27f), (0.085f, 0.27f * jaw, 0.27f)).Top(Throat);
            // The two lower teeth trade heights with the seed: 0.034 and 0.05 when it is even,
            // 0.05 and 0.032 when it is odd.
            m.Block((-0.06f * jaw, 0.08f, 0.195f), (0.034f, 0.034f + seed % 2 * 0.016f, 0.018f), Palette.Cream).Turn(roll: 8);
            m.Block((0.062f * jaw, 0.08f, 0.195f), (0.032f, 0.05f - seed % 2 * 0.018f, 0.018f), Palette.Cream).Turn(roll: -10);
        });
        Brows(brows ?? Skin.Shade(0.5f), slant, height: 0.35f);
    }

    private static void Smile(Model m, Xyz at, Color? lips)
    {
        m.Flat(at, lips ?? Throat, (-0.072f, 0.028f), (-0.04f, -0.015f), (0, -0.027f), (0.04f, -0.015f), (0.072f, 0.028f), (0, 0.014f));
        m.Flat((0, at.Y, at.Z + 0.002f), Palette.White, (-0.052f, 0.018f), (-0.035f, 0), (0.035f, 0), (0.052f, 0.018f), (0, 0.009f));
    }

    /// <summary>
    /// Teeth and tongue are placed by shares of the radius, so one recipe serves the narrow and the
    /// wide mouth. The inner disc is 0.8 of the outer, which leaves a rim of lip that shows only if
    /// a lip colour is given.
    /// </summary>
    private static void SpeakingMouth(Model m, FacePart part, Xyz at, Xy radius, Color? lips)
    {
        m.Bone = (int)part;
        m.Disc(at, radius, lips ?? Throat);
        m.Disc((0, at.Y, at.Z + 0.002f), radius.Vector * 0.8f, Throat);
        m.Panel((0, at.Y + radius.Y * 0.55f, at.Z + 0.004f), (radius.X * 1.05f, radius.Y * 0.4f), Palette.White);
        m.Disc((0, at.Y - radius.Y * 0.48f, at.Z + 0.004f), (radius.X * 0.45f, radius.Y * 0.26f), Palette.Coral, 6);
    }

    /// <summary>
    /// The profile starts 0.025 behind the face, so the open back left by NoBottom is buried in the
    /// head.
    /// </summary>
    private static void Eyeball(Model m, float size, Color color) =>
        m.Lathe(0, color, 8, (size * 1.04f, -0.025f), (size, Bulge * 0.5f), (size * 0.7f, Bulge)).NoBottom().AlongZ();

    private static void CrossedEye(Model m, float size)
    {
        using var socket = m.At((EyeSpacing, EyeHeight, FaceDepth));
        (m.Bone, m.Glow) = ((int)FacePart.ShutEyes, 0);
        Eyeball(m, size, Palette.Cream);
        // One bar turned by 45 degrees and its mirror image make the cross.
        m.Panel((0, 0, Bulge + 0.002f), (size * 2, 0.02f), Palette.Ink).Turn(roll: 45).Mirror();
    }

    /// <summary>
    /// The same eyeball in the colour of skin, so a blink keeps the eye's outline, with a sagging
    /// line where the lids meet.
    /// </summary>
    private void ShutEye(Model m, float size)
    {
        using var socket = m.At((EyeSpacing, EyeHeight, FaceDepth));
        m.Bone = (int)FacePart.ShutEyes;
        Eyeball(m, size, Skin.Shade(0.88f));
        m.Flat((0, 0, Bulge + 0.002f), Palette.Ink, (-size * 0.9f, -0.004f), (0, -0.026f), (size * 0.9f, -0.004f), (0, -0.014f));
    }

    private void Eye(Model m, float size, float lid, Color white, float pupil, Vector2 gaze)
    {
        using var socket = m.At((EyeSpacing, EyeHeight, FaceDepth));
        m.Bone = (int)FacePart.OpenEyes;
        Eyeball(m, size, white);
        // Only the white may glow; pupil, glint and lid come after this.
        m.Glow = 0;
        m.Disc((gaze.X, gaze.Y, Bulge + 0.002f), (pupil, pupil * 1.1f), Palette.Ink);
        // Small pupils get no glint: the default 0.024 has one, a zombie's 0.016 does not.
        if (pupil > 0.02f)
        {
            m.Disc((gaze.X + pupil * 0.3f, gaze.Y + pupil * (0.4f - lid), Bulge + 0.003f), pupil * 0.3f, Palette.White, 4);
        }

        if (lid > 0)
        {
            // The lid's lower edge runs from the top of the eye at 0 to the bottom at 1; with size
            // 0.052 and lid 0.25 it is at 0.026. The reach of 1.06 just covers the eyeball's rim
            // of 1.04. For a lid barely closed the edge rises above reach * 0.6, and Max then
            // keeps the side corners over it, or the outline would cross itself.
            var (edge, reach) = (size * (1 - 2 * lid), size * 1.06f);
            m.Extrude((0, 0, 0.006f), Skin.Shade(0.86f), 0.05f, (-reach, edge), (reach, edge), (reach * 0.85f, MathF.Max(edge + 0.004f, reach * 0.6f)),
                (reach * 0.4f, reach), (-reach * 0.4f, reach), (-reach * 0.85f, MathF.Max(edge + 0.004f, reach * 0.6f)));
        }
    }
}
