namespace Tobin.Tools;

/// <summary>Saves to abuse the game with: honest ones from all along the campaign, and ones that no game wrote.</summary>
public static class Saves
{
    private static readonly string[] KnownKeys =
    [
        .. typeof(SaveKeys).GetFields().Select(field => field.GetValue(null)).OfType<string>().Where(key => !key.EndsWith("BeenSent", StringComparison.Ordinal)),
        .. Enumerable.Range(1, 5).Select(SaveKeys.TutorialActive),
        .. Item.Guns.Concat(Item.Worn).Concat(Item.Skills).Select(SaveKeys.Equipped),
        .. Item.Rentals.Select(SaveKeys.RentalEquipped),
    ];

    private static readonly Setting[] Nonsense =
    [
        new(Int: 0), new(Int: 1), new(Int: 1), new(Int: 1), new(Int: -1), new(Int: 2), new(Int: 99), new(Int: int.MaxValue), new(Int: int.MinValue),
        new(Float: 0f), new(Float: -3f), new(Float: 1e30f), new(Float: float.NaN), new(Float: 1.25f),
        new(Text: ""), new(Text: "-1"), new(Text: "9223372036854775807"), new(Text: "<b>nonsense"),
    ];

    public static SettingsStore Honest(Dice dice)
    {
        var level = dice.Range(1, Loader.LevelCount + 1);
        var store = level == 1 ? new SettingsStore() : Outfit.For(level);
        if (level == 1) return store;
        store.SetInt(SaveKeys.PlayerSkullCount, dice.Pick([300, 1000, 20000]));
        store.SetInt(SaveKeys.Level, Math.Min(level / 3, 9));
        store.SetInt(SaveKeys.StarCount, 2 * (level - 1));
        return store;
    }

    public static SettingsStore Absurd(Dice dice)
    {
        var values = new Dictionary<string, Setting>(Honest(dice).Values);
        for (var count = dice.Range(3, 60); count > 0; count--) values[dice.Pick(KnownKeys)] = dice.Pick(Nonsense);
        return new SettingsStore(values);
    }
}
