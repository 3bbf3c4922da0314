namespace Tobin.Game;

/// <summary>What the player owns and wears, as the save keeps it.</summary>
public readonly struct Wardrobe(App app)
{
    private static readonly string[] EquippedKeys = [.. Item.Catalogue.Select(row => SaveKeys.Equipped(row.Type))];

    private SettingsStore Store => app.Store;

    public bool Owns(ItemType item) => Store.GetFlag(SaveKeys.Purchased(item), item == ItemType.Revolver_01);

    public bool Wears(ItemType item) => Store.GetFlag(EquippedKeys[(int)item]);

    public ItemType? WornOf(ItemGroup group) => Item.InGroup(group).Where(Wears).Select(item => (ItemType?)item).LastOrDefault();

    public void BoughtItem(ItemType item)
    {
        app.Log.Write($"Bought {(Item.Group(item) == ItemGroup.Kit ? "kit" : "item")}: {item}");
        app.Log.Write(ItemLog.Equipping(item));
        Store.SetFlag(SaveKeys.Purchased(item));
    }

    /// <summary>Puts the item on in place of the rest of its group. Knockback upgrades are worn side by side.</summary>
    public void Equip(ItemType item, bool isCounted = true)
    {
        if (isCounted && IsGear(item))
        {
            Store.AddInt(SaveKeys.EquippedItemCount, 1);
        }

        Store.SetFlag(SaveKeys.Equipped(item));
        if (Item.Group(item) != ItemGroup.Knockback)
        {
            foreach (var other in Item.InGroup(Item.Group(item)).Where(other => other != item))
            {
                Unequip(other);
            }
        }

        app.Log.Write(ItemLog.Equipped(item));
    }

    public void Unequip(ItemType item)
    {
        if (!Wears(item))
        {
            return;
        }

        Store.SetFlag(SaveKeys.Equipped(item), false);
        if (IsGear(item))
        {
            Store.SetInt(SaveKeys.EquippedItemCount, Math.Max(0, Store.GetInt(SaveKeys.EquippedItemCount) - 1));
        }

        app.Log.Write(ItemLog.Unequipped(item));
    }

    /// <summary>Forgets that the worn gear is a kit; the gear stays on.</summary>
    public void UnequipAllKits()
    {
        foreach (var kit in Item.Kits)
        {
            Store.SetFlag(SaveKeys.Equipped(kit), false);
        }
    }

    /// <summary>Saves the stats that the item has a say in, and leaves the others.</summary>
    public void WriteStats(ItemType item)
    {
        var stats = default(ArmourStats).Wearing(item);
        if (stats.MaxHealth > 0)
        {
            Store.SetInt(SaveKeys.MaxHealth, stats.MaxHealth);
        }

        if (stats.HazardResistance > 0)
        {
            Store.SetFloat(SaveKeys.HazardResistance, stats.HazardResistance);
        }

        if (stats.EnemyDamageResistance > 0)
        {
            Store.SetFloat(SaveKeys.EnemyDamageResistance, stats.EnemyDamageResistance);
        }
    }

    public void LogCount() => app.Log.Write($"Number of items equipped: {Store.GetInt(SaveKeys.EquippedItemCount)}");

    private static bool IsGear(ItemType item) => Item.Group(item) <= ItemGroup.Skill;
}
