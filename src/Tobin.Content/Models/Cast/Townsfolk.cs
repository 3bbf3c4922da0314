/*
 * Dresses a dozen zombies, one method to each, on a Figure that the caller passes in; nothing is
 * returned or kept between calls. The methods share one order: torso and what lies on it, then
 * arms, hands, legs and footwear, then ZombieHead, with hair or headgear last. Each passes
 * ZombieHead a different number, 0 to 11 in the order of the methods. Patches, bands and the
 * shapes given to OnChest and OnHips use heights up the whole figure, about 0.9 at the waist to
 * 1.42 at the neck, whereas OnHead and OnBoth take small coordinates about their own bone.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>The regular zombies, in what they were wearing at the time.</summary>
internal static class Townsfolk
{
    public static void Clerk(Figure f)
    {
        f.Torso(White, Charcoal);
        // A pair of widths runs from the lower edge to the upper one, so this is a triangle of
        // skin, 0.13 wide at the waist and closing to a point at 1.02, moved 0.07 to one side.
        f.Patch(f.Skin, 0.9f, 1.02f, (0.13f, 0), 0.07f);
        f.Patch(Silver, 1.2f, 1.28f, 0.065f, -0.095f);
        // The pen starts at 1.26, inside the pocket that ends at 1.28, and so sticks out by 0.03.
        f.Patch(Blue, 1.26f, 1.31f, 0.014f, -0.105f);
        f.Straps(Maroon, 0.9f, 0.03f, 0.125f);
        f.Tie(Red);
        f.Collar(White);
        f.Arms(White, Cut.Rolled);
        f.Hands(1.1f);
        f.Legs(Charcoal, Cut.Long);
        f.Shoes(Bark, Ink);
        f.ZombieHead(0, Coffee);
        f.Hair(Coffee);
        // Two strands cross the scalp from +x to -x; the third starts at the middle and stands up,
        // from 0.44 to 0.6.
        f.Locks(Coffee, 0.075f, ((0.09f, 0.44f, 0.12f), (-0.22f, 0.4f, 0.2f)),
            ((0.05f, 0.46f, 0.02f), (-0.24f, 0.47f, 0.06f)), ((0, 0.44f, -0.1f), (0.06f, 0.6f, -0.18f)));
    }

    public static void Cook(Figure f)
    {
        f.Torso(White, Slate, 0.44f, 0.28f, belly: 0.2f);
        f.Patch(Red, 0.9f, 1.16f, (0.38f, 0.34f));
        f.Band(Red, 1.1f, 1.135f);
        f.Patch(Gold, 0.98f, 1.06f, (0.03f, 0.09f), 0.06f);
        // Two calls with opposite offsets make the double row, two buttons in each.
        f.Buttons(Ink, 1.21f, 1.3f, 2, 0.06f);
        f.Buttons(Ink, 1.21f, 1.3f, 2, -0.06f);
        f.Collar(Red);
        f.Arms(White, Cut.Rolled, 1.2f);
        f.Hands(1.2f);
        f.Legs(Slate, Cut.Long, 1.2f);
        f.Shoes(Ink, Charcoal, 1.1f);
        f.ZombieHead(1, Ink, jaw: 1.15f);
        f.Moustache(Ink, -0.045f, 1.3f);
        // Each pair is a radius and a height above 0.385: the hat rises straight to 0.15, swells
        // to 0.28 and closes in to 0.13 at the top. It is turned as a whole, so the rings stay
        // level with one another.
        f.OnHead(m => m.Lathe((0, 0.385f, 0), White, 8, (0.2f, 0), (0.19f, 0.15f), (0.28f, 0.21f), (0.27f, 0.3f), (0.13f, 0.35f)).Turn(pitch: -8, roll: 7).Mottle(0.04f));
    }

    public static void Jogger(Figure f)
    {
        f.Torso(Magenta, Navy, 0.34f, 0.23f, taper: 0.82f);
        f.Band(f.Skin, 0.94f, 1.06f);
        f.Band(Navy, 0.9f, 0.95f);
        f.Patch(White, 1.13f, 1.28f, 0.19f);
        // The number is centred on the white patch, as (1.13 + 1.28) / 2 = 1.205. Front gives the
        // depth of the chest at a height, and the extra 0.008 keeps the text from sinking into it.
        f.OnChest(m => m.Text((0, 1.205f, f.Front(1.2f) + 0.008f), "13", 0.1f, Ink));
        f.Arms(Magenta, Cut.None, 0.95f);
        f.OnBoth(HumanBone.RightForearm, m => m.Cylinder((0, -0.235f, 0), 0.056f, 0.06f, Cyan, 6));
        f.Hands();
        f.Legs(Navy, Cut.Short, 0.95f, White);
        f.Shoes(Cyan, White);
        f.ZombieHead(2, Rust);
        f.Hair(Gold);
        f.OnHead(m =>
        {
            m.Loft(0, Cyan, 8, (0.365f, 0.405f, 0.395f), (0.415f, 0.385f, 0.375f));
            // The ponytail thins from 0.085 at the head to 0.025 at its tip, curving up and back
            // before it hangs.
            m.Tube(Gold, (0.085f, 0.025f), 5, (0, 0.43f, -0.12f), (0, 0.55f, -0.23f), (0.03f, 0.49f, -0.37f), (0.06f, 0.24f, -0.4f)).Mottle();
        });
    }

    public static void Builder(Figure f)
    {
        f.Torso(Orange, Denim, 0.46f, 0.28f, belly: 0.07f);
        f.Straps(Silver, 1.08f, 0.045f, 0.1f);
        f.Band(Silver, 1.04f, 1.09f);
        f.Patch(Slate, 0.9f, 1.42f, (0.05f, 0.12f));
        // A tool pouch at his side; its top is wider than its base.
        f.OnHips(m => m.Box((0.25f, 0.84f, 0.03f), (0.09f, 0.17f, 0.16f), Bark).Taper(1.1f, 1.15f));
        f.Arms(Slate, Cut.Short, 1.25f);
        f.Hands(1.2f);
        f.Legs(Denim, Cut.Long, 1.12f);
        f.Boots(Wood, 1.05f);
        f.ZombieHead(3, Ink, 18, jaw: 1.2f);
        f.OnHead(m => Hats.HardHat(m, Yellow));
    }

    public static void Granny(Figure f)
    {
        f.Torso(Purple, Maroon, 0.36f, 0.26f, belly: 0.08f);
        f.Patch(Cream, 0.9f, 1.42f, (0.05f, 0.13f));
        f.Buttons(Gold, 1, 1.22f, 3, 0.065f);
        f.Collar(Cream);
        // The skirt goes with Cut.Skirted below, and the nurse pairs them too; change one and the
        // other has to follow.
        f.Skirt(Maroon, 0.58f);
        f.Arms(Purple, Cut.Long, 0.95f, Cream);
        f.Hands();
        f.Legs(Maroon, Cut.Skirted, 0.9f, Sand);
        f.Shoes(Pink, Maroon, 0.9f);
        f.ZombieHead(4, Silver, 20);
        f.Glasses(Magenta, 0.072f);
        f.Hair(Silver, volume: 0.05f);
        f.OnHead(m =>
        {
            m.Blob((0, 0.55f, -0.08f), 0.115f, Silver);
            // The needle runs from x -0.19 to 0.2 through a bun of radius 0.115, so both ends
            // show.
            m.Limb((-0.19f, 0.52f, -0.08f), (0.2f, 0.65f, -0.08f), 0.012f, 0.012f, Red, 3);
        });
    }

    public static void Tourist(Figure f)
    {
        f.Torso(Coral, Khaki, 0.43f, 0.28f, belly: 0.15f);
        // Five flowers, on the front and the back alike, take 20 patches. The lowest is centred at
        // 0.94 and reaches down to 0.9, where the patches of the other shirts start too.
        foreach (var (x, y) in (Xy[])[(-0.13f, 1.02f), (0.12f, 1.05f), (-0.11f, 1.24f), (0.13f, 1.25f), (0.01f, 0.94f)])
        {
            foreach (var back in (bool[])[false, true])
            {
                // A flower is two triangles that meet at y, where both are 0.085 wide: one opens
                // from a point 0.04 below, the other closes to a point 0.04 above. For y = 1.02
                // that is a diamond from 0.98 to 1.06.
                f.Patch(Yellow, y - 0.04f, y, (0, 0.085f), x, back);
                f.Patch(White, y, y + 0.04f, (0.085f, 0), x, back);
            }
        }

        f.Patch(Ink, 1.18f, 1.42f, 0.016f, 0.07f);
        f.Patch(Ink, 1.18f, 1.42f, 0.016f, -0.07f);
        f.OnChest(m =>
        {
            // The camera reaches from 1.09 to 1.21, so the straps that end at 1.18 run into it.
            // Its back lies 0.005 inside the chest, which leaves no gap.
            m.Box((0, 1.15f, f.Front(1.15f) + 0.03f), (0.19f, 0.12f, 0.07f), Charcoal).Top(Silver);
            m.Cylinder((0, 1.15f, f.Front(1.15f) + 0.08f), 0.045f, 0.06f, Ink, 6).Top(Sky).AlongZ();
        });
        f.Arms(Coral, Cut.Short, 1.15f);
        f.Hands(1.1f);
        f.Legs(Khaki, Cut.Short, 1.15f, White);
        f.Shoes(Bark, Sand);
        f.ZombieHead(5, slant: -10);
        f.BrimmedHat(Cream, Teal, 0.29f, 0.13f);
    }

    public static void Punk(Figure f)
    {
        f.Torso(Charcoal, Maroon, 0.36f, 0.23f, taper: 0.82f);
        f.Patch(White, 0.95f, 1.42f, (0.1f, 0.17f));
        // The bolt is two wedges with the same slant; they overlap between 1.2 and 1.22, so that
        // it doesn't break in the middle.
        f.Patch(Red, 1.2f, 1.32f, (0.06f, 0.02f), 0.005f, slant: 0.06f);
        f.Patch(Red, 1.08f, 1.22f, (0, 0.06f), -0.005f, slant: 0.06f);
        f.Band(Steel, 0.9f, 0.945f);
        f.Arms(Charcoal, Cut.None);
        f.OnBoth(HumanBone.RightUpperArm, m =>
        {
            m.Dome((0.01f, -0.01f, 0), 0.09f, Charcoal, 6);
            m.Cone((0.03f, 0.05f, 0), 0.03f, 0.11f, Silver, 4).Turn(roll: -30);
        });
        f.Hands(1.1f);
        f.Legs(Maroon, Cut.Long, 0.88f);
        f.Boots(Charcoal);
        f.ZombieHead(6, Ink, 24);
        // The crest is a flat outline 0.06 thick from side to side. The first number of each point
        // runs from the face (+) to the nape (-), the second is the height; points between the
        // spikes drop back towards the skull.
        f.OnHead(m => m.Profile(
            0, Magenta, 0.06f, (0.16f, 0.38f), (0.29f, 0.58f), (0.13f, 0.52f), (0.13f, 0.73f), (0.01f, 0.56f),
            (-0.08f, 0.74f), (-0.11f, 0.53f), (-0.29f, 0.62f), (-0.2f, 0.43f), (-0.37f, 0.37f), (-0.16f, 0.26f)).Fade(Pink));
    }

    public static void Postman(Figure f)
    {
        f.Torso(Sky, Navy, 0.39f);
        f.Buttons(Navy, 1, 1.3f, 3);
        // The strap is drawn twice, for the chest and for the back. It starts at 0.9, below the
        // top of the bag at 0.955, so the two join.
        f.Patch(Bark, 0.9f, 1.41f, 0.055f, slant: -0.26f);
        f.Patch(Bark, 0.9f, 1.41f, 0.055f, back: true, slant: -0.26f);
        f.Collar(White);
        f.OnHips(m =>
        {
            m.Box((0.25f, 0.83f, -0.03f), (0.13f, 0.25f, 0.33f), Rust, 0.03f);
            // Two letters, the first included in the count; each is centred above the bag's top
            // edge and so shows over it.
            m.Box((0.25f, 0.97f, 0.03f), (0.015f, 0.12f, 0.16f), White).Turn(pitch: 18).Repeat(2, (0.03f, -0.01f, -0.1f));
        });
        f.Arms(Sky, Cut.Short);
        f.Hands(1.1f);
        f.Legs(Navy, Cut.Short, socks: Navy);
        f.Shoes(Ink, Charcoal);
        f.ZombieHead(7, Rust, -8);
        f.Hair(Rust);
        f.OnHead(m =>
        {
            // The test sees heights with the 0.385 included: the lowest ring of faces centres near
            // 0.415 and turns red, the next near 0.48 and stays navy.
            m.Lathe((0, 0.385f, 0), Navy, 8, (0.21f, 0), (0.21f, 0.06f), (0.27f, 0.13f), (0.2f, 0.16f)).Paint(Red, face => face.Center.Y < 0.44f);
            m.Box((0, 0.385f, 0.24f), (0.24f, 0.02f, 0.13f), Ink).Turn(pitch: 8);
            m.Disc((0, 0.47f, 0.24f), 0.035f, Gold, 6).Turn(pitch: 30);
        });
    }

    public static void Sleeper(Figure f)
    {
        f.Torso(Cream, Blue, 0.38f, belly: 0.04f);
        // Four stripes, at 0.92, 1.045, 1.17 and 1.295; the last ends at 1.35, and the next would
        // start at 1.42, past the limit.
        for (var y = 0.92f; y < 1.35f; y += 0.125f)
        {
            f.Band(Blue, y, y + 0.055f);
        }

        f.Arms(Cream, Cut.Long, 1.05f, Blue);
        f.Hands(1.1f);
        f.Legs(Blue, Cut.Rolled, 1.05f);
        f.Shoes(Pink, White, 1.2f);
        // Ears for the slippers: Mirror makes the pair on one foot, and OnBoth gives the other
        // foot the same.
        f.OnBoth(HumanBone.RightFoot, m => m.Limb((0.035f, -0.01f, 0.15f), (0.06f, 0.11f, 0.15f), 0.026f, 0.012f, White, 3).Mirror());
        f.ZombieHead(8, slant: -16);
        f.OnHead(m =>
        {
            m.Loft(0, Cream, 8, (0.375f, 0.39f, 0.38f), (0.43f, 0.39f, 0.38f));
            m.Tube(Blue, (0.185f, 0.02f), 6, (0, 0.42f, 0), (0.02f, 0.55f, -0.02f), (0.17f, 0.66f, -0.05f), (0.33f, 0.5f, -0.06f));
            // The bobble is centred 0.04 from the end of the tube and has a radius of 0.055, so it
            // hides the tip.
            m.Ball((0.34f, 0.46f, -0.06f), 0.055f, Yellow, 5, 3);
        });
    }

    public static void Farmhand(Figure f)
    {
        f.Torso(Red, Denim, 0.4f, belly: 0.05f);
        f.Band(Denim, 0.9f, 1.07f);
        // The bib starts at 1.07, exactly where the trousers' band ends, and so do the straps;
        // move the three together.
        f.Patch(Denim, 1.07f, 1.27f, 0.22f);
        f.Straps(Denim, 1.07f, 0.045f, 0.09f);
        f.Patch(Navy, 1.11f, 1.2f, 0.11f);
        f.Arms(Red, Cut.Rolled, cuff: Cream);
        f.Hands(1.15f);
        f.Legs(Denim, Cut.Rolled, 1.08f);
        // Shoes in the colour of his skin, with a darker shade of it below, make him barefoot.
        f.Shoes(f.Skin, f.Skin.Shade(0.7f));
        f.ZombieHead(9, Silver);
        f.Beard(Silver, 0.2f);
        f.BrimmedHat(Gold, Bark, 0.4f);
    }

    public static void Nurse(Figure f)
    {
        f.Torso(Pink, Pink, 0.35f, 0.24f, taper: 0.84f);
        f.Patch(White, 0.9f, 1.3f, (0.24f, 0.17f));
        f.Band(White, 1.02f, 1.07f);
        f.Collar(White);
        f.Skirt(Pink, 0.62f, 0.12f);
        f.Arms(Pink, Cut.Short, 0.95f, White);
        f.Hands();
        f.Legs(Pink, Cut.Skirted, 0.95f, White);
        f.Shoes(White, Slate, 0.9f);
        f.ZombieHead(10, Ink);
        f.Hair(Charcoal, 0.07f, 0.1f, 0.1f);
        f.OnHead(m =>
        {
            // The frame lasts to the end of the lambda, so the cap and its heart are placed from
            // its origin and tilt as one.
            using var cap = m.At((0, 0.52f, 0.08f), pitch: -12);
            m.Box(0, (0.22f, 0.14f, 0.13f), White).Taper(1.35f, 0.6f);
            m.Flat((0, 0, 0.062f), Red, (0, -0.045f), (0.05f, 0.01f), (0.03f, 0.04f), (0, 0.02f), (-0.03f, 0.04f), (-0.05f, 0.01f)).Turn(pitch: -8);
        });
    }

    public static void Terry(Figure f)
    {
        f.Torso(Yellow, Teal, 0.42f, 0.27f, belly: 0.06f);
        f.Band(Orange, 0.98f, 1.05f);
        f.OnChest(m =>
        {
            m.Text((0, 1.22f, f.Front(1.15f) + 0.004f), "TERRY", 0.075f, Maroon, maxWidth: 0.26f);
            // Behind him z is negative, so the gap is subtracted here, and the half turn makes the
            // letter readable from the back.
            m.Text((0, 1.22f, f.Back(1.2f) - 0.008f), "T", 0.16f, Maroon).Turn(180);
        });
        f.Collar(Orange);
        f.Arms(Yellow, Cut.Short, 1.1f, Orange);
        f.Hands(1.15f);
        f.Legs(Teal, Cut.Short, 1.1f, White);
        f.Shoes(Red, White);
        f.ZombieHead(11, Rust, -14);
        f.Hair(Rust, volume: 0.04f);
        f.OnHead(m =>
        {
            using var hat = m.At((0.05f, 0.46f, 0), roll: -14);
            // Inside the frame the test sees heights from the hat's own base, not from the head,
            // so just the middle ring, from 0.1 to 0.2, turns cyan.
            m.Lathe(0, Magenta, 6, (0.13f, 0), (0.09f, 0.1f), (0.05f, 0.2f), (0, 0.32f)).Paint(Cyan, face => face.Center.Y is > 0.1f and < 0.2f);
            m.Ball((0, 0.33f, 0), 0.04f, Yellow, 5, 3);
        });
    }
}
