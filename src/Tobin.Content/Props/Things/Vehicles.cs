/*
 * Builds vehicles from simple shapes, with x across, y up and the nose at +z. A public method
 * stands at its spot, adds the solid and the body, and then calls private helpers for the parts
 * that vehicles share: Saloon for car bodies, Ends for bumpers and lamps, Wheels, Livery, Beacons
 * and Cage. The helpers open no stand of their own and draw in whatever frame the caller has open,
 * so they must run while it lasts. Their measures are passed in and have to match the body drawn
 * by the caller.
 */
namespace Tobin.Content;

/// <summary>Parked and abandoned vehicles, nose to the front.</summary>
public static class Vehicles
{
    /// <summary>
    /// The window colour for whole vehicles; Wreck passes Ink to Saloon instead.
    /// </summary>
    private static readonly Color Tint = Palette.Navy.Mixed(Palette.Sky, 0.3f);

    /// <summary>A saloon, an estate or a pickup, 2 by 4.4.</summary>
    public static void Car(this Place p, Spot at, Color? color = null)
    {
        using var stand = p.Stand(at);
        // Below(3) gives 0, 1 or 2, which Saloon reads as a saloon, an estate or a pickup.
        Saloon(p, color ?? p.Random.Pick(Paints.Cars), Tint, p.Random.Below(3));
        Wheels(p, 0.9f, 0.4f, 1.35f, -1.3f);
    }

    public static void PoliceCar(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        Saloon(p, Palette.White, Tint, 0);
        Wheels(p, 0.9f, 0.4f, 1.35f, -1.3f);
        // The band is 2 wide on a body of 1.95, so it shows by 0.025 on both sides. The
        // lettering's 1.01 is set to clear it.
        p.Box((0, 0.7f, 0), (2, 0.34f, 1.6f), Palette.Navy);
        Livery(p, "POLICE", 1.01f, 0.7f, 0, 0.24f, 1.4f, Palette.White);
        // 1.7 is the top of the roof that Saloon builds, and -0.3 is close to the middle of the
        // roof for style 0, the style fixed above.
        Beacons(p, 1.7f, -0.3f);
    }

    /// <summary>A rusted car with no wheels, 1.4 high; stack them with <c>p.Up</c>.</summary>
    public static void Wreck(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // Saloon's body starts at 0.28, the room that wheels would need, so dropping the frame by
        // 0.27 sets it almost on the ground. The solids go down and tilt with it.
        using var slump = p.At((0, -0.27f, 0), roll: p.Random.Spread(4));
        var paint = p.Random.Pick(Paints.Cars).Mixed(Palette.Dirt, 0.45f);
        // Below(2) leaves out style 2, so a wreck is never a pickup.
        Saloon(p, paint, Palette.Ink, p.Random.Below(2), wrecked: true);
        // The bonnet, thrown open: the pitch of -28 lifts its front edge to about 1.56 and leaves
        // its back edge near 1.04, by the foot of the windscreen.
        p.Box((0, 1.3f, 1.5f), (1.6f, 0.06f, 1.1f), paint.Shade(0.85f)).Turn(6, -28);
        // Dark wheel arches fill the places where Wheels would go; two mirrors turn one into four.
        p.Flat((0.99f, 0.36f, 1.35f), Palette.Ink, (-0.48f, 0), (0.48f, 0), (0.28f, 0.42f), (-0.28f, 0.42f)).Turn(90).Mirror().MirrorZ();
    }

