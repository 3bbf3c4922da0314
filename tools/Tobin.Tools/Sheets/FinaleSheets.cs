/*
 * Catches the set pieces of levels 23 and 25 by letting an autopilot play the real level until a
 * condition holds, then running on for a set time. Each cell replays its level from the start with
 * the same seed, and Played does this for them all.
 */
namespace Tobin.Tools;

/// <summary>The set pieces of the last three levels, as the autopilot meets them.</summary>
internal sealed class FinaleSheets : SheetSet
{
    /// <summary>
    /// The first three boss cells wait for the same event and differ only in the seconds after it:
    /// 1.9, 8.5 and 18.
    /// </summary>
    public override IEnumerable<Sheet> Sheets() =>
    [
        Sheet.Wide("finale-casino",
        [
            Played("Targets", 23, game => game.Scene.All<TargetController>().Count() > 2, 0.6f, isIdle: true),
            Played("The house wins", 23, game => game.Scene.HasLevelEnded(), 1.3f, isIdle: true),
            Played("Phone", 23, game => game.Scene.FindTagged(Tags.CellPhone) is not null, 0.7f),
            Played("Cargo", 23, game => game.App.Shared<CameraManager.Statics>().cutscenePlaying, 3.2f),
        ], columns: 2),
        Sheet.Wide("finale-boss",
        [
            Played("The fence", 25, HasBattleBegun, 1.9f),
            Played("Title card", 25, HasBattleBegun, 8.5f),
            Played("First stage", 25, HasBattleBegun, 18),
            Played("Second stage", 25, game => game.App.Shared<BossBattle.Statics>().stage_02, 3),
            Played("Third stage", 25, game => game.App.Shared<BossBattle.Statics>().stage_03, 2),
            Played("The end", 25, game => HasBattleBegun(game) && game.Scene.Find<Turret>() is null, 3),
        ], columns: 2),
    ];

    internal static bool HasBattleBegun(Headless game) => game.App.Shared<BossBattle.Statics>().bossBattleHasBegun;

    /// <summary>
    /// An idle pilot serves the moments that come from not acting, such as the house winning.
    /// </summary>
    internal static Cell Played(string label, int level, Func<Headless, bool> until, float secondsMore,
        bool isIdle = false, Walkthrough? walkthrough = null) => Cell.OfGame(label, () =>
    {
        var game = new Headless(Loader.Scene.S_1.For(level).Name(), Outfit.For(level));
        using var pilot = new Autopilot(game, seed: 1) { IsIdle = isIdle, Walkthrough = walkthrough };
        // The limit of 400 applies to the wait alone, and secondsMore is added on top.
        game.RunUntil(() => until(game), mostSeconds: 400);
        game.Run(secondsMore);
        return game;
    });
}
