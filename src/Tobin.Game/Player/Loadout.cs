namespace Tobin.Game;

/// <summary>What the hero takes into a level, as the Armory left it in the saved keys.</summary>
/// <param name="ShowsWorn">The worn items are to be seen; they protect him either way.</param>
public sealed record Loadout(ItemType? Gun, IReadOnlyList<ItemType> Worn, IReadOnlyList<ItemType> Skills, bool ShowsWorn)
{
    /// <summary>Should several guns be marked as equipped, the last of these is held.</summary>
    private static readonly ItemType[] GunOrder =
        [ItemType.Revolver_01, ItemType.Revolver_02, ItemType.Pistol, ItemType.Flamethrower, .. Item.Guns.Where(gun => gun > ItemType.Pistol)];

    public ArmourStats Stats => Worn.Aggregate(ArmourStats.Bare, (stats, item) => stats.Wearing(item));

    public static Loadout Read(SettingsStore store, bool startsUnarmed)
    {
        ItemType[] skills = [.. Item.Skills.Where(IsEquipped)];
        ItemType? spare = startsUnarmed ? null : ItemType.Revolver_01;
        if (store.GetInt(SaveKeys.IsRentingKit, 0) != 0)
        {
            var rented = Item.Rentals.Where(item => store.GetFlag(SaveKeys.RentalEquipped(item))).ToLookup(Item.Guns.Contains);
            return new(Last(rented[true]) ?? spare, [.. rented[false]], skills, true);
        }

        var gun = startsUnarmed ? null : EquippedGun(store) ?? spare;
        return new(gun, [.. Item.Worn.Where(IsEquipped)], skills, store.GetInt(SaveKeys.EquippedItemCount, 0) > 1);

        bool IsEquipped(ItemType item) => store.GetFlag(SaveKeys.Equipped(item));
    }

    /// <summary>The gun that he holds of those marked as equipped, if any is.</summary>
    public static ItemType? EquippedGun(SettingsStore store) => Last(GunOrder.Where(gun => store.GetFlag(SaveKeys.Equipped(gun))));

    private static ItemType? Last(IEnumerable<ItemType> items) => items.Cast<ItemType?>().LastOrDefault();
}
