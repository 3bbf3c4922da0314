namespace Tobin.Tools;

/// <summary>Opens the Armory on a chosen save and finds the way round it by tapping.</summary>
public static class ArmoryVisit
{
    /// <summary>The Armory before level 7, for a player past the tutorials unless <paramref name="keys"/> say otherwise.</summary>
    public static Headless Open(int rank, int skulls, params (string Key, int Value)[] keys)
    {
        var store = new SettingsStore();
        (string, int)[] veteran =
        [
            (SaveKeys.Level, rank - 1), (SaveKeys.PlayerSkullCount, skulls), (SaveKeys.LevelReached, 7), (SaveKeys.TutorialActive(1), 0),
            (SaveKeys.GrenadeIntroduced, 1), (SaveKeys.SkillIntroduced, 1), (SaveKeys.SuperSpeedIsFullyCharged, 1), (SaveKeys.IsKitsIntroduced, 1),
        ];
        foreach ((var key, var value) in veteran.Concat(keys))
        {
            store.SetInt(key, value);
        }

        var game = new Headless(Loader.Scene.Armory.Name(), store);
        game.App.Shared<LevelLoader.Statics>().SelectOnly(store.GetInt(SaveKeys.LevelReached));
        game.Step(2);
        return game;
    }

    /// <summary>The Armory as a new player finds it in a tutorial stage.</summary>
    public static Headless OpenLesson(int stage, int skulls, params (string Key, int Value)[] keys) => Open(1, skulls,
    [
        (SaveKeys.TutorialActive(stage), 1), (SaveKeys.LevelReached, stage), (SaveKeys.IsKitsIntroduced, 0),
        (SaveKeys.GrenadeIntroduced, stage > 3 ? 1 : 0), (SaveKeys.SkillIntroduced, stage > 3 ? 1 : 0), .. keys,
    ]);

    /// <summary>The keys of a save in which these are owned and worn.</summary>
    public static (string Key, int Value)[] Wearing(params ItemType[] items) =>
        [.. items.SelectMany(item => new[] { (SaveKeys.Purchased(item), 1), (SaveKeys.Equipped(item), 1) })];

    public static UI_Armory Armory(this Headless game) => game.Scene.Require<UI_Armory>();

    /// <summary>Opens the item's category, unless that is open, and browses to the item.</summary>
    public static void BrowseTo(this Headless game, ItemType item)
    {
        var armory = game.Armory();
        var category = armory.categoryButtons.Single(button => button.menu.items.Contains(item));
        if (armory.OpenMenu != category.menu)
        {
            game.TapWhenReady(category.Entity.Name);
            game.RunUntil(() => armory.OpenMenu == category.menu, 2);
        }

        for (var turns = 0; category.menu.ShownItem != item && turns < category.menu.items.Count; turns++)
        {
            game.Tap("button_NextItem");
        }
    }

    public static void RunUntilMainScreen(this Headless game) =>
        game.RunUntil(() => game.Armory() is { OpenMenu: null, IsSwitching: false, kitsMenu.Entity.Active: false }, 8);
}
