/*
 * Describes one two-column sheet whose cells each pair a label with a test on the running game.
 * Played, imported statically from FinaleSheets, makes the cells; the tests read the cutscene
 * flag, the level's end, the player's position or the waypoint effect.
 */
using static Tobin.Tools.FinaleSheets;

namespace Tobin.Tools;

/// <summary>The staged moments of the hospital, the clubhouse and the bamboo garden.</summary>
internal sealed class RescueSheets : SheetSet
{
    public override IEnumerable<Sheet> Sheets() =>
    [
        Sheet.Wide("rescues",
        [
            Played("The Great Canary", 18, IsCutScene, 2),
            Played("His card", 18, IsCutScene, 5),
            Played("The door opens", 21, IsCutScene, 2),
            Played("Too late", 21, game => game.Scene.HasLevelEnded(), 0.4f, walkthrough: new ClubhouseDawdler(21)),
            Played("The bait", 22, game => game.Scene.Require<Player>().Entity.Position.Z > -9, 0),
            Played("The side gate", 22, game => game.Scene.Require<GameManager>().waypointEffect is { IsLive: true }, 2),
        ], columns: 2),
    ];

    private static bool IsCutScene(Headless game) => game.App.Shared<CameraManager.Statics>().cutscenePlaying;
}