    /// <summary>A delivery van, 2.2 by 5, with words on its sides.</summary>
    public static void Van(this Place p, Spot at, string name = "", Color? color = null)
    {
        using var stand = p.Stand(at);
        var paint = color ?? p.Random.Pick(Paints.Cars);
        p.Solid(0, (2.2f, 2.4f, 5));
        p.Profile(0, Palette.Cream, 2.14f, 0.1f, [(-2.45f, 1.1f), (2.3f, 1.1f), (1.7f, 2.45f), (-2.45f, 2.45f)]);
        p.Block((0, 0.35f, 0), (2.2f, 1, 5), paint, 0.14f);
        // The pitch follows the slope of the outline above, which goes back 0.6 over a rise of
        // 1.35, or 24 degrees. Change the outline's front and this must change too.
        p.Panel((0, 1.85f, 1.99f), (1.75f, 0.8f), Tint).Turn(pitch: -24);
        // Turned by 90, the outline's negative x points to the nose, so this cab window runs from
        // z 0.8 to 1.95.
        p.Flat((1.085f, 0, 0), Tint, (-1.95f, 1.5f), (-0.8f, 1.5f), (-0.8f, 2.2f), (-1.62f, 2.2f)).Turn(90).Mirror();
        p.Panel((0.48f, 1.85f, -2.465f), (0.75f, 0.6f), Tint).Turn(180).Mirror();
        // Centred at z -0.85 with room for 2.7, the words end at z 0.5 at most and stay clear of
        // the cab window.
        Livery(p, name, 1.085f, 1.87f, -0.85f, 0.5f, 2.7f, paint.Shade(0.7f));
        Ends(p, 1.1f, 2.5f, 0.9f);
        Wheels(p, 1, 0.44f, 1.55f, -1.5f);
    }

    public static void Ambulance(this Place p, Spot at)
    {
        // Van opens and closes its own frame, so it is called before this method stands at the
        // spot; inside that frame the spot would be applied twice. The stand is then opened again
        // for the beacons.
        p.Van(at, "AMBULANCE", Palette.Coral);
        using var stand = p.Stand(at);
        Beacons(p, 2.45f, 1.2f);
    }

    /// <summary>A bus, 2.7 by 10.</summary>
    public static void Bus(this Place p, Spot at, string name = "SCHOOL BUS", Color? color = null)
    {
        using var stand = p.Stand(at);
        var paint = color ?? Palette.Gold;
        p.Solid(0, (2.7f, 3.1f, 10));
        p.Block((0, 0.45f, 0), (2.7f, 2.7f, 10), paint, 0.25f).Top(Palette.Cream);
        p.Panel((1.365f, 2.3f, -4), (1.1f, 0.85f), Tint).Turn(90).Repeat(7, (0, 0, 1.33f)).Mirror();
        // The stripes lie at 1.7 and 1.08, and the name below is centred between them at 1.39.
        p.Panel((1.365f, 1.7f, 0), (9.4f, 0.08f), Palette.Charcoal).Turn(90).Repeat(2, (0, -0.62f, 0)).Mirror();
        p.Panel((0.56f, 2.2f, 5.015f), (1.02f, 1.1f), Tint).Mirror().MirrorZ();
        p.Block((0, 3.15f, 2), (1, 0.14f, 1.2f), Palette.Silver).MirrorZ();
        Livery(p, name, 1.365f, 1.39f, 0, 0.38f, 4.5f, Palette.Ink);
        Ends(p, 1.35f, 5, 1.1f);
        Wheels(p, 1.24f, 0.54f, 3.3f, -3);
    }

    /// <summary>A box lorry, 2.6 by 8.</summary>
    public static void Truck(this Place p, Spot at, string name = "", Color? color = null)
    {
        using var stand = p.Stand(at);
        var paint = color ?? p.Random.Pick(Paints.Cars);
        p.Solid(0, (2.6f, 3.4f, 8));
        p.Block((0, 0.5f, 0), (1.9f, 0.6f, 7.9f), Palette.Charcoal);
        p.Profile(0, paint, 2.4f, 0.12f, [(1.9f, 0.55f), (4, 0.55f), (4, 1.7f), (3.7f, 2.8f), (1.9f, 2.8f)]);
        p.Panel((0, 2.22f, 3.88f), (2, 0.85f), Tint).Turn(pitch: -15);
        p.Panel((1.215f, 2.2f, 3), (1.1f, 0.75f), Tint).Turn(90).Mirror();
        // Runs from z -4 to 1.8, which leaves a gap of 0.1 behind the cab.
        p.Block((0, 1.1f, -1.1f), (2.6f, 2.5f, 5.8f), Palette.Silver, 0.08f);
        p.Panel((1.315f, 1.5f, -1.1f), (5.6f, 0.35f), paint).Turn(90).Mirror();
        p.Panel((0.6f, 2.35f, -4.015f), (1.1f, 2.2f), Palette.Steel).Turn(180).Mirror();
        Livery(p, name, 1.315f, 2.55f, -1.1f, 0.85f, 5, paint.Shade(0.7f));
        Ends(p, 1.2f, 4, 1.1f);
        Wheels(p, 1.12f, 0.54f, 2.8f, -1.6f, -2.8f);
    }

