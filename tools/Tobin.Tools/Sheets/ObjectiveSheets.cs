/*
 * Shows the capture, boss and other objectives as an autopilot plays them in the proving ground
 * instead of in the full levels. Each cell opens a fresh ground for its level number, waits until
 * a condition on the scene or on shared state holds, and runs on a little. The boss conditions are
 * partly borrowed from FinaleSheets.
 */
namespace Tobin.Tools;

/// <summary>The big objectives being played in the proving ground.</summary>
internal sealed class ObjectiveSheets : SheetSet
{
    /// <summary>
    /// A condition of "_ =&gt; true" holds at once, so those cells are timed from the start by
    /// their seconds alone. The others are timed from an event, which keeps the picture right even
    /// if the pilot takes longer to get there.
    /// </summary>
    public override IEnumerable<Sheet> Sheets() =>
    [
        Sheet.Wide("devices-capture",
        [
            Played("The cages", 6, _ => true, 4.5f, isIdle: true),
            Played("Lured in", 6, game => game.Scene.All<Container>().Any(cage => cage.Inside.Count > 0), 0.4f),
            Played("Locking on", 6, game => game.Scene.All<ObjectLockOn>().Any(mark => mark.isLockedOn), 0.3f),
            Played("Secured", 6, game => game.Scene.All<Container>().Any(cage => cage.HasSecured), 0.5f),
            Played("Lasers", 13, game => game.Scene.All<ContainerAnims>().Any(doors => doors.IsFrontShut), 0.1f),
            Played("Entrance", 14, _ => true, 4.2f),
        ], columns: 3),
        Sheet.Wide("devices-boss",
        [
            Played("First shot", 25, FinaleSheets.HasBattleBegun, 1.9f),
            Played("Second shot", 25, FinaleSheets.HasBattleBegun, 4.5f),
            Played("Title card", 25, FinaleSheets.HasBattleBegun, 8.5f),
            Played("The force field", 25, FinaleSheets.HasBattleBegun, 15.5f),
            Played("Second stage", 25, game => game.App.Shared<BossBattle.Statics>().stage_02, 0.6f),
            Played("The end", 25, game => FinaleSheets.HasBattleBegun(game) && game.Scene.Find<Turret>() is null, 3f),
        ], columns: 3),
        Sheet.Wide("devices-objectives",
        [
            Played("Crane", 10, _ => true, 1.8f),
            Played("Barry", 10, _ => true, 5f),
            Played("Too late", 10, game => game.Scene.HasLevelEnded(), 1.2f, isIdle: true),
            Played("Clubhouse", 21, _ => true, 4.3f),
            Played("Its door", 21, game => game.Scene.Require<DoorAnims>().StandsOpen, 2f),
            Played("Boxes", 16, game => game.App.Shared<ElectricalHazard.Statics>().disarmedCount == 3, 1.2f),
            Played("Range", 8, game => game.Scene.All<TargetController>().Count() > 2, 0.6f, isIdle: true),
            Played("Phone", 23, game => game.Scene.FindTagged(Tags.CellPhone) is not null, 0.7f),
            Played("Its cargo", 23, game => game.App.Shared<CameraManager.Statics>().cutscenePlaying, 3.2f),
        ], columns: 3),
    ];

    /// <summary>
    /// The idle pilot is for scenes that show what happens when nobody acts, such as arriving too
    /// late at level 10.
    /// </summary>
    private static Cell Played(string label, int level, Func<Headless, bool> until, float secondsMore, bool isIdle = false) => Cell.OfGame(label, () =>
    {
        var game = ProvingGround.Open(level);
        using var pilot = new Autopilot(game, seed: 1) { IsIdle = isIdle };
        // Waits up to 150 seconds for the condition, against 400 for the full levels in
        // FinaleSheets. The extra seconds are not part of that limit.
        game.RunUntil(() => until(game), mostSeconds: 150);
        game.Run(secondsMore);
        return game;
    });
}
