namespace Tobin.Tools;

/// <summary>Watches a game, frame by frame, for what must never happen: an item lost, skulls taken for nothing, a star paid twice, a device spent for nothing.</summary>
public sealed class Ledger
{
    private static readonly (string Key, ItemType Item)[] Wares =
        [.. Enum.GetValues<ItemType>().Where(item => Item.Stem(item).Length > 0).Select(item => (SaveKeys.Purchased(item), item))];

    private static readonly string[] Stars =
        [.. from level in Enumerable.Range(1, Loader.LevelCount) from mode in Saves.Modes select SaveKeys.HasStarBeenCollected(level, mode)];

    /// <summary>Once set these stay set, or the reward that they stand for would be paid again.</summary>
    private static readonly string[] Collected =
    [
        .. new[] { MedalGoal.LevelUnlock, MedalGoal.WeaponUnlock, MedalGoal.HeadshotCount, MedalGoal.Kills, MedalGoal.GrenadeDamage }.Select(medal => medal.CollectedKey),
        .. Item.Guns.Select(SaveKeys.BadgeActive),
    ];

    private readonly Headless game;
    private readonly HashSet<string> owned = [];
    private readonly HashSet<string> collected = [];
    private readonly HashSet<string> stars = [];
    private readonly Spending spending;
    private readonly long starsUnaccounted;
    private Standing last;

    /// <summary>The highest rank whose bonus has been paid, or is assumed paid because the ledger found it reached.</summary>
    private int rankPaid;

    /// <summary>How many levels the kit now rented has been worn into.</summary>
    private int rentalLevels;

    /// <param name="deviceSpent">Told of each device that it has seen spent to some effect.</param>
    public Ledger(Headless game, Action? deviceSpent = null)
    {
        this.game = game;
        spending = new Spending(deviceSpent);
        last = Read();
        rankPaid = last.Rank - (last.IsRankBonusDue ? 1 : 0);
        rentalLevels = last.IsRenting && last.Scene.LevelNumber() > 0 ? 1 : 0;
        TakeStock();
        starsUnaccounted = StarsUnaccounted;
        game.Stepping += Audit;
    }

    private SettingsStore Store => game.Store;

    private long StarsUnaccounted => (long)Store.GetInt(SaveKeys.StarCount) - stars.Count;

    private void Audit()
    {
        var now = Read();
        var goods = TakeStock() + Consumables(now);
        var taken = (long)last.Skulls - now.Skulls;
        if (taken > goods + Forfeit(now))
        {
            throw new InvalidOperationException($"{taken} skulls have been taken for goods worth {goods}.");
        }

        if (StarsUnaccounted != starsUnaccounted)
        {
            throw new InvalidOperationException("A star has been paid twice, or not at all.");
        }

        if (last.IsRenting && !now.IsRenting && !last.IsRentalDue && last.Scene.LevelNumber() == 0)
        {
            throw new InvalidOperationException("A rented kit has gone unused.");
        }

        // Only a win in a level sets up the reward screen's box again, which may show only as the level is left; anywhere
        // else it would be a second payment for one win.
        if (last.IsLootBoxPaid && !now.IsLootBoxPaid && last.Scene.LevelNumber() == 0 && now.Scene.LevelNumber() == 0)
        {
            throw new InvalidOperationException("The loot box of a win has been offered again.");
        }

        AuditRankBonus(now);
        AuditRental(now);
        spending.Audit(now.Scene, now.App);
        last = now;
    }

    // The reward screen pays the bonus as it clears the flag; a rank that an abort or restart took back must not be paid again.
    private void AuditRankBonus(Standing now)
    {
        if (last.IsRankBonusDue && !now.IsRankBonusDue && now.Scene.Name == nameof(Loader.Scene.SkullCollectMenu))
        {
            if (now.Rank <= rankPaid)
            {
                throw new InvalidOperationException($"The new-rank bonus has been paid again for rank {now.Rank + 1}.");
            }

            rankPaid = now.Rank;
        }
    }

    // A rental is for one level: its attempt's end, loss or abort hands it back or marks it due. A restart of the level keeps it,
    // and so does an app that stops in the middle of the level.
    private void AuditRental(Standing now)
    {
        if (!now.IsRenting || now.App != last.App)
        {
            rentalLevels = 0;
        }

        var isLevelEntered = now.Scene != last.Scene && now.Scene.LevelNumber() > 0 && last.Scene.LevelNumber() == 0;
        if (isLevelEntered && now.IsRenting && !now.IsRentalDue && ++rentalLevels > 1)
        {
            throw new InvalidOperationException("A rented kit has been worn into a second level.");
        }
    }

    /// <returns>The price of the items that are new.</returns>
    private int TakeStock()
    {
        var price = 0;
        foreach (var (key, item) in Wares)
        {
            if (IsNew(owned, key))
            {
                price += Item.GetCost(item);
            }
        }

        foreach (var star in Stars)
        {
            IsNew(stars, star);
        }

        foreach (var key in Collected)
        {
            IsNew(collected, key);
        }

        return price;
    }

    private bool IsNew(HashSet<string> had, string key)
    {
        if (Store.GetFlag(key))
        {
            return had.Add(key);
        }

        return had.Contains(key) ? throw new InvalidOperationException($"{key} has been lost.") : false;
    }

    private int Consumables(Standing now) =>
        (now.Grenades > last.Grenades ? Item.GetCost(ItemType.Grenade) : 0)
        + (now.HasFullCup && !last.HasFullCup ? Item.GetCost(ItemType.SuperSpeed) : 0)
        + (now.Scene == last.Scene && now.Health > last.Health ? Item.GetCost(ItemType.HealthPack) : 0)
        + ((now.IsDrawingKit || now.IsRenting) && !last.IsDrawingKit && !last.IsRenting ? Item.GetCost(ItemType.PremiumKitRental) : 0);

    /// <summary>An attempt that is given up costs what it collected, and a lost one half of that.</summary>
    private int Forfeit(Standing now)
    {
        if (last.Scene.LevelNumber() == 0 || last.HasEnded)
        {
            return 0;
        }

        return now.Scene != last.Scene ? last.Collected : now.HasEnded ? now.Collected / 2 : 0;
    }

    private Standing Read()
    {
        var scene = game.Scene;
        var isLevel = scene.LevelNumber() > 0;
        return new Standing(
            game.App,
            scene,
            Store.GetInt(SaveKeys.PlayerSkullCount),
            game.App.Shared<GameManager.Statics>().skullsCollectedThisLevel,
            Store.GetInt(SaveKeys.GrenadeCount),
            scene.Find<PlayerHealth>()?.GetHealth() ?? 0f,
            Store.GetFlag(SaveKeys.SuperSpeedIsFullyCharged, true),
            scene.Find<Tobin_Menu>() is { isRandomizingPremiumRental: true },
            Store.GetFlag(SaveKeys.IsRentingKit),
            Store.GetFlag(SaveKeys.TimeToReturnTutorialPremiumRental),
            isLevel && scene.HasLevelEnded(),
            Store.GetInt(SaveKeys.Level),
            Store.GetFlag(SaveKeys.HasRankedUp),
            Store.GetInt(SaveKeys.HasCollectedLevelCompleteLootBox, 1) != 0);
    }

    private readonly record struct Standing(
        App App, Scene Scene, int Skulls, int Collected, int Grenades, float Health, bool HasFullCup, bool IsDrawingKit, bool IsRenting, bool IsRentalDue,
        bool HasEnded, int Rank, bool IsRankBonusDue, bool IsLootBoxPaid);
}
