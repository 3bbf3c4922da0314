/*
 * Describes two sheets: strips of four moving props, and one wide cell of a yard at night. Moving
 * wraps a single prop in a built scene, while WalledYard sets the sky and builds its own.
 */
namespace Tobin.Tools;

/// <summary>What moves in the scenery, and how a lamp's light ends at a wall.</summary>
internal sealed class SceneryLifeSheets : SheetSet
{
    public override IEnumerable<Sheet> Sheets() =>
    [
        Sheet.Strips("scenery-motion",
        [
            Moving("Flag", p => p.Flag((0, 0), height: 2.5f), 0.7f),
            Moving("Palm", p => p.Palm((0, 0)), 3.5f),
            Moving("Big wheel", p => p.BigWheel((0, 0)), 5),
            Moving("Wind pump", p => p.WindPump((0, 0)), 0.5f),
        ]),
        Sheet.Wide("scenery-lamps",
            [new Cell("Lanterns inside and outside a wall", WalledYard) { Seconds = 0.1f, View = Viewpoint.Looking(new(0, 16, -14), default, 50) }], 1),
    ];

    private static Cell Moving(string label, Action<Place> put, float seconds) => new(label, scene => Scenery.Build(scene, put)) { Seconds = seconds };

    private static void WalledYard(Scene scene)
    {
        scene.Atmosphere = Skies.Night;
        Scenery.Build(scene, p =>
        {
            p.Ground(Surface.Concrete, (-20, -20, 20, 20));
            // Read as one line through three points, this leaves the lantern at (-6, 1) inside the
            // corner and the one at (9, 1) outside it.
            p.Wall(Palette.Brick, 4.5f, (-4, -6), (-4, 4), (-14, 4));
            p.Lantern((-6, 1));
            p.Lantern((9, 1));
        });
    }
}
