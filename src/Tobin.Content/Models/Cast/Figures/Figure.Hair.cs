/*
 * Adds hair, beards, glasses and hats to a head, each by a call of its own that works through
 * OnHead. Their sizes are chosen to clear the skull that Head models, which is 0.36 wide, and the
 * face pieces are placed by the same eye and depth constants as the eyes, so a change to the skull
 * has to be carried over here.
 */
namespace Tobin.Content;

public sealed partial class Figure
{
    /// <summary>Close-cut hair that ends at the given heights behind the head and beside the face.</summary>
    public void Hair(Color color, float nape = 0.14f, float temples = 0.28f, float volume = 0) => OnHead(m => m
        .Loft(0, color, 8, (0.3f, 0.38f + volume, 0.37f + volume, -volume / 2), (0.4f, 0.38f + volume, 0.365f + volume, -volume / 2),
            (0.45f, 0.325f + volume, 0.315f + volume, -volume / 3), (0.475f + volume / 3, 0.18f, 0.17f))
        .NoBottom()
        .Warp(point => point.Y > 0.31f ? point : point with
        {
            Y = point.Z > 0.15f ? 0.385f : point.Z > 0 ? temples : point.Z > -0.17f ? MathF.Min(temples, nape + 0.05f) : nape,
        })
        .Mottle(0.05f));

    /// <summary>What is left round the back and sides of a bald head.</summary>
    public void Tonsure(Color color) => OnHead(m =>
        m.Tube(color, 0.055f, 5, (0.175f, 0.32f, 0.04f), (0.17f, 0.28f, -0.1f), (0.09f, 0.25f, -0.17f),
            (-0.09f, 0.25f, -0.17f), (-0.17f, 0.28f, -0.1f), (-0.175f, 0.32f, 0.04f)).Mottle());

    /// <summary>Pointed locks, each from a root to a tip.</summary>
    public void Locks(Color color, float thickness, params (Xyz Root, Xyz Tip)[] locks) => OnHead(m =>
    {
        foreach (var (root, tip) in locks)
        {
            // The thickness is that of the root; the 0 brings the tip to a point.
            m.Limb(root, tip, thickness, 0, color, 4).Mottle();
        }
    });

    /// <summary>
    /// Only one half is drawn, from the middle outwards, and then mirrored. Size does not scale the
    /// droop, and a negative droop turns the tips up.
    /// </summary>
    public void Moustache(Color color, float droop = 0.03f, float size = 1) => OnHead(m =>
        m.Extrude((0, 0.158f, FaceDepth + 0.018f), color, 0.04f, (0, 0.018f), (0.06f * size, 0.022f),
            (0.125f * size, -droop), (0.055f * size, -0.022f * size), (0, -0.008f)).Mirror());

    /// <summary>A beard on the jaw, so that it wags.</summary>
    public void Beard(Color color, float length = 0.12f) => OnHead(m =>
    {
        m.Bone = (int)HumanBone.Jaw;
        // The length moves the tip and, by 0.3 of it, the ring above, while the top stays on the
        // jaw: 0.12 puts them at -0.12 and -0.036.
        m.Loft((0, 0, 0.09f), color, 6, (-length, 0.08f, 0.07f, 0.15f), (-length * 0.3f, 0.27f, 0.24f, 0.06f), (0.07f, 0.33f, 0.3f)).Mottle();
    });

    public void Glasses(Color frame, float radius = 0.068f) => OnHead(m =>
    {
        // At 0.034 the rims sit in front of the eye, whose glint reaches 0.029.
        m.Torus((EyeSpacing, EyeHeight, FaceDepth + 0.034f), radius, 0.011f, frame, 8, 3).AlongZ().Mirror();
        // The arm runs from the rim's outer edge to 0.192 at the side, just outside the skull's
        // half width of 0.18.
        m.Beam((EyeSpacing + radius, 0.285f, FaceDepth + 0.03f), (0.192f, 0.29f, 0.08f), 0.014f, frame).Mirror();
    });

    public void Cap(Color crown, Color peak, float yaw = 0) => OnHead(m => Hats.Cap(m, crown, peak, yaw));

    public void BrimmedHat(Color felt, Color band, float brim = 0.33f, float height = 0.15f, float tilt = -8) => OnHead(m =>
    {
        using var worn = m.At((0, 0.395f, -0.01f), pitch: tilt, roll: 4);
        m.Lathe(0, felt, 10, (brim, -0.025f), (0.2f, 0.02f), (0.175f, height), (0.1f, height + 0.025f)).Mottle(0.04f);
        // The band is slightly wider than the crown it circles. Its flat top and bottom are
        // dropped, which leaves only the side.
        m.Lathe(0, band, 10, (0.208f, 0.015f), (0.198f, 0.065f)).Without(face => MathF.Abs(face.Normal.Y) > 0.9f);
    });
}
