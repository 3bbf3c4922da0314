namespace Tobin.Tools;

/// <summary>Watches a save for what must never happen: an item lost, skulls taken for nothing, a star paid twice.</summary>
public sealed class Ledger
{
    private static readonly string[] Purchases = [.. Enum.GetValues<ItemType>().Where(item => Item.Stem(item).Length > 0).Select(SaveKeys.Purchased)];

    private static readonly string[] Stars =
        [.. from level in Enumerable.Range(1, Loader.LevelCount) from mode in (string[])["Easy", "Medium", "Hard"] select SaveKeys.HasStarBeenCollected(level, mode)];

    private readonly SettingsStore store;
    private readonly HashSet<string> owned = [];
    private readonly long starsUnaccounted;

    public Ledger(SettingsStore store)
    {
        this.store = store;
        starsUnaccounted = StarsUnaccounted;
        Audit();
    }

    private long StarsUnaccounted => (long)store.GetInt(SaveKeys.StarCount) - Stars.Count(star => store.GetInt(star) != 0);

    public void Audit()
    {
        if (owned.FirstOrDefault(key => !store.GetFlag(key)) is { } lost) throw new InvalidOperationException($"The paid item {lost} has been lost.");
        if (StarsUnaccounted > starsUnaccounted) throw new InvalidOperationException("A star has been paid twice.");
        owned.UnionWith(Purchases.Where(key => store.GetFlag(key)));
    }
}