    public static void Tractor(this Place p, Spot at, Color? color = null)
    {
        using var stand = p.Stand(at);
        var paint = color ?? Palette.Brick;
        p.Solid(0, (2.2f, 1.7f, 3.6f));
        p.Profile(0, paint, 1.1f, 0.1f, [(-1.4f, 0.6f), (1.9f, 0.6f), (1.9f, 1.5f), (0, 1.65f), (-0.2f, 1.1f), (-1.4f, 1.1f)]);
        p.Panel((0, 1.05f, 1.915f), (0.75f, 0.65f), Palette.Charcoal);
        p.Limb((0.3f, 1.5f, 1.2f), (0.3f, 2.5f, 1.2f), 0.07f, 0.09f, Palette.Charcoal);
        p.Profile((0, 1.1f, -0.9f), Palette.Charcoal, 0.7f, (-0.4f, 0), (0.3f, 0), (0.3f, 0.2f), (-0.2f, 0.2f), (-0.3f, 0.8f), (-0.45f, 0.8f));
        Cage(p, paint, 0.6f, -0.7f, 1.1f, 2.7f);
        // Wheels takes one radius for all its axles, so the big rear pair and the small front pair
        // need a call each.
        Wheels(p, 0.95f, 0.9f, -0.8f);
        Wheels(p, 0.75f, 0.5f, 1.3f);
    }

