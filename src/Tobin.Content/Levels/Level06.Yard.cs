/*
 * Dresses the laboratory yard with surface detail in three passes over the same Place: YardFloor
 * for the asphalt, DockApron for the concrete, and YardEdges for the foot of the walls. The passes
 * share no state beyond the fixed Puddle and Oil surfaces and the Yard and Dock limits. Much of
 * the paint is paired with an object or a second mark nearby, so the two have to be moved
 * together.
 */
namespace Tobin.Content;

public sealed partial class Level06
{
    /// <summary>
    /// The kerb line in z: both paved strips reach from the yard's south wall to here, and the
    /// lamps and bins stand behind it.
    /// </summary>
    private const float Footway = -28.6f;

    /// <summary>
    /// The with expression makes a changed copy, so the shared Water surface keeps its own colours.
    /// </summary>
    private static readonly Surface Puddle = Surface.Water with { Color = Palette.Slate.Mixed(Palette.Sky, 0.35f), Accent = Palette.Steel };
    private static readonly Surface Oil = Surface.Asphalt with { Color = Palette.Asphalt.Shade(0.72f), Accent = Palette.Charcoal.Mixed(Palette.Asphalt, 0.5f) };

    /// <summary>Years of lorries: mends, puddles, oil and the paint that tells them where to go.</summary>
    private static void YardFloor(Place p)
    {
        foreach (var mend in (Area[])[(-10, -21.5f, -6.5f, -18.5f), (9.5f, -13, 14.5f, -10.5f), (-14.5f, -4, -11.5f, -1.8f), (4, -8, 6.5f, -4.5f), (-2.5f, -29.6f, 3, -27)])
        {
            p.Repair(Surface.Asphalt, mend);
        }

        foreach (var (at, radius) in ((Spot, Xy)[])[((12.5f, -16.5f), (1.7f, 1)), ((-9.5f, -26, 30), (1.3f, 0.8f)), ((13, -3.2f, 80), (1.2f, 0.7f))])
        {
            p.Patch(Puddle, at, radius);
        }

        // The first three stains lie in or beside the bays marked DR. SHERRY and VISITOR, where
        // parked cars would drip.
        foreach (var stain in (Spot[])[(-18, -14.5f, 20), (-17.6f, -11.4f, 70), (-18.4f, -17, 0), (15.5f, -20.5f, 40)])
        {
            p.Patch(Oil, stain, (0.9f, 0.55f));
        }

        // Way in and way out, and a crossing for whoever walks from the gatehouse to the cages.
        p.Crossing((0, -20), 7.4f);
        // Traffic keeps left: the way in is at x -2.2 and the way out at 2.2, turned by 180. On
        // both, the word comes before the arrow for whoever is driving, so IN is at z -27 and its
        // arrow at -24.5.
        p.GroundArrow((-2.2f, -24.5f), Palette.White);
        p.GroundArrow((2.2f, -16, 180), Palette.White);
        p.GroundText((-2.2f, -27), "IN", 0.9f, Palette.White);
        p.GroundText((2.2f, -13.6f, 180), "OUT", 0.9f, Palette.White);
        p.GroundText((-4.5f, -16.8f), "5 MPH", 0.9f, Palette.Gold);
        // Shares its centre with the 5 MPH text, so move both together.
        p.Line(Palette.Gold, 0.14f, Paths.Arc((-4.5f, -16.8f), 1.5f, steps: 16));
        p.HatchedBox((6.2f, -23.3f, 9.8f, -21.2f), Palette.Gold);
        // Runs from z -6.9 to -4.1, centred on the gas cage at z -5.5, and marks the floor in
        // front of it.
        p.HatchedBox((-19.5f, -6.9f, -17.6f, -4.1f), Palette.Gold);
        p.GroundText((-18, -14.5f, 90), "DR. SHERRY", 0.55f, Palette.Gold);
        p.GroundText((-18, -11.5f, 90), "VISITOR", 0.55f, Palette.White);
        p.Manhole((-8, -12));
        p.Manhole((11, -19));
        p.Manhole((-16, -2));
        p.Manhole((16, -2.2f));
    }

    /// <summary>The concrete behind the fence: a marked walkway to the dock, forklift tracks and what leaks from drums.</summary>
    private static void DockApron(Place p)
    {
        // Two edges make a walkway 2.4 wide with its middle at x -13, where WALK is painted. Its
        // end is measured from Dock, so it follows if the dock moves.
        foreach (var edge in (float[])[-14.2f, -11.8f])
        {
            p.Line(Palette.Gold, 0.14f, (edge, 1), (edge, Dock - 1.2f));
        }

        foreach (var z in (float[])[4, 12])
        {
            p.GroundText((-13, z), "WALK", 0.7f, Palette.Gold);
        }

        p.SkidMarks((13.6f, 8.6f, 200));
        p.SkidMarks((15.4f, 14.8f, 250));
        foreach (var stain in (Spot[])[(16.2f, 11.2f, 30), (11.6f, 16.6f, 80), (19, 3.6f, 10), (-17.6f, 9.4f, 60)])
        {
            // Oil is coloured to suit asphalt; here it is recoloured from concrete, or the stains
            // would look like patches of tarmac.
            p.Patch(Oil with { Color = Palette.Concrete.Shade(0.62f), Accent = Palette.Concrete.Shade(0.7f) }, stain, (0.9f, 0.6f));
        }

        p.Patch(Puddle, (-8.5f, 13.6f, 20), (1.5f, 0.9f));
        p.Patch(Puddle, (4.6f, 4.2f, 70), (1.1f, 0.7f));
        p.HatchedBox((11.6f, 13.6f, 15.4f, 16.4f), Palette.Gold);
        p.GroundText((1.5f, 13.5f), "MIND THE SAMPLES", 0.5f, Palette.White);
    }

    /// <summary>The foot of the yard wall: a kerbed footway, lamps, bins and the gas store, all clear of the lanes.</summary>
    private static void YardEdges(Place p)
    {
        // The strips stop at x -5.4 and 5.4, which leaves 10.8 clear between them for the way in
        // and out.
        p.Island(Surface.Paving, (Yard.West, Yard.South, -5.4f, Footway));
        p.Island(Surface.Paving, (5.4f, Yard.South, Yard.East, Footway));
        p.Lamp((-13.2f, -29.5f));
        p.Lamp((13.5f, -29.5f));
        p.RecyclingBins((-8.2f, -29.2f));
        p.GasCage((-20.3f, -5.5f, 90), Palette.Sky);
        // Measured from Yard.South and set 0.3 in front, so the writing follows the wall and is
        // not buried in it.
        p.Graffiti((-16.5f, Yard.South + 0.3f), "MICE HAVE RIGHTS", Palette.Pink, height: 1.2f);
        p.Graffiti((Yard.East - 0.3f, -27, 270), "LAB 2 >", Palette.Teal, height: 1.4f, size: 0.4f);

        p.Pallets((-12.4f, -17.2f, 20), loaded: true);
        p.Pallets((-12.2f, -15.4f, 5), 3);
        p.Tree((1.75f, -11.6f), size: 0.75f);
        p.Tree((1.75f, -6.4f), Foliage.Blossom, 0.7f);
        p.Rubbish((20.2f, -6.6f, 90));
        foreach (var cup in (Xyz[])[(-7.5f, 0, -9.5f), (12.2f, 0, -6.8f), (-12.8f, 0, -22)])
        {
            p.PaperCup(cup, 0.16f);
        }

    }
}
