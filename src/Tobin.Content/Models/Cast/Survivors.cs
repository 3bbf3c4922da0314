/*
 * Dresses a Figure as each living character, working from the trunk outward to limbs, face and
 * hair. Torso has to run before any cloth, since patches, bands and Front depend on its slices,
 * and later cloth covers earlier cloth. The three Barry methods share BarrysBody and BarrysFace
 * and differ in what they add around them. BedHair stands apart: it draws on a bare Model instead
 * of a Figure, so its caller has to supply a frame at the neck.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>The living people of the story.</summary>
internal static class Survivors
{
    public static void Tobin(Figure f)
    {
        var hoodie = Orange;
        var rib = Rust;
        f.Torso(hoodie, Denim, 0.37f, 0.235f, taper: 0.86f);
        f.Patch(White, 0.9f, 1.42f, (0.075f, 0.12f));
        // The slant moves the middle of the patch from x 0.125 at the bottom to 0.085 at the top.
        // The next line needs the opposite sign to mirror it.
        f.Patch(rib, 0.98f, 1.08f, 0.016f, 0.105f, slant: -0.04f);
        f.Patch(rib, 0.98f, 1.08f, 0.016f, -0.105f, slant: 0.04f);
        f.Patch(Cream, 1.2f, 1.39f, 0.012f, 0.078f);
        // Starts 0.03 higher than the other cord, so the two hang unevenly.
        f.Patch(Cream, 1.23f, 1.39f, 0.012f, -0.078f);
        f.Band(rib, 0.9f, 0.945f, 0.004f);
        f.OnChest(m =>
        {
            m.Tube(hoodie.Shade(0.92f), 0.045f, 5, (0.07f, 1.39f, 0.1f), (0.13f, 1.425f, 0),
                (0.09f, 1.43f, -0.12f), (-0.09f, 1.43f, -0.12f), (-0.13f, 1.425f, 0), (-0.07f, 1.39f, 0.1f));
            m.Loft((0, 0, -0.145f), hoodie.Shade(0.92f), 6, (1.26f, 0.06f, 0.04f, 0.015f), (1.33f, 0.2f, 0.11f), (1.42f, 0.25f, 0.13f)).Top(Cream);
            // Back includes the six layers laid above, so the badge has to follow them. It ends up
            // 0.01 behind the bare shirt.
            CoffeeBadge(m, f.Back(1.12f) - 0.004f);
        });
        // The seat's back is at about z -0.108 here, so the pockets lie 0.005 outside it. The
        // number is fixed and has to follow any change to the trunk's depth.
        f.OnHips(m => m.Panel((0.052f, 0.862f, -0.113f), (0.066f, 0.06f), Navy).Turn(180).Mirror());
        f.Arms(hoodie, Cut.Rolled, 0.98f, rib);
        f.On(HumanBone.LeftForearm, m => m.Cylinder((0, -0.225f, 0), 0.05f, 0.035f, Teal, 6));
        f.Fists(1.1f, Charcoal, isFingerless: true);
        f.Legs(Denim, Cut.Long, 0.92f, Sky);
        f.Shoes(Red, White, 1.05f);
        f.Head(1.1f, 0.94f);
        f.Eyes(0.054f, 0.44f);
        f.Brows(Coffee, 2, 0.02f, 0.028f, 0.338f);
        f.Mouth(Expression.Unimpressed);
        f.Hair(Bark, 0.15f, 0.24f);
        f.Locks(Bark, 0.05f, ((0, 0.2f, -0.16f), (0, 0.07f, -0.19f)), ((0.08f, 0.21f, -0.15f), (0.1f, 0.09f, -0.18f)), ((-0.08f, 0.21f, -0.15f), (-0.1f, 0.09f, -0.18f)));
        // Yaw 0 is the face's side, so these five locks fan out evenly around the back of the head
        // at 180.
        foreach (var yaw in (float[])[112, 145, 180, 215, 248])
        {
            // The two diagonal locks sit 9% further out: their roots at 0.161 instead of 0.148,
            // their tips at 0.242 instead of 0.222.
            var outward = Rotations.Yaw(yaw).Turn(Vector3.UnitZ) * (yaw is 145 or 215 ? 1.09f : 1);
            f.Locks(Bark.Shade(1.12f), 0.068f, (outward * 0.148f + Vector3.UnitY * 0.35f, outward * 0.222f + Vector3.UnitY * 0.19f));
        }
    }

    /// <summary>The part of Tobin's hair that a hat flattens, measured from the neck.</summary>
    public static void BedHair(Model m)
    {
        (Xyz Root, Xyz Tip, float Radius)[] locks =
        [
            ((0.02f, 0.43f, 0.1f), (-0.06f, 0.56f, 0.28f), 0.095f),
            ((0.1f, 0.42f, 0.1f), (0.14f, 0.54f, 0.24f), 0.075f),
            ((-0.09f, 0.42f, 0.1f), (-0.22f, 0.49f, 0.22f), 0.075f),
            ((0, 0.44f, 0), (-0.05f, 0.61f, 0.08f), 0.1f),
            ((0.08f, 0.42f, -0.05f), (0.21f, 0.55f, -0.06f), 0.085f),
            ((-0.08f, 0.42f, -0.05f), (-0.22f, 0.53f, -0.1f), 0.085f),
            ((0.01f, 0.42f, -0.1f), (0.06f, 0.58f, -0.22f), 0.085f),
            ((-0.05f, 0.37f, -0.13f), (-0.12f, 0.39f, -0.29f), 0.08f),
            ((0.07f, 0.35f, -0.13f), (0.16f, 0.33f, -0.27f), 0.08f),
            ((0, 0.29f, -0.14f), (0, 0.21f, -0.26f), 0.08f),
        ];
        foreach (var (root, tip, radius) in locks)
        {
            // Each lock tapers from its own radius to nearly a point, so the thick roots merge
            // into one mass.
            m.Limb(root, tip, radius, 0.008f, Bark, 5).Mottle(0.08f);
        }
    }

    public static void MrCherry(Figure f)
    {
        f.Torso(Maroon, Coffee, 0.44f, 0.28f, belly: 0.18f);
        f.Patch(Gold, 0.9f, 1.32f, (0.15f, 0.2f));
        // Comes to a point at 1.2 and widens upward, which cuts a V into the gold waistcoat laid
        // before it.
        f.Patch(White, 1.2f, 1.42f, (0, 0.17f));
        // Buttons at 0.97, 1.06 and 1.15 all stay below that V.
        f.Buttons(Coffee, 0.97f, 1.15f, 3);
        f.BowTie(Leaf);
        f.Arms(Maroon, Cut.Long, 1.15f, White);
        f.Hands();
        f.Legs(Coffee, Cut.Long, 1.15f);
        f.Shoes(Rust, Ink);
        f.Head(1.35f, 1.15f);
        f.Eyes(0.044f, pupil: 0.021f);
        f.Glasses(Gold, 0.062f);
        f.Brows(Silver, -14, thickness: 0.036f, height: 0.36f);
        f.Mouth(Expression.Gasp);
        f.Moustache(Silver, 0.04f, 1.1f);
        f.Tonsure(Silver);
        f.OnHead(m => m.Tube(Bark, (0.016f, 0.01f), 4, (0, 0.44f, 0), (0.01f, 0.54f, 0), (0.07f, 0.62f, 0)));
    }

    public static void Kerry(Figure f)
    {
        f.Torso(Teal, Teal, 0.34f, 0.24f, taper: 0.8f);
        f.Patch(White, 0.9f, 1.04f, (0.24f, 0.19f));
        // Overlaps the top of the white patch by 0.01 and so hides its edge.
        f.Band(White, 1.03f, 1.07f);
        f.Patch(Gold, 1.24f, 1.275f, 0.07f, 0.08f);
        f.Buttons(White, 1.13f, 1.3f, 3);
        f.Collar(White);
        // The hem measures 0.492 across, from a waist of 0.272 plus 0.02 and the flare of 0.2.
        // Front to back the flare counts 1.8 times.
        f.Skirt(Teal, 0.6f, 0.2f);
        f.Arms(Teal, Cut.Short, 0.9f, White);
        f.Hands(0.9f);
        f.Legs(Teal, Cut.Skirted, 0.9f, White);
        f.Shoes(Red, White, 0.85f);
        f.Head(0.75f, 0.9f);
        f.Eyes(0.054f, lashes: true);
        f.Brows(Rust, -14, thickness: 0.016f, height: 0.36f);
        f.Mouth(Expression.Gasp, Red);
        f.Cheeks();
        f.Hair(Rust, 0.12f, 0.24f, 0.05f);
        f.OnHead(m =>
        {
            m.Ball((0, 0.55f, -0.04f), (0.19f, 0.21f, 0.19f), Rust).Mottle();
            m.Blob((0.06f, 0.44f, 0.15f), (0.13f, 0.06f, 0.07f), Rust);
            m.Box((0, 0.52f, 0.16f), (0.2f, 0.08f, 0.04f), White).Taper(0.6f, 1);
            m.Torus((0.21f, 0.14f, 0), 0.035f, 0.009f, Gold, 6, 3).AlongZ().Mirror();
        });
    }

    public static void Gary(Figure f)
    {
        f.Torso(Slate, Slate, 0.46f, 0.29f, belly: 0.17f);
        f.Patch(White, 1.15f, 1.42f, (0, 0.17f));
        f.Patch(White, 1.2f, 1.26f, 0.1f, 0.13f);
        f.Patch(Charcoal, 0.99f, 1.09f, (0.12f, 0.04f), -0.08f);
        // The extra thickness makes the belt stand out and keeps its upper and lower rims closed.
        f.Band(Bark, 0.9f, 0.95f, 0.005f);
        f.Arms(Slate, Cut.Rolled, 1.3f);
        f.Hands(1.2f, Gold);
        f.Legs(Slate, Cut.Long, 1.2f);
        f.Boots(Bark, 1.15f);
        f.Head(1.4f, 1.1f);
        f.Eyes(0.044f, 0.2f, 0.021f);
        f.Brows(Ink, -8, thickness: 0.036f, height: 0.335f);
        f.Mouth(Expression.Smile);
        f.Beard(Ink, 0.1f);
        f.Moustache(Ink, 0.07f);
        f.Hair(Ink, 0.08f, 0.12f);
        f.Cap(Red, White, 12);
    }

    public static void BarryCaptive(Figure f)
    {
        BarrysBody(f, Purple);
        BarrysFace(f, Expression.Gasp, -16, 0);
        // Winds four coils, at 1.02, 1.08, 1.14 and 1.2.
        for (var y = 1.02f; y < 1.22f; y += 0.06f)
        {
            // A fresh copy for each turn, so that the lambda doesn't capture the loop's changing
            // variable.
            var height = y;
            // The scaling turns the ring into an oval that reaches 0.386 to the sides and 0.238 to
            // front and back, wide enough to pass outside the shoulder joints. It follows the
            // chest alone, so arms that swing out would pass through it.
            f.OnChest(m => m.Torus((0, height, 0.02f), 0.33f, 0.04f, Wood, 12, 3).Scale(1.17f, 1, 0.72f).Mottle());
        }
    }

    public static void BarryGunner(Figure f)
    {
        BarrysBody(f, Purple);
        // The slant carries the belt's middle from x -0.13 at the bottom to 0.13 at the top. It is
        // laid after the body, and so runs over the shirt front and the tie.
        f.Patch(Gold, 0.92f, 1.41f, 0.06f, slant: 0.26f);
        BarrysFace(f, Expression.Grin, 24, 0.25f);
        f.OnBoth(HumanBone.RightUpperArm, m => m.Box((0.02f, 0.07f, 0), (0.17f, 0.04f, 0.14f), Gold, 0.012f));
        f.OnHead(m =>
        {
            // The extra room widens the helmet's rim to 0.445 by 0.44, so its front is at z 0.22,
            // where the goggles sit.
            Hats.Crown(m, Olive, 0.38f, 0.04f);
            m.Cylinder((0.08f, 0.44f, 0.215f), 0.062f, 0.06f, Charcoal).Top(Cyan).Turn(pitch: 75).Mirror();
            m.Cone((0, 0.54f, 0), 0.04f, 0.16f, Gold, 5);
        });
    }

    public static void BarryScared(Figure f)
    {
        // Lies 0.001 in front of the face, so that the bruise doesn't coincide with it. It may
        // precede the body because it uses only the head's frame, not the slices.
        f.OnHead(m => m.Disc((0.07f, 0.265f, Figure.FaceDepth + 0.001f), 0.068f, Purple.Shade(0.6f)));
        BarrysBody(f, Purple.Mixed(Ink, 0.5f));
        BarrysFace(f, Expression.Gasp, -24, 0);
        for (var i = -2; i <= 2; i++)
        {
            // Five locks fan out, with tips at x 0, ±0.16 and ±0.32 and heights of 0.72, 0.685 and
            // 0.58. The remainder keeps its sign in C#, so i = -1 leans back, i = 1 leans forward
            // and the even ones stay centred.
            f.Locks(Ink, 0.06f, ((i * 0.06f, 0.42f, i % 2 * 0.05f), (i * 0.16f, 0.72f - i * i * 0.035f, i % 2 * 0.12f)));
        }
    }

    public static void Jerry(Figure f)
    {
        f.Torso(Cream, Blue, 0.36f, 0.24f);
        f.Band(Blue, 0.9f, 1.08f);
        // Bib, waistband and straps all meet at 1.08, and one blue makes them a single pair of
        // dungarees with the legs.
        f.Patch(Blue, 1.08f, 1.27f, 0.2f);
        f.Straps(Blue, 1.08f, 0.04f, 0.082f);
        f.Patch(Navy, 1.12f, 1.2f, 0.1f);
        // Laid last, so that the neckerchief covers the upper ends of the straps.
        f.Patch(Red, 1.3f, 1.42f, (0, 0.19f));
        f.Arms(Cream, Cut.Rolled, 0.95f);
        f.Hands(1.1f);
        f.Legs(Blue, Cut.Long);
        f.Boots(Pine);
        f.Head(1.3f, 0.9f);
        f.Eyes(0.048f, 0.25f, 0.022f);
        f.Brows(Gold, -10, 0.012f);
        f.Mouth(Expression.Smile);
        f.Cheeks();
        f.Hair(Gold);
        f.BrimmedHat(Sand, Red, 0.38f, tilt: -14);
        f.OnHead(m => m.Tube(Gold, (0.006f, 0.016f), 3, (0.04f, 0.12f, 0.17f), (0.14f, 0.15f, 0.28f), (0.24f, 0.12f, 0.33f)));
    }

    public static void Student(Figure f)
    {
        // Has to precede Torso, which builds the neck at the head's size.
        f.HeadSize = 1.12f;
        f.Torso(Navy, Slate, 0.35f, 0.24f);
        f.Patch(White, 1.16f, 1.42f, (0, 0.16f));
        f.Tie(Gold);
        f.Straps(Red, 1.08f, 0.04f, 0.125f);
        // The satchel's front is at z -0.12, flush with the shirt's back, in the red of the
        // straps.
        f.OnChest(m => m.Box((0, 1.16f, -0.22f), (0.32f, 0.38f, 0.2f), Red, 0.05f));
        f.Arms(Navy, Cut.Long, 0.95f, White);
        f.Hands(0.95f);
        f.Legs(Slate, Cut.Short, 0.95f, White);
        f.Shoes(Ink, White);
        f.Head(0.7f);
        f.Eyes(0.056f);
        f.Brows(Ink, -18, thickness: 0.018f);
        f.Mouth(Expression.Gasp);
        f.Hair(Ink);
        f.Cap(Gold, Navy, -25);
    }

    public static void Mary(Figure f)
    {
        f.Torso(Yellow, Navy, 0.35f, 0.24f, taper: 0.84f);
        f.Band(White, 1.2f, 1.25f);
        // Ends at 1.19, so 0.01 of yellow shows between the two stripes.
        f.Band(Teal, 1.14f, 1.19f);
        f.OnChest(m => m.Cylinder((0, 1.425f, 0), 0.105f, 0.06f, Gold, 8, 0.015f));
        f.Arms(Yellow, Cut.Long, 0.95f, Gold);
        f.Hands(0.9f);
        f.Legs(Navy, Cut.Rolled, 0.95f);
        f.Shoes(Teal, White, 0.9f);
        f.Head(0.75f, 0.92f);
        f.Eyes(0.052f, 0, 0.03f, lashes: true);
        f.Brows(Ink, -6, 0.008f, 0.014f, 0.364f);
        f.Mouth(Expression.Smile, Maroon);
        f.Cheeks();
        f.Hair(Coffee, 0.12f, 0.27f, 0.03f);
        f.OnHead(m =>
        {
            // Mirroring comes last, so both buns get the same jitter and mottling.
            m.Ball((0.2f, 0.5f, -0.04f), 0.145f, Coffee, 8, 5).Jitter(0.012f).Mottle(0.12f).Mirror();
            // The path already runs from ear to ear over the head, so unlike the earpieces it
            // isn't mirrored.
            m.Tube(Teal, 0.018f, 4, (0.205f, 0.27f, 0.03f), (0.2f, 0.41f, 0.07f), (0.1f, 0.485f, 0.1f),
                (-0.1f, 0.485f, 0.1f), (-0.2f, 0.41f, 0.07f), (-0.205f, 0.27f, 0.03f));
            m.Cylinder((0.215f, 0.235f, 0.01f), 0.075f, 0.07f, Teal, 8, 0.015f).AlongX().Mirror();
            // The microphone's arm is left unmirrored, on one side only; the ball below closes its
            // end.
            m.Tube(Charcoal, 0.009f, 4, (0.23f, 0.21f, 0.04f), (0.2f, 0.13f, 0.16f), (0.12f, 0.11f, 0.21f));
            m.Ball((0.115f, 0.11f, 0.21f), 0.022f, Charcoal, 5, 3);
        });
    }

    private static void BarrysBody(Figure f, Color suit)
    {
        // The seat and the legs get the same darker shade, so that they read as one pair of
        // trousers.
        f.Torso(suit, suit.Shade(0.7f), 0.43f, 0.27f, belly: 0.12f);
        f.Patch(Pink, 1.08f, 1.42f, (0, 0.18f));
        f.Tie(Gold);
        // Front counts the shirt front and the tie's three pieces, so the collar has to come after
        // them to stand clear.
        f.Collar(Pink);
        f.Arms(suit, Cut.Long, 1.1f, White);
        f.Fists(1.05f);
        f.Legs(suit.Shade(0.7f), Cut.Long, 1.1f);
        f.Shoes(White, Ink);
    }

    /// <summary>
    /// Slant and lid carry the mood along with the mouth: the gunner has 24 and a lid of 0.25, the
    /// scared one -24 and no lid.
    /// </summary>
    private static void BarrysFace(Figure f, Expression expression, float slant, float lid)
    {
        f.Head(1.2f, 1.1f);
        f.Eyes(0.05f, lid, 0.016f);
        f.Brows(Ink, slant, thickness: 0.03f, height: 0.335f);
        f.Mouth(expression);
        f.Moustache(Ink, -0.05f, 0.95f);
        f.Hair(Ink, 0.16f, 0.2f);
        f.Locks(Ink, 0.06f, ((0, 0.43f, 0.14f), (0, 0.35f, 0.2f)));
    }

    /// <summary>The steaming cup printed on the back of Tobin's hoodie.</summary>
    private static void CoffeeBadge(Model m, float z)
    {
        // Turned to face backward, so a larger z in here lies further out from the back, and x
        // runs the other way.
        using var back = m.At((0, 1.115f, z), 180);
        m.Disc(0, 0.1f, Cream, 12);
        // Each piece lies 0.001 or 0.002 above the one beneath, so that flat shapes don't share a
        // plane.
        m.Flat((0.008f, -0.012f, 0.002f), Coffee, (-0.03f, -0.045f), (0.03f, -0.045f), (0.046f, 0.028f), (-0.046f, 0.028f));
        m.Disc((-0.042f, -0.014f, 0.002f), 0.025f, Coffee, 6);
        // A smaller disc in the background's cream turns the brown one into the ring of a handle.
        m.Disc((-0.045f, -0.014f, 0.003f), 0.012f, Cream, 6);
        // The step of 0.03 puts the wisps at x -0.012 and 0.018, about the middle of the cup.
        m.Flat((-0.012f, 0.026f, 0.002f), Rust, (0, 0), (0.012f, 0.022f), (0.002f, 0.048f), (-0.004f, 0.022f)).Repeat(2, (0.03f, 0, 0));
    }
}
