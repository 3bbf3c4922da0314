/*
 * Builds the painted figures and the giant phone of the shooting ranges, with the foot that goes
 * under them, as static meshes made once when the class initialises and shared by whoever reads
 * them. A figure begins as thin slabs centred on z = 0, and FrontAndBack then lays the same
 * details on both faces. Those details stand slightly proud of the slab, in steps of a few
 * thousandths, because surfaces at equal depth would flicker through one another. Lady is the
 * recipe behind the Female array, while Male and Phone are drawn on their own.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>The painted cut-outs of the shooting ranges, which stand on their hinges and face +z.</summary>
public static class TargetModels
{
    /// <summary>
    /// Bodies and faces are 0.08 deep, so their surfaces lie at 0.04 and paint at 0.046 clears them
    /// by 0.006.
    /// </summary>
    private const float Paint = 0.046f;

    public static readonly Mesh Foot = Model.Make(m =>
    {
        m.Block(0f, (0.9f, 0.12f, 0.5f), Charcoal, 0.03f);
        m.Cylinder((0, 0.15f, 0), 0.07f, 0.7f, Steel, 6).AlongX();
        m.FrontAndBack(() => m.Stripes((0, 0.06f, 0.254f), 0.8f, 0.07f));
    });

    /// <summary>A zombie with his arms up and a bullseye on his shirt.</summary>
    public static readonly Mesh Male = Model.Make(m =>
    {
        m.Extrude(0f, Navy, 0.08f, (-0.3f, 0), (-0.06f, 0), (0, 0.4f), (0.06f, 0), (0.3f, 0), (0.3f, 0.66f), (-0.3f, 0.66f));
        m.Extrude(0f, Purple, 0.08f, (-0.36f, 0.6f), (-0.15f, 0.67f), (0, 0.58f), (0.18f, 0.67f), (0.36f, 0.6f), (0.44f, 1.36f), (-0.44f, 1.36f));
        // The arm is 0.07 deep against the shirt's 0.08, so where it tucks in at x = 0.4 the shirt
        // covers it.
        m.Extrude(0f, Zombie, 0.07f, (0.4f, 1.12f), (0.68f, 1.25f), (0.72f, 1.6f), (0.8f, 1.8f), (0.69f, 1.72f),
            (0.64f, 1.86f), (0.59f, 1.72f), (0.49f, 1.78f), (0.55f, 1.58f), (0.53f, 1.38f), (0.4f, 1.34f)).Mirror();
        m.Cylinder((0, 1.66f, 0), 0.36f, 0.08f, Zombie, 12).AlongZ();
        m.Extrude((0, 1.92f, 0), Coffee, 0.1f, (-0.27f, 0), (0.27f, 0), (0.22f, 0.18f), (0.1f, 0.1f), (0, 0.22f), (-0.1f, 0.1f), (-0.22f, 0.18f));
        m.FrontAndBack(() =>
        {
            m.Bullseye((0, 1f, Paint), 0.33f);
            m.Disc((0.13f, 1.73f, Paint), 0.11f, White);
            m.Disc((-0.14f, 1.72f, Paint), 0.075f, White);
            // The two whites differ in size and place, yet one mirrored pupil falls inside both.
            // The extra 0.006 lifts it off them.
            m.Disc((0.135f, 1.72f, Paint + 0.006f), 0.035f, Ink).Mirror();
            m.Flat((0, 1.5f, Paint), Maroon, (-0.17f, 0.05f), (-0.12f, -0.07f), (0.14f, -0.05f), (0.17f, 0.07f));
            m.Panel((0.06f, 1.53f, Paint + 0.006f), 0.06f, White).Mirror();
        });
    });

    /// <summary>Three ladies, none of whom is a zombie.</summary>
    public static readonly Mesh[] Female = [Lady(Pink, Gold, Skin), Lady(Sky, Coffee, SkinDark), Lady(Yellow, Silver, SkinTan)];

    public static readonly Mesh Phone = Model.Make(m =>
    {
        m.Block((0, 0.05f, 0), (1.05f, 1.9f, 0.2f), Magenta, 0.08f);
        m.Limb((0.36f, 1.9f, 0), (0.36f, 2.35f, 0), 0.05f, 0.035f, Charcoal);
        m.Ball((0.36f, 2.38f, 0), 0.07f, Red, 6, 4).Glow();
        m.FrontAndBack(() =>
        {
            m.Panel((0, 1.05f, 0.106f), (0.86f, 1.5f), Navy).Glow();
            m.Text((0, 1.62f, 0.114f), "BOMB", 0.16f, White, maxWidth: 0.74f).Glow();
            m.Bullseye((0, 1.12f, 0.114f), 0.33f);
            m.Text((0, 0.66f, 0.114f), "CALLING", 0.1f, Cyan, maxWidth: 0.74f).Glow();
            m.Disc((0.22f, 0.44f, 0.114f), 0.1f, Acid).Glow();
            m.Disc((-0.22f, 0.44f, 0.114f), 0.1f, Red).Glow();
            // The screen's lower edge is 1.05 - 0.75 = 0.3, so this button lies on the bare case
            // and needs only the screen's own depth of 0.106.
            m.Disc((0, 0.2f, 0.106f), 0.055f, Silver);
        });
    });

    private static Mesh Lady(Color dress, Color hair, Color skin) => Model.Make(m =>
    {
        m.Block((0.11f, 0, 0), (0.11f, 0.45f, 0.06f), skin).Mirror();
        m.Block((0.13f, 0, 0), (0.19f, 0.1f, 0.08f), Red).Mirror();
        m.Extrude(0f, dress, 0.08f, (-0.5f, 0.38f), (0.5f, 0.38f), (0.18f, 1f), (0.3f, 1.36f), (-0.3f, 1.36f), (-0.18f, 1f));
        m.Box((0, 0.4f, 0), (1.02f, 0.09f, 0.09f), White);
        // The hair is thinner than the face but wider, and centred 0.08 higher, so it shows 0.18
        // above the face and only 0.02 below it.
        m.Cylinder((0, 1.68f, 0), 0.39f, 0.06f, hair, 12).AlongZ();
        m.Cylinder((0.36f, 1.42f, 0), 0.14f, 0.06f, hair).AlongZ().Mirror();
        m.Cylinder((0, 1.6f, 0), 0.29f, 0.08f, skin, 12).AlongZ();
        m.Extrude((0, 2.06f, 0), Red, 0.09f, (0, 0), (0.22f, -0.1f), (0.22f, 0.12f)).Mirror();
        m.FrontAndBack(() =>
        {
            m.Disc((0.1f, 1.65f, Paint), (0.035f, 0.055f), Ink).Mirror();
            m.Disc((0.18f, 1.55f, Paint), 0.045f, Coral).Mirror();
            m.Disc((0, 1.47f, Paint), (0.045f, 0.055f), Maroon);
            m.Box((0, 1f, 0.06f), (0.78f, 0.42f, 0.03f), White).Glow(0.3f);
            m.Text((0, 1f, 0.082f), "NO!", 0.27f, Red, maxWidth: 0.62f).Glow(0.3f);
            // The hands grip the sign's ends at 0.39 and reach in to 0.32, just clear of the
            // words, which stop at 0.31.
            m.Disc((0.39f, 1f, 0.084f), 0.07f, skin).Mirror();
        });
    });
}