    public static void Forklift(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (1.5f, 2.2f, 2.4f));
        p.Profile(0, Palette.Gold, 1.3f, 0.1f, [(-1.2f, 0.25f), (1, 0.25f), (1, 1.1f), (0.5f, 0.8f), (-0.3f, 0.8f), (-0.4f, 1.35f), (-1.2f, 1.25f)]);
        Cage(p, Palette.Gold, 0.55f, 0.1f, 0.8f, 2.2f);
        // The outline is an L in side view: a prong that thins towards its tip at z 2.4, and an
        // upright 2.7 high.
        p.Profile((0.4f, 0, 1.1f), Palette.Charcoal, 0.14f, (0, 0.1f), (1.3f, 0.1f), (0.16f, 0.22f), (0.16f, 2.7f), (0, 2.7f)).Mirror();
        Wheels(p, 0.6f, 0.33f, 0.6f, -0.75f);
    }

    /// <summary>A tracked excavator whose arm reaches 6 to the front.</summary>
    public static void Digger(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (3, 2.8f, 4));
        // The bucket has its own solid, from z 4.75 to 6.05, and the body's ends at z 2. Between
        // them, under the raised arm, there is none.
        p.Solid((0.5f, 0, 5.4f), (1.3f, 1.2f, 1.3f));
        p.Block((1.15f, 0, 0), (0.75f, 0.9f, 4), Palette.Charcoal, 0.28f).Mirror();
        p.Block((0, 0.85f, -0.3f), (2.7f, 1.1f, 3.2f), Palette.Gold, 0.15f);
        p.Block((-0.65f, 1.9f, 0.4f), (1.2f, 1.1f, 1.5f), Tint).Taper(0.92f, 0.85f);
        p.Block((-0.65f, 3, 0.4f), (1.3f, 0.14f, 1.5f), Palette.Gold);
        p.Tube(Palette.Gold, (0.42f, 0.26f), 4, (0.5f, 1.5f, 0.8f), (0.5f, 3.9f, 2.4f), (0.5f, 4.3f, 4.4f), (0.5f, 1.2f, 5.7f));
        p.Profile((0.5f, 0, 5.4f), Palette.Slate, 1.3f, (-0.9f, 0), (0.4f, 0), (0.8f, 0.6f), (0.4f, 1.3f), (-0.2f, 1.2f), (0.1f, 0.4f));
    }

    /// <summary>A dinghy, or with a mast a little yacht.</summary>
    public static void Boat(this Place p, Spot at, bool sail = false, Color? color = null)
    {
        // The second argument scales the whole frame, so a yacht is the dinghy at 1.7 times, solid
        // included: 3.6 long becomes 6.12.
        using var stand = p.Stand(at, sail ? 1.7f : 1);
        var paint = color ?? p.Random.Pick(Paints.Bright);
        p.Solid(0, (1.5f, 0.8f, 3.6f));
        p.Skin(paint, Rim(0.55f, -0.1f), Rim(1, 0.65f)).Top(Palette.Bark);
        // Tube runs from point to point, so the first point is added again at the end to close the
        // rim across the stern.
        p.Tube(Palette.White, 0.08f, 4, [.. Rim(1, 0.68f), Rim(1, 0.68f)[0]]);
        p.Box((0, 0.68f, -0.9f), (1.5f, 0.06f, 0.35f), Palette.Wood).Repeat(2, (0, 0, 1.2f));
        if (sail)
        {
            p.Limb((0, 0.6f, 0.4f), (0, 5.2f, 0.4f), 0.06f, 0.04f, Palette.Bark, 4);
            p.Polygon(Palette.White, (0, 1.2f, 0.3f), (0, 5.1f, 0.35f), (0.4f, 1.2f, -1.9f)).TwoSided();
            p.Polygon(paint, (0, 1, 0.55f), (0, 4.4f, 0.45f), (0, 0.9f, 2.1f)).TwoSided();
        }

        // Gives seven points from the stern on +x, round the bow, to the stern on -x. The order
        // and count are the same for any scale, so Skin can join two rims point to point. The bow
        // is at 1.2 + scale, 2.2 for the upper rim and 1.75 for the lower, so it rakes forward.
        static Vector3[] Rim(float scale, float y) =>
            [new(0.65f * scale, y, -1.7f), new(0.85f * scale, y, -0.2f), new(0.6f * scale, y, 1.2f), new(0, y, 1.2f + scale),
                new(-0.6f * scale, y, 1.2f), new(-0.85f * scale, y, -0.2f), new(-0.65f * scale, y, -1.7f)];
    }

    private static void Saloon(Place p, Color paint, Color glass, int style, bool wrecked = false)
    {
        // The z of the cabin's back at its foot and at the roof. The solid, glass, roof and rear
        // pillars are worked out from these two, so a new style needs just one more pair. The
        // pickup's -0.55 leaves the bed free behind it.
        var (rear, rearTop) = style switch { 0 => (-1.45f, -1f), 1 => (-2.05f, -1.8f), _ => (-0.55f, -0.45f) };
        p.Solid(0, (2, 1.05f, 4.4f));
        p.Solid((0, 1, (rear + 0.8f) / 2), (1.7f, 0.68f, 0.8f - rear));
        var body = p.Profile(0, paint, 1.95f, 0.1f, [(-2.15f, 0.28f), (2.15f, 0.28f), (2.15f, 0.9f), (1, 1.06f), (-2.15f, 1.06f)]);
        // A ring is height, width, depth and shift in z. The foot runs from rear to 1 and the top
        // from rearTop to 0.45, so depth is the difference and shift the midpoint: style 0 gives
        // 2.45 and -0.225 at the foot.
        p.Loft(0, glass, 4, (1.04f, 1.72f, 1 - rear, (rear + 1) / 2), (1.6f, 1.5f, 0.45f - rearTop, (rearTop + 0.45f) / 2)).NoBottom();
        // Chance is asked before wrecked is tested, so a wreck makes the same random draw as a
        // whole car, yet its roof keeps the body's paint.
        p.Loft((0, 1.58f, (rearTop + 0.45f) / 2), p.Random.Chance(0.3f) && !wrecked ? Palette.Cream : paint,
            4, (0, 1.62f, 0.6f - rearTop), (0.12f, 1.4f, 0.35f - rearTop));
        p.Limb((0.83f, 1.02f, 0.98f), (0.73f, 1.6f, 0.44f), 0.08f, 0.07f, paint, 3).Mirror();
        p.Limb((0.83f, 1.02f, rear + 0.03f), (0.73f, 1.6f, rearTop + 0.03f), 0.11f, 0.09f, paint, 3).Mirror();
        p.Limb((0.85f, 1.02f, -0.3f), (0.74f, 1.6f, -0.3f), 0.07f, 0.07f, paint, 3).Mirror();
        p.Panel((0.99f, 0.88f, -0.1f), (0.22f, 0.06f), Palette.Silver).Turn(90).Mirror();
        if (style == 2)
        {
            p.Panel((0, 1.075f, -1.35f), (1.5f, 1.3f), paint.Shade(0.5f)).Turn(pitch: -90);
        }

        if (wrecked)
        {
            body.Mottle(0.1f);
            for (var scab = 0; scab < 4; scab++)
            {
                // Patches follow at 0.9 apart along the side. The extra 0.001 for each keeps
                // overlapping ones from lying in the same plane.
                p.Disc((0.98f + scab * 0.001f, p.Random.Range(0.58f, 0.74f), scab * 0.9f - 1.4f), (p.Random.Range(0.2f, 0.5f), 0.19f), Palette.Rust, 5).Turn(90).Mirror();
            }

            p.Disc((0.2f, 1.71f, -0.3f), (0.45f, 0.35f), Palette.Rust, 6).Turn(pitch: -90);
        }

        Ends(p, 0.97f, 2.15f, 0.72f, wrecked);
    }

    /// <summary>
    /// half is half the width and reach the distance from the middle to either end, so the body
    /// must be centred on z 0. The front parts face +z as drawn, and the rear ones are turned by
    /// 180.
    /// </summary>
    private static void Ends(Place p, float half, float reach, float lampHeight, bool wrecked = false)
    {
        p.Box((0, 0.42f, reach), (half * 2 + 0.06f, 0.2f, 0.24f), wrecked ? Palette.Coffee : Palette.Silver).MirrorZ();
        p.Disc((half - 0.32f, lampHeight, reach + 0.02f), 0.15f, wrecked ? Palette.Ink : Palette.Cream, 6).Glow(wrecked ? 0 : 0.4f).Mirror();
        p.Panel((0, lampHeight, reach + 0.02f), (half * 0.8f, 0.2f), Palette.Charcoal);
        p.Panel((half - 0.32f, lampHeight + 0.08f, -reach - 0.02f), (0.32f, 0.16f), Palette.Maroon.Shade(1.4f)).Turn(180).Mirror();
        p.Panel((0, lampHeight - 0.02f, -reach - 0.02f), (0.5f, 0.17f), Palette.Cream).Turn(180);
    }

    private static void Wheels(Place p, float half, float radius, params ReadOnlySpan<float> axles)
    {
        foreach (var z in axles)
        {
            // The centre sits at 0.93 of the radius, so a tyre sinks a little into the ground: 0.4
            // puts it at 0.372. The faces that point down are left out.
            p.Cylinder((half, radius * 0.93f, z), radius, radius * 0.7f, Palette.Ink.Shade(1.2f)).AlongX().Without(face => face.Normal.Y < -0.9f).Mirror();
            p.Disc((half + radius * 0.35f + 0.012f, radius * 0.93f, z), radius * 0.52f, Palette.Silver, 6).Turn(90).Mirror();
        }
    }

    private static void Livery(Place p, string words, float half, float y, float z, float size, float room, Color color)
    {
        // Words are set once for each side, since a mirrored copy would read backwards. They
        // shrink to fit the room given.
        p.Text((half + 0.01f, y, z), words, size, color, maxWidth: room).Turn(90);
        p.Text((-half - 0.01f, y, z), words, size, color, maxWidth: room).Turn(-90);
    }

    private static void Beacons(Place p, float y, float z)
    {
        p.Block((0.3f, y, z), (0.55f, 0.17f, 0.28f), Palette.Red).Glow(0.8f);
        p.Block((-0.3f, y, z), (0.55f, 0.17f, 0.28f), Palette.Blue).Glow(0.8f);
    }

    private static void Cage(Place p, Color roof, float half, float z, float from, float to)
    {
        // The frame moves to the cage's own middle first, so that MirrorZ reflects the posts about
        // the cage and not about the vehicle.
        using var at = p.At((0, 0, z));
        p.Block((half, from, 0.6f), (0.08f, to - from, 0.08f), Palette.Charcoal).Mirror().MirrorZ();
        p.Block((0, to, 0), (half * 2 + 0.25f, 0.1f, 1.5f), roof);
    }
}
