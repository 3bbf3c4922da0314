/*
 * Models arms, hands, legs and footwear on the limb bones, each shape measured from its own joint
 * with negative heights running down the limb. Every method names the right-hand bone and leaves
 * it to OnBoth to serve the pair. Arms and Legs turn a Cut into lists of rings that say where
 * cloth ends, and neighbouring pieces overlap at elbow and knee so that bending opens no gap. Arms
 * take their lengths from the physique, while the legs' are fixed numbers.
 */
namespace Tobin.Content;

public sealed partial class Figure
{
    public void Arms(Color sleeve, Cut cut, float girth = 1, Color? cuff = null, float forearm = 1)
    {
        var (upper, lower) = (physique.UpperArm, physique.Forearm);
        var top = cut == Cut.None ? Skin : sleeve;
        // Two rings at one height, as at -0.16 in a short sleeve, make the step from the wide hem
        // to the thinner arm inside it. The last ring lies 0.02 beyond the elbow.
        Section[] upperArm = cut switch
        {
            Cut.Short => [Ring(0.065f, 0.07f, top), Ring(0.01f, 0.14f), Ring(-0.16f, 0.135f, cuff), Ring(-0.16f, 0.095f, Skin), Ring(-upper - 0.02f, 0.085f)],
            Cut.None => [Ring(0.06f, 0.06f, top), Ring(0, 0.125f), Ring(-upper - 0.02f, 0.085f)],
            _ => [Ring(0.065f, 0.07f, top), Ring(0.01f, 0.14f), Ring(-upper - 0.02f, 0.11f)],
        };
        // Ring reads girth at the moment it is called, and the upper arm's rings are already made,
        // so this thickens the forearm alone. With girth 1.2 and forearm 1.5 the forearm gets 1.8;
        // moved higher up, this line would swell the upper arm too.
        girth *= forearm;
        // None, Short and Skirted all leave the forearm bare.
        Section[] lowerArm = cut switch
        {
            Cut.Long => [Ring(0.05f, 0.07f, top), Ring(0, 0.118f), Ring(0.05f - lower, 0.105f, cuff), Ring(0.005f - lower, 0.11f)],
            Cut.Rolled => [Ring(0.05f, 0.07f, top), Ring(0, 0.12f, cuff), Ring(-0.08f, 0.125f), Ring(-0.08f, 0.092f, Skin), Ring(-lower - 0.01f, 0.07f)],
            _ => [Ring(0.04f, 0.055f, Skin), Ring(-0.04f, 0.098f), Ring(-lower - 0.01f, 0.07f)],
        };
        OnBoth(HumanBone.RightUpperArm, m => m.Loft(0, top, 6, upperArm));
        OnBoth(HumanBone.RightForearm, m => m.Loft(0, top, 6, lowerArm));

        Section Ring(float y, float width, Color? color = null) => new(y, width * girth, width * girth, Color: color);
    }

    /// <summary>Closed hands, the palm facing the body and its centre 0.08 from the wrist.</summary>
    public void Fists(float size = 1, Color? glove = null, bool isFingerless = false) => OnBoth(HumanBone.RightHand, m =>
    {
        // Scales about the wrist, so that a hand of any size stays joined to the arm.
        using var scaled = m.At(0, scale: size);
        var fingers = isFingerless ? Skin : glove ?? Skin;
        m.Box((0.006f, -0.052f, 0), (0.085f, 0.115f, 0.12f), glove ?? Skin, 0.026f);
        // Three fingers in a row, at -0.04, 0 and 0.04.
        m.Box((-0.006f, -0.112f, -0.04f), (0.095f, 0.05f, 0.035f), fingers).Taper(1.08f, 1.08f).Repeat(3, (0, 0, 0.04f));
        m.Limb((-0.02f, -0.03f, 0.04f), (-0.052f, -0.105f, 0.068f), 0.032f, 0.023f, fingers, 5);
    });

