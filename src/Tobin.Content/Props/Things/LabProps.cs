/*
 * Builds the gas cage from three shared dimensions, so that the solid, frame, bars and sign move
 * together when one changes. The bar and rail counts are fixed and suit the present width and
 * height.
 */
namespace Tobin.Content;

/// <summary>What stands about outside a laboratory.</summary>
public static class LabProps
{
    private const float CageWidth = 2.6f;
    private const float CageDepth = 1.1f;
    private const float CageHeight = 1.9f;

    /// <summary>A steel cage of gas bottles against a wall, door to the front, with a warning diamond.</summary>
    public static void GasCage(this Place p, Spot at, Color? bottles = null)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (CageWidth, CageHeight, CageDepth));
        p.Block(0, (CageWidth, 0.1f, CageDepth), Palette.Concrete).NoBottom();
        p.Block((CageWidth / 2, 0, CageDepth / 2), (0.08f, CageHeight, 0.08f), Palette.Slate).Mirror().MirrorZ();
        p.Box((0, CageHeight, 0), (CageWidth + 0.1f, 0.08f, CageDepth + 0.1f), Palette.Slate);
        foreach (var (x, bay) in Place.Bays(CageWidth - 0.2f, 0.45f))
        {
            // Drawn afresh for each bottle when no colour is given, so one cage can hold several
            // colours; a given colour applies to them all.
            var paint = bottles ?? p.Random.Pick(Palette.Sky, Palette.Mint, Palette.Orange, Palette.White);
            using var bottle = p.At((x, 0.1f, p.Random.Spread(0.15f)));
            p.Cylinder((0, 0.6f, 0), bay * 0.42f, 1.2f, paint).NoBottom();
            p.Dome((0, 1.2f, 0), (bay * 0.42f, 0.2f, bay * 0.42f), paint.Shade(0.85f), 8);
            p.Cylinder((0, 1.45f, 0), 0.05f, 0.12f, Palette.Silver, 5);
        }

        // Thirteen bars 0.2 apart run from -1.2 to 1.2, just inside the corner posts.
        p.Block((-CageWidth / 2 + 0.1f, 0.1f, CageDepth / 2), (0.03f, CageHeight - 0.1f, 0.03f), Palette.Steel).Repeat(13, (0.2f, 0, 0));
        p.Box((0, 0.55f, CageDepth / 2 + 0.02f), (CageWidth - 0.1f, 0.06f, 0.04f), Palette.Slate).Repeat(3, (0, 0.45f, 0));
        // The roll of 45 stands the square panels on a corner to make the diamond. The white one
        // lies 0.01 in front, leaving the gold as a border.
        using var sign = p.At((0, 1.35f, CageDepth / 2 + 0.05f), roll: 45);
        p.Panel(0, 0.5f, Palette.Gold);
        p.Panel((0, 0, 0.01f), 0.4f, Palette.White);
    }
}
