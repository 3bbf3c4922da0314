/*
 * Pictures the menus, dialogues, briefings and reward screens around a level. Save and Rich
 * describe a player's progress as functions that build a store, and Screen starts a scene on such
 * a store and walks through its steps. Sheets puts the resulting cells together, using the main
 * ones again in the narrow and the broad sheet. Each cell starts from a new store and a new game,
 * so the steps of one never carry over to the next.
 */
namespace Tobin.Tools;

/// <summary>The screens on the way into a level and out of it, the main ones also at 4:3 and 21:9.</summary>
internal sealed class CampaignSheets : SheetSet
{
    private const string Select = nameof(Loader.Scene.SelectLevelMenu);
    private const string Rewards = nameof(Loader.Scene.SkullCollectMenu);

    public override IEnumerable<Sheet> Sheets()
    {
        var select = Screen(Select, Save(5));
        var modes = Screen(Select, Save(8), "Previous", "Level7");
        var chat = Screen("Dialogue_Lv5", Save(5), "Next", "Next", "Next", "Next");
        var briefing = Screen("Objective_5", Save(5), "", "", "");
        var complete = Screen(nameof(Loader.Scene.LevelCompleteMenu), Save(6), "");
        var tally = Screen(Rewards, Rich(), "", "", "");
        var loot = Screen(Rewards, Save(6), "ClaimBadge", "");
        Cell[] main = [select, modes, chat, briefing, complete, tally];
        // Taken below as growing prefixes, chain[..1] to chain[..4]. Each cell starts over and
        // goes one tap further than the one before, so the order must be the one in which the
        // screen offers these buttons.
        string[] chain = ["OK", "ClaimRank", "ClaimPouch", "ClaimBadge"];
        // Save(6) alone would give 7 stars; the extra pair brings them down to 5.
        var gated = Save(6, (SaveKeys.StarCount, 5));
        // Dialogues and briefings come from the catalogue, so a new level adds a cell to each
        // sheet. Four columns make those cells 480 by 270.
        return
        [
            Sheet.Wide("campaign-select", [
                select, Screen(Select, Save(2)), Screen(Select, Save(5), "Level5"), modes,
                Screen(Select, gated), Screen(Select, gated, "OK", "FarForward"), Screen(Select, gated, "OK", "FarForward", "Gate6"),
                Screen(Select, Save(6, (SaveKeys.ShowEarnStarsTutorial, 1)))]),
            Sheet.Wide("campaign-story", [
                Screen("EndDialogue_Lv1", Save(2), ""), Screen("Dialogue_Lv5", Save(5), "Next"), chat, Screen("Dialogue_Lv5", Save(5), "Next", "Next", "Skip"),
                Screen("Objective_1", Save(1)), briefing, complete, Screen(nameof(Loader.Scene.StartMenu), Rich(), "Medals")]),
            Sheet.Wide("campaign-rewards", [
                tally, .. Enumerable.Range(1, chain.Length).Select(taps => Screen(Rewards, Rich(), chain[..taps])),
                Screen(Rewards, Save(6), "ClaimBadge", "DoubleSkulls", "DoubledSkullsMenu"), loot, Screen(Rewards, Save(6), "ClaimBadge", "Collect")]),
            new Sheet("campaign-narrow", main) { Columns = 3, CellWidth = 640, CellHeight = 480 },
            new Sheet("campaign-broad", main) { Columns = 2, CellWidth = 960, CellHeight = 411 },
            Sheet.Wide("campaign-dialogues", LevelCatalogue.All.Select(level => Screen($"Dialogue_Lv{level.Number}", Save(level.Number))), columns: 4),
            Sheet.Wide("campaign-briefings", LevelCatalogue.All.Select(level => Screen($"Objective_{level.Number}", Save(level.Number))), columns: 4),
        ];
    }

    /// <summary>
    /// Returns a function and not a store, since one value such as gated serves several cells and a
    /// game may write to its store. For level 5 it gives level 4 as the last beaten, 700 skulls, 6
    /// stars and the Easy stars of levels 1 to 4.
    /// </summary>
    private static Func<SettingsStore> Save(int level, params (string Key, int Value)[] more) => () =>
    {
        var store = new SettingsStore();
        store.SetInt(SaveKeys.LevelReached, level);
        store.SetInt(SaveKeys.LastLevelBeat, level - 1);
        store.SetInt(SaveKeys.PlayerSkullCount, 140 * level);
        store.SetInt(SaveKeys.StarCount, level + 1);
        store.SetInt(SaveKeys.LevelCompleteLootboxNumber, 70);
        store.SetString(SaveKeys.WeaponUsed, Item.Stem(ItemType.Rifle_03));
        store.SetFlag(SaveKeys.IsDifficultyModesUnlocked, level > 5);
        store.SetFlag(SaveKeys.TutorialActive(1), level == 1);
        store.SetFlag(SaveKeys.TutorialActive(2), level == 2);
        store.SetFlag(SaveKeys.GrenadeIntroduced, level > 3);
        store.SetFlag(SaveKeys.SkillIntroduced, level > 3);
        // Runs from 1 to level - 1, so a save at level 1 has no star collected.
        for (var won = 1; won < level; won++)
        {
            store.SetFlag(SaveKeys.HasStarBeenCollected(won, nameof(Difficulty.Easy)));
        }

        // Written last, so that a pair given by the caller replaces the value set above for the
        // same key.
        foreach ((var key, var value) in more)
        {
            store.SetInt(key, value);
        }

        return store;
    };

    private static Func<SettingsStore> Rich() => () =>
    {
        // The trailing call builds the store at once, because the difficulty is a float and the
        // extra pairs take only whole numbers.
        var store = Save(
            6, (SaveKeys.HasRankedUp, 1), (SaveKeys.Equipped(ItemType.Pouch_Medium), 1), (SaveKeys.TotalKillCount, 5040), (SaveKeys.TotalHeadshotCount, 3170),
            (SaveKeys.GrenadeDamageDealt, 8200), (SaveKeys.HasExperienceChanged, 1), (SaveKeys.Level, 1), (SaveKeys.Experience, 20))();
        store.SetFloat(SaveKeys.Difficulty, Difficulty.Medium);
        return store;
    };

    /// <summary>Each step taps a button, or waits for the hidden panel of that name, or if empty only waits.</summary>
    private static Cell Screen(string scene, Func<SettingsStore> save, params string[] steps) => Cell.OfGame($"{scene} {steps.LastOrDefault()}", () =>
    {
        var game = new Headless(scene, save());
        game.Run(0.9f);
        foreach (var step in steps)
        {
            // The ending alone decides, so a button whose name ends in Menu cannot be tapped by a
            // step. Waiting for the panel suits one that appears at a time not known beforehand.
            if (step.EndsWith("Menu", StringComparison.Ordinal))
            {
                game.RunUntil(() => game.Scene.FindNamed(step) is not null, 60);
            }
            else if (step.Length > 0)
            {
                game.TapWhenReady(step);
            }

            // Follows every kind of step. With the 0.9 s before the first, a screen with three
            // steps that only wait is pictured 3.6 seconds in.
            game.Run(0.9f);
        }

        return game;
    });
}