    /// <summary>Open hands with three spread fingers and a thumb.</summary>
    public void Hands(float size = 1, Color? glove = null) => OnBoth(HumanBone.RightHand, m =>
    {
        using var scaled = m.At(0, scale: size);
        var color = glove ?? Skin;
        m.Loft(0, color, 4, (0.015f, 0.055f, 0.07f), (-0.05f, 0.06f, 0.125f), (-0.115f, 0.048f, 0.135f));
        for (var finger = -1; finger <= 1; finger++)
        {
            // The fingers spread from 0.045 apart at the root to 0.064 at the tip, and the middle
            // one is 0.015 longer.
            m.Limb((0.002f, -0.1f, finger * 0.045f), (-0.03f, finger == 0 ? -0.215f : -0.2f, finger * 0.064f), 0.03f, 0.021f, color, 4);
        }

        m.Limb((-0.005f, -0.035f, 0.045f), (-0.04f, -0.095f, 0.125f), 0.031f, 0.021f, color, 4);
    });

    public void Legs(Color trousers, Cut cut, float girth = 1, Color? socks = null)
    {
        Section[] thigh = cut switch
        {
            Cut.None => [Ring(0.04f, 0.12f, Skin), Ring(-0.06f, 0.15f), Ring(-0.42f, 0.105f)],
            Cut.Skirted => [Ring(0.03f, 0.1f), Ring(-0.06f, 0.14f), Ring(-0.28f, 0.12f, Skin), Ring(-0.42f, 0.105f)],
            Cut.Short => [Ring(0.05f, 0.13f), Ring(-0.05f, 0.18f), Ring(-0.25f, 0.18f), Ring(-0.25f, 0.12f, Skin), Ring(-0.42f, 0.105f)],
            _ => [Ring(0.05f, 0.13f), Ring(-0.05f, 0.18f), Ring(-0.42f, 0.135f)],
        };
        // In the rolled cut the rings go down to -0.17 and back up to -0.15, which tucks the bare
        // shin or sock inside the hem.
        Section[] shin = cut switch
        {
            Cut.Long => [Ring(0.05f, 0.09f), Ring(0, 0.14f), Ring(-0.28f, 0.115f, socks), Ring(-0.345f, 0.13f)],
            Cut.Rolled => [Ring(0.05f, 0.09f), Ring(0, 0.14f), Ring(-0.17f, 0.14f), Ring(-0.15f, 0.095f, socks ?? Skin), Ring(-0.38f, 0.075f)],
            _ => [Ring(0.04f, 0.07f, Skin), Ring(-0.05f, 0.115f), Ring(-0.19f, 0.1f, socks), Ring(-0.38f, 0.078f)],
        };
        OnBoth(HumanBone.RightThigh, m => m.Loft(0, trousers, 6, thigh));
        OnBoth(HumanBone.RightShin, m => m.Loft(0, trousers, 6, shin));

        // Legs are a little deeper than wide: a ring of 0.18 is 0.1944 from front to back.
        Section Ring(float y, float width, Color? color = null) => new(y, width * girth, width * girth * 1.08f, Color: color);
    }

    /// <summary>
    /// Width leaves the shoe's length alone. The sole is the lowest 0.035, from -0.09 to -0.055,
    /// where the upper's colour begins.
    /// </summary>
    public void Shoes(Color upper, Color sole, float width = 1) => OnBoth(HumanBone.RightFoot, m => m.Loft(
        0,
        sole,
        6,
        new Section(-0.09f, 0.13f * width, 0.3f, 0.06f),
        new Section(-0.055f, 0.135f * width, 0.31f, 0.06f, Color: upper),
        new Section(-0.005f, 0.12f * width, 0.28f, 0.055f),
        new Section(0.06f, 0.095f * width, 0.125f, -0.005f)));

    public void Boots(Color leather, float width = 1)
    {
        Shoes(leather, Palette.Ink, 1.1f * width);
        // The shaft goes over the trouser leg: its 0.15 clears the 0.13 hem of long trousers at
        // girth 1, so stouter legs need a larger width here as well.
        OnBoth(HumanBone.RightShin, m => m.Loft(0, leather, 6, (-0.38f, 0.15f * width, 0.165f * width), (-0.17f, 0.162f * width, 0.175f * width)));
    }
}
