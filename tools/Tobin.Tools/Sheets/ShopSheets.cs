/*
 * Stages the shop's states and the adverts as cells, each made by driving a headless game to the
 * moment wanted. Open starts a game on a prepared save, LowOnHealth plays on from there into a
 * paused level, and Tapped or Watched then presses named buttons in order. The same list of states
 * is laid out at three cell sizes.
 */
namespace Tobin.Tools;

/// <summary>The offers and their dialogs in each state, and every advert from start to end.</summary>
internal sealed class ShopSheets : SheetSet
{
    /// <summary>
    /// Seconds into an advert; there are as many as the sheet has columns, so each advert fills one
    /// row.
    /// </summary>
    private static readonly float[] Moments = [1.2f, 1.85f, 2.8f, 4.5f];

    public override IEnumerable<Sheet> Sheets() =>
    [
        Sheet.Wide("adverts", Commercials.All.SelectMany(advert => Moments.Select(seconds => Advert(advert, seconds))), columns: 4),
        Sheet.Wide("shop", States()),
        new("shop-narrow", States()) { Columns = 3, CellWidth = 640, CellHeight = 480 },
        new("shop-wide", States()) { Columns = 2, CellWidth = 960, CellHeight = 411 },
    ];

    private static IEnumerable<Cell> States() =>
    [
        Then("Health-pack lesson", LowOnHealth),
        Then("Too few skulls", LowOnHealth, "BuyHealthPack"),
        Then("Advert", LowOnHealth, "HealthPackAd"),
        Then("Skull window in a level", LowOnHealth, "MoreSkulls"),
        Then("Skulls received", () => Watched(LowOnHealth(), "MoreSkulls", "SkullAd")),
        Then("Waiting for more", LowOnHealth, "MoreSkulls", "SkullAd", "CollectSkulls"),
        Then("Mission boost", () => Open("GameOverMenu"), "Replay", "BuyGrenade"),
        Then("Recharging", () => Open("Armory")),
        Then("Refilled by the timer", () => Open("Armory", (SaveKeys.IsRecharging, 1))),
        Then("Refill bought", () => Open("Armory"), "BuySuperSpeed"),
        Then("Store", () => Open("Armory"), "MoreSkulls"),
        Then("Rental", () => Open("Armory"), "Kits"),
        Then("The draw", () => Open("Armory"), "Kits", "RentKit"),
        Then("Rented", () => Watched(Open("Armory"), "Kits", "RentKit")),
        Then("Rental lesson", () => Open("Armory", (SaveKeys.TutorialActive(5), 1), (SaveKeys.IsKitsIntroduced, 0)), "Kits"),
        Then("Handing back", () => Open("Armory", (SaveKeys.TimeToReturnTutorialPremiumRental, 1), (SaveKeys.IsRentingKit, 1))),
    ];

    private static Cell Advert(Commercial advert, float seconds) => Cell.OfGame($"{advert.Name} {seconds:0.0} s", () =>
    {
        var game = Headless.Fixture(_ => { });
        AdvertScreen.Show(game.Scene, advert, isRewarded: true, _ => { });
        game.Run(seconds);
        return game;
    });

    /// <summary>
    /// Takes a function rather than a game, so that opening and tapping happen together inside the
    /// cell's own delegate.
    /// </summary>
    private static Cell Then(string label, Func<Headless> open, params string[] taps) => Cell.OfGame(label, () => Tapped(open(), taps));

    /// <summary>
    /// Tapped already runs one second after the last tap, so an advert opened by that tap gets its
    /// full length and a second more.
    /// </summary>
    private static Headless Watched(Headless game, params string[] taps)
    {
        Tapped(game, taps).Run(Commercial.Seconds);
        return game;
    }

    /// <summary>
    /// Half a second passes before each tap and one second after the last, even when there are no
    /// taps, so a screen has time to settle. The order of the names matters, since a later button
    /// may appear only after an earlier one is pressed.
    /// </summary>
    private static Headless Tapped(Headless game, string[] taps)
    {
        foreach (var tap in taps)
        {
            game.Run(0.5f);
            game.TapWhenReady(tap);
        }

        game.Run(1);
        return game;
    }

    private static Headless Open(string scene, params (string Key, int Value)[] changes)
    {
        var store = new SettingsStore();
        (string, int)[] veteran =
        [
            (SaveKeys.LevelReached, 5), (SaveKeys.TutorialActive(1), 0), (SaveKeys.PlayerSkullCount, 1250), (SaveKeys.GrenadeIntroduced, 1),
            (SaveKeys.SkillIntroduced, 1), (SaveKeys.SuperSpeedIsFullyCharged, 0), (SaveKeys.IsKitsIntroduced, 1),
        ];
        // The changes come after the veteran's values and so replace them: LowOnHealth passes 120
        // skulls, which overwrites 1250.
        foreach ((var key, var value) in veteran.Concat(changes))
        {
            store.SetInt(key, value);
        }

        store.SetFloat(SaveKeys.SuperSpeedTimeLeft, 8.5f);
        var game = new Headless(scene, store);
        // The chosen level is state shared within the app, not part of the save, so it can be set
        // only once the game exists. It matches the LevelReached of 5 above.
        game.App.Shared<LevelLoader.Statics>().SelectOnly(5);
        return game;
    }

    private static Headless LowOnHealth()
    {
        // With 120 skulls instead of the veteran's 1250, the player is short of money when the
        // offers come up.
        var game = Open("S_5", (SaveKeys.PlayerSkullCount, 120));
        game.Run(6);
        game.Scene.Require<PlayerHealth>().TakeDamage(130);
        game.TapWhenReady("Pause");
        return game;
    }
}
