/*
 * Dresses a Figure as one of several special zombies, one method for each, in the shape of
 * callback that Figure.Make takes. A method keeps nothing itself; it adds pieces to the figure it
 * is given. Torso has to come before patches, bands, straps and Front, which read the slices that
 * it sets. After that the order of the cloth decides what lies on top, so moving a line can hide a
 * piece. Shapes in OnChest and OnHips are measured from the ground, those in OnHead from the neck.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>The zombies with a trick, each shaped to be known from far off.</summary>
internal static class Specialists
{
    /// <summary>A crossing guard, who never let go of the sign.</summary>
    public static void Shield(Figure f)
    {
        f.Torso(Yellow, Navy, 0.45f, 0.28f, belly: 0.08f);
        f.Band(Silver, 1.02f, 1.08f);
        // The straps start at 1.08, where the band ends, so the two join without overlapping.
        f.Straps(Silver, 1.08f, 0.045f, 0.1f);
        f.Arms(Navy, Cut.Long, 1.15f, Silver);
        f.Fists(1.2f, White);
        f.Legs(Navy, Cut.Long, 1.12f);
        f.Boots(Charcoal, 1.05f);
        f.ZombieHead(12, Ink, 24, jaw: 1.15f);
        f.OnHead(m =>
        {
            // Faces are chosen by the height of their centre, the shape's own origin included. The
            // lowest ring runs from 0.39 to 0.45, so its centre at 0.42 turns navy, while the next
            // one, at 0.49, stays white.
            m.Lathe((0, 0.39f, 0), White, 8, (0.21f, 0), (0.21f, 0.06f), (0.29f, 0.14f), (0.2f, 0.18f)).Paint(Navy, face => face.Center.Y < 0.445f);
            m.Box((0, 0.39f, 0.24f), (0.26f, 0.02f, 0.13f), Ink).Turn(pitch: 6);
            m.Disc((0, 0.48f, 0.25f), 0.04f, Gold, 6).Turn(pitch: 35);
        });
    }

    /// <summary>A laboratory hand, bent under the glowing sacs that he spits from.</summary>
    public static void Spitter(Figure f)
    {
        f.Torso(Purple, Charcoal, 0.33f, 0.22f, taper: 0.78f);
        f.Patch(f.Skin, 0.9f, 1.42f, (0.07f, 0.15f));
        f.OnChest(m =>
        {
            m.Ball((0, 1.3f, -0.25f), (0.33f, 0.33f, 0.27f), Purple, 7, 4).Jitter(0.02f).Mottle();
            foreach (var (center, radius) in ((Xyz, float)[])
            [
                ((0.33f, 1.58f, -0.36f), 0.25f), ((-0.34f, 1.5f, -0.33f), 0.21f), ((-0.05f, 1.8f, -0.48f), 0.23f), ((0.05f, 1.25f, -0.52f), 0.15f)
            ])
            {
                // The roll depends on the side that the ball is on: x 0.33 gives -39.6 and x -0.34
                // gives 40.8, so the big outer ones lean opposite ways.
                m.Ball(center, radius, Leaf.Mixed(Acid, 0.35f), 7, 4)
                    .Fade(Acid)
                    .Mottle(0.08f)
                    .Paint(Yellow, face => Scatter.At(face.Center) > 0.75f)
                    .Glow(0.22f)
                    .Turn(pitch: -20, roll: -center.X * 120);
            }
        });
        f.Arms(Purple, Cut.Short, 0.85f);
        f.Hands(1.3f);
        f.Legs(Charcoal, Cut.Rolled, 0.85f);
        // Shoes in the colour of the skin pass for bare feet.
        f.Shoes(f.Skin, f.Skin.Shade(0.7f));
        f.ZombieHead(13, slant: 22, jaw: 1.3f);
        f.OnHead(m =>
        {
            // Replaces the bone that OnHead has just set, so these shapes move with the jaw but
            // keep the head's origin and HeadSize. It needs no undoing, because each later On call
            // sets the bone again.
            m.Bone = (int)HumanBone.Jaw;
            m.Ball((0, -0.05f, 0.12f), (0.17f, 0.125f, 0.14f), Acid, 7, 4).Glow(0.2f);
            m.Limb((0.03f, 0.08f, 0.2f), (0.04f, -0.06f, 0.275f), 0.028f, 0.008f, Acid, 4).Glow();
        });
        f.Locks(Ink, 0.018f, ((0, 0.44f, 0), (0.02f, 0.6f, 0.05f)), ((0.05f, 0.44f, -0.03f), (0.14f, 0.57f, -0.03f)), ((-0.05f, 0.44f, 0), (-0.12f, 0.56f, 0)));
    }

    /// <summary>An escaped convict; his bomb is carried overhead.</summary>
    public static void BombCarrier(Figure f)
    {
        f.Torso(White, Ink, 0.42f, 0.26f, belly: 0.06f);
        // Makes four stripes, at 0.92, 1.045, 1.17 and 1.295. Each is 0.065 high, which leaves
        // 0.06 of white between them, and the last ends at 1.36, below the collar.
        for (var y = 0.92f; y < 1.35f; y += 0.125f)
        {
            f.Band(Red, y, y + 0.065f);
        }

        f.Arms(White, Cut.Short, 1.05f, Red);
        f.Hands(1.2f);
        f.Legs(Ink, Cut.Rolled);
        f.Shoes(Red, White);
        f.ZombieHead(14, Ink, -18, Orange);
    }

    /// <summary>Somebody who has nothing on but a powder keg.</summary>
    public static void KegWearer(Figure f)
    {
        f.Torso(f.Skin, White, 0.42f, 0.24f);
        f.Straps(Bark, 1.2f, 0.05f, 0.12f);
        f.Arms(f.Skin, Cut.None, 0.95f);
        f.Hands(1.25f);
        f.Legs(White, Cut.None, 0.9f, Red);
        f.Boots(Bark, 0.9f);
        f.ZombieHead(15, Ink, -20, Orange);
        f.OnHead(m =>
        {
            m.Cylinder((0.06f, 0.55f, 0), 0.052f, 0.26f, Red, 6).Around(3);
            // The strap's radius of 0.118 just encloses the sticks, which reach 0.06 + 0.052 =
            // 0.112 from the middle.
            m.Cylinder((0, 0.54f, 0), 0.118f, 0.05f, Ink, 6);
            // Starts at the top of the sticks: their centre at 0.55 plus half of their 0.26.
            ZombieGear.Fuse(m, new Vector3(0, 0.68f, 0));
        });
    }

    /// <summary>A waste handler in a protective suit that did not protect.</summary>
    public static void AcidPorter(Figure f)
    {
        f.Torso(Yellow, Yellow, 0.45f, 0.3f, belly: 0.1f);
        f.Band(Ink, 0.94f, 1);
        f.Straps(Ink, 1, 0.04f, 0.12f);
        f.Patch(Acid, 1.12f, 1.3f, (0.01f, 0.1f), 0.01f);
        f.OnChest(m =>
        {
            // The straight side is centred at 1.24 and keeps its steel; the shoulder, from 1.48 to
            // 1.56, is centred at 1.52 and turns red with all above it.
            m.Lathe((0.11f, 1, -0.27f), Steel, 6, (0.1f, 0), (0.1f, 0.48f), (0.04f, 0.56f), (0.04f, 0.62f)).Paint(Red, face => face.Center.Y > 1.5f).Mirror();
        });
        f.Arms(Yellow, Cut.Long, 1.25f, Ink);
        f.Fists(1.25f, Charcoal);
        f.Legs(Yellow, Cut.Long, 1.2f);
        f.Boots(Charcoal, 1.15f);
        f.ZombieHead(16, slant: 18, eyes: Acid);
        f.OnHead(m =>
        {
            // Set back by 0.06, the hood has its front near z 0.136 at the height of the eyes. The
            // face, at 0.175, therefore stays visible, and the ring below frames it.
            m.Loft((0, 0, -0.06f), Yellow, 8, (0, 0.36f, 0.28f), (0.12f, 0.47f, 0.38f), (0.38f, 0.47f, 0.4f), (0.5f, 0.34f, 0.34f, 0.02f), (0.56f, 0.1f, 0.1f, -0.04f));
            m.Torus((0, 0.235f, 0.145f), 0.215f, 0.04f, Charcoal, 8).AlongZ().Scale(1, 1.05f, 1);
        });
    }

    /// <summary>A plumber, twice anybody's size from the belt up.</summary>
    public static void Big(Figure f)
    {
        // Size and skin come first, because Torso already builds the neck from both.
        f.HeadSize = 0.8f;
        f.Skin = f.Skin.Mixed(ZombieDark, 0.45f);
        f.Torso(Maroon, Navy, 0.72f, 0.42f, belly: 0.1f, taper: 0.62f);
        f.Band(f.Skin, 0.96f, 1.03f);
        // A top width of 0 makes a triangle. These stand on the bare band's upper edge at 1.03, so
        // the shirt looks torn there.
        f.Patch(f.Skin, 1.03f, 1.15f, (0.2f, 0), -0.07f);
        f.Patch(f.Skin, 1.03f, 1.1f, (0.14f, 0), 0.1f);
        f.Patch(f.Skin, 1.24f, 1.42f, (0, 0.26f));
        f.Patch(f.Skin, 1.03f, 1.2f, (0.24f, 0), back: true);
        f.Straps(Gold, 0.96f, 0.06f, 0.19f);
        // Comes after the straps and the bare band, whose lower ends at 0.96 it covers.
        f.Band(Bark, 0.9f, 0.97f, 0.01f);
        // Front counts the ten layers laid so far, which is 0.01, so the buckle's centre is 0.025
        // out from the shirt. The belt's surface is at 0.023, so cloth added or moved above
        // changes both.
        f.OnHips(m => m.Box((0, 0.935f, f.Front(0.935f) + 0.015f), (0.13f, 0.09f, 0.03f), Gold));
        f.OnChest(m =>
        {
            m.Ball((0, 1.38f, -0.1f), (0.3f, 0.17f, 0.19f), f.Skin, 6, 3).Mottle();
        });
        f.Arms(f.Skin, Cut.None, 1.95f, forearm: 1.3f);
        f.OnBoth(HumanBone.RightUpperArm, m => m.Ball((0.02f, -0.01f, 0), 0.16f, f.Skin, 6, 3).Mottle());
        f.OnBoth(HumanBone.RightForearm, m => m.Cylinder((0, -0.27f, 0), 0.122f, 0.08f, Charcoal, 6));
        f.Fists(1.9f);
        f.Legs(Navy, Cut.Rolled, 1.3f);
        f.Boots(Bark, 1.2f);
        f.ZombieHead(17, Ink, 26, Yellow, 1.4f);
        f.OnHead(m =>
        {
            // One tilted frame for cup and handle keeps them in line; it lasts until the end of
            // this lambda.
            using var plunger = m.At((0.03f, 0.42f, 0), roll: -12);
            m.Lathe(0, Red, 8, (0.17f, 0), (0.17f, 0.04f), (0.13f, 0.12f), (0.04f, 0.17f)).NoBottom();
            m.Limb((0, 0.15f, 0), (0, 0.52f, 0), 0.028f, 0.028f, Wood, 5);
        });
    }

    /// <summary>A children's conjuror, with more in his hat than he ever had.</summary>
    public static void Summoner(Figure f)
    {
        f.Torso(Ink, Ink, 0.42f, 0.25f, taper: 0.78f);
        f.Patch(Magenta, 0.93f, 1.3f, (0.16f, 0.2f));
        f.Patch(White, 1.12f, 1.42f, (0, 0.17f));
        // The upper button ends at 1.094, just under the point of the white shirt front at 1.12.
        f.Buttons(Gold, 0.99f, 1.08f, 2);
        f.BowTie(Red);
        f.OnChest(m =>
        {
            // Two sheets make the cape, each facing its own way. The lining lies 0.004 further
            // forward, so that the two don't coincide.
            Drape(m, Purple, 0, false);
            Drape(m, Red, 0.004f, true);
        });
        f.Arms(Ink, Cut.Long, 1, White);
        f.Hands(1.3f, White);
        f.On(HumanBone.RightHand, m =>
        {
            m.Limb((-0.04f, -0.1f, -0.08f), (-0.04f, -0.3f, 0.42f), 0.016f, 0.016f, Ink, 4);
            m.Extrude((-0.04f, -0.32f, 0.46f), Yellow, 0.03f, Outline.Star(5, 0.1f, 0.045f)).Turn(90).Glow();
        });
        f.Legs(Ink, Cut.Long, 0.92f, White);
        f.Shoes(Ink, Charcoal);
        f.ZombieHead(18, Ink, 24, Pink);
        f.Moustache(Ink, -0.06f, 1.35f);
        f.OnHead(m =>
        {
            using var hat = m.At((0, 0.4f, 0), pitch: -6, roll: -5);
            // Only the hatband's ring, centred near 0.068, falls within this range. Heights here
            // are in the hat's own tilted frame, not measured from the neck.
            m.Lathe(0, Ink, 8, (0.33f, 0), (0.33f, 0.02f), (0.19f, 0.025f), (0.195f, 0.11f), (0.24f, 0.44f)).Paint(Magenta, face => face.Center.Y is > 0.04f and < 0.1f);
            m.Loft((0.08f, 0.43f, 0), White, 4, (0, 0.06f, 0.03f), (0.16f, 0.11f, 0.04f), (0.29f, 0.02f, 0.02f)).Turn(roll: -16).Mirror();
        });
    }

    /// <summary>One face of the cape and its high collar.</summary>
    private static void Drape(Model m, Color color, float inset, bool isLining)
    {
        (float Y, float Half, float Back, float Edge)[] rows =
        [
            (1.78f, 0.4f, -0.33f, -0.1f), (1.41f, 0.17f, -0.15f, -0.03f), (1.33f, 0.33f, -0.19f, -0.09f), (0.42f, 0.62f, -0.5f, -0.24f)
        ];
        // Fractions of a row's half width, symmetrical about the spine.
        float[] across = [-1, -0.62f, -0.2f, 0.2f, 0.62f, 1];
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var i = 0; i < across.Length - 1; i++)
            {
                Xyz[] corners = [Point(row, i), Point(row, i + 1), Point(row + 1, i + 1), Point(row + 1, i)];
                // Every other strip is darker, to suggest folds. The lining reverses its corners,
                // so that it faces the wearer.
                m.Polygon(color.Shade(i % 2 == 0 ? 1 : 0.88f), isLining ? [.. corners.Reverse()] : corners);
            }
        }

        // Squaring bends each row into a curve, with the middle at Back and both ends at Edge. In
        // the lowest row, 0.62 gives -0.5 + 0.384 * 0.26, about -0.4.
        Xyz Point(int row, int i) => (across[i] * rows[row].Half, rows[row].Y, float.Lerp(rows[row].Back, rows[row].Edge, across[i] * across[i]) + inset);
    }
}
