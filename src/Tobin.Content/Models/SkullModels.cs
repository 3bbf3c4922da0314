/*
 * Builds the skull from the cranium outward, bone parts first with a faint glow, then the dark
 * hollows without it, and last the bright glints in the eyes.
 */
namespace Tobin.Content;

/// <summary>The grinning little skull that is the game's money, about half a metre high, round its centre.</summary>
public static class SkullModels
{
    public static Mesh Make(Color bone) => Model.Make(m =>
    {
        m.Glow = 0.12f;
        m.Loft((0, 0, 0), bone, 8, (-0.13f, 0.3f, 0.3f, 0.03f), (-0.06f, 0.44f, 0.42f), (0.1f, 0.46f, 0.44f), (0.2f, 0.38f, 0.37f), (0.26f, 0.2f, 0.2f))
            .Fade(bone.Mixed(Palette.White, 0.35f));
        m.Box((0, -0.235f, 0.06f), (0.27f, 0.06f, 0.26f), bone.Shade(0.85f), bevel: 0.02f);
        // Repeat steps from -0.0975 by 0.065 to 0.0975, so the four teeth sit evenly about x = 0.
        m.Box((-0.0975f, -0.16f, 0.175f), (0.052f, 0.085f, 0.045f), bone.Mixed(Palette.White, 0.6f), bevel: 0.008f).Repeat(4, (0.065f, 0, 0));
        // A shape takes the bench's glow when it is added, so this must come before the hollows.
        m.Glow = 0;
        m.Box((0, -0.17f, 0.05f), (0.23f, 0.09f, 0.22f), Palette.Ink);
        m.Ball((0.1f, 0.03f, 0.195f), (0.075f, 0.082f, 0.04f), Palette.Ink).Turn(yaw: 12).Mirror();
        m.Extrude((0, -0.075f, 0.2f), Palette.Ink, 0.04f, (-0.032f, -0.02f), (0.032f, -0.02f), (0, 0.04f));
        m.Disc((0.085f, 0.04f, 0.24f), 0.02f, bone.Mixed(Palette.White, 0.5f), sides: 6).Glow().Mirror();
    });
}
