/*
 * Pictures the scenery kit: the props, one street under ten skies, and sample grounds. The props
 * appear twice, once as a single mesh made from their description and once built into a scene by
 * Scenery, so the two routes can be compared. Street and Sample each set the atmosphere, build the
 * place and fix the viewpoint, so that cells on one sheet differ only in what they are meant to
 * show.
 */
namespace Tobin.Tools;

/// <summary>The scenery kit: every prop, and the shelter's street under every sky.</summary>
internal sealed class PropSheets : SheetSet
{
    /// <summary>
    /// The names serve as the cells' labels.
    /// </summary>
    private static readonly (string Name, Atmosphere Sky)[] Hours =
    [
        ("Morning", Skies.Morning), ("Noon", Skies.Noon), ("Autumn", Skies.Autumn), ("Sunset", Skies.Sunset), ("Dusk", Skies.Dusk),
        ("Night", Skies.Night), ("Neon", Skies.Neon), ("Fog", Skies.Fog), ("Storm", Skies.Storm), ("BloodDawn", Skies.BloodDawn),
    ];

    public override IEnumerable<Sheet> Sheets() =>
    [
        Sheet.Models("props", PropCatalogue.All.Select(prop =>
            new Template(prop.Name, entity => entity.Add(new MeshRenderer { Mesh = Place.MeshOf(prop.Put), IsStatic = true })))),
        new("kit", PropCatalogue.All.Select(prop => new Cell(prop.Name, scene => Scenery.Build(scene, prop.Put)))) { Columns = 8, CellWidth = 240, CellHeight = 220 },
        Sheet.Wide("skies", Hours.Select(hour => Street(hour.Name, hour.Sky)), columns: 3),
        Sheet.Wide("grounds", Grounds(), columns: 3),
    ];

    /// <summary>
    /// The street and the viewpoint are the same for each hour, and only the sky changes.
    /// </summary>
    private static Cell Street(string name, Atmosphere sky) => new(name, scene =>
    {
        scene.Atmosphere = sky;
        ShelterStreet.Build(scene);
    })
    {
        View = Viewpoint.Looking(ShelterStreet.View.From, ShelterStreet.View.At, 50),
    };

    /// <summary>
    /// Each sample describes its pieces on ground that Sample has already laid, within the square
    /// from -20 to 20, though roads and skylines may run past it.
    /// </summary>
    private static IEnumerable<Cell> Grounds() =>
    [
        Sample("Grass, suburb", Surface.Grass, p =>
        {
            p.Road(7, (-60, -6), (-4, -6), (-4, 8));
            p.TurningCircle((-4, 10), 7);
            p.Pond((11, -2), (4, 3));
            p.SuburbSkyline();
        }),
        Sample("Leaves, forest", Surface.Leaves, p =>
        {
            p.Path(Surface.Dirt, 3, (0, -20), (-3, -4), (5, 6), (0, 30));
            p.ForestSkyline(foliage: Foliage.Autumn);
        }),
        Sample("Dirt, industry", Surface.Dirt, p =>
        {
            p.Patch(Surface.Gravel, (-5, 0), (6, 4));
            p.Patch(Surface.Mud, (6, -5), 3);
            p.IndustrySkyline();
        }),
        Sample("Concrete, port", Surface.Concrete, p =>
        {
            p.Quay(Side.East, 8);
            // The paving stops at 8, the figure given to the quay, and the hazard strip runs 2
            // short of that.
            p.Pave(Surface.Concrete, (-20, -20, 8, 20));
            p.HazardStrip((6, -20), (6, 20));
            p.PortSkyline();
        }),
        Sample("Dry grass, mountains", Surface.DryGrass, p =>
        {
            p.Field((-12, -6, -2, 8));
            p.MountainSkyline();
        }),
        Sample("Water, bridge", Surface.Water, p =>
        {
            p.Span((-5, -20, 5, 60), 3);
            // Raises what follows by 3, the height given to the span, so that lane, rails and
            // wreck sit on the deck. The lift lasts until the end of the block, so anything meant
            // for the water has to come before this line.
            using var deck = p.Up(3);
            p.Lane(9, 0, (0, -20), (0, 60));
            p.BothSides(_ => p.GuardRail((4.7f, -20), (4.7f, 60)));
            p.Wreck((2, -4, 30));
        }, hills: 0),
        Sample("Gravel, yard", Surface.Gravel, p =>
        {
            p.Carcass((-9, 10));
            p.ScrapHeap((5, -2));
            p.Platform((-10, -6, -3, -1), 1.2f);
            p.Hedge((0, 8), (16, 8), (16, -4));
            p.ChainFence((-2, -10), (4, -10));
            p.Cliff(Palette.Khaki, 10, (-35, 26), (35, 26));
        }),
        Sample("Bricks, town", Surface.Grass, p =>
        {
            // This road and the next cross at (0, 4).
            p.Road(8, (0, -60), (0, 90));
            p.Road(8, (-60, 4), (60, 4));
            p.Pave(Surface.Bricks, (7, -14, 18, -3));
            p.TownSkyline();
        }),
    ];

    /// <summary>
    /// The hills default to 14, and the bridge passes 0 because its ground is water.
    /// </summary>
    private static Cell Sample(string name, Surface ground, Action<Place> describe, float hills = 14) => new(name, scene =>
    {
        scene.Atmosphere = Skies.Noon;
        Scenery.Build(scene, p =>
        {
            // The ground goes down first, and the sample's own pieces are then added to the same
            // place.
            p.Ground(ground, (-20, -20, 20, 20), hills);
            describe(p);
        });
    })
    {
        // One viewpoint for all the samples, from 5 up near the southern edge and looking along
        // the middle, so pieces near the centre line are the ones best seen.
        View = Viewpoint.Looking(new(0, 5, -19), new(0, 2, 10), 55),
    };
}
