/*
 * Builds the saved keys of each item from the stem that Item gives it, and names a few totals that
 * belong to the equipment as a whole. Changing a stem therefore moves all the entries of that
 * item.
 */
namespace Tobin.Game;

public static partial class SaveKeys
{
    public const string EquippedItemCount = "equippedItemCount";
    public const string IsRentingKit = "isRentingKit";
    public const string MaxHealth = "maxHealth";
    public const string HazardResistance = "hazardResistance";
    public const string EnemyDamageResistance = "enemyDamageResistance";

    public static string Purchased(ItemType item) => Item.Stem(item) + "Purchased";

    public static string Equipped(ItemType item) => Item.Stem(item) + "Equipped";

    /// <summary>
    /// The infix _Rental keeps a rented item's equipped state apart from that of an owned one.
    /// </summary>
    public static string RentalEquipped(ItemType item) => Item.Stem(item) + "_Rental_Equipped";

    public static string BadgeActive(ItemType gun) => Item.Stem(gun) + "BadgeActive";

    public static string HasShownNewIcon(ItemType item)
    {
        var stem = Item.Stem(item);
        // Weapons use their enum name, so renaming such a member changes its key. Others
        // capitalise the first letter of the stem, which must not be empty.
        var name = Item.Group(item) == ItemGroup.Weapon ? item.ToString() : char.ToUpperInvariant(stem[0]) + stem[1..];
        return "HasShownNew" + name + (Item.Group(item) == ItemGroup.Skill ? "SkillIcon" : "Icon");
    }

    /// <summary>The counter of the tier that <paramref name="item"/> belongs to; its default is <see cref="Item.TierSize"/>.</summary>
    public static string ItemsToUnlockCount(ItemType item)
    {
        var info = Item.Info(item);
        // Head and shoulder items share one counter, as do backpacks and pouches; groups not
        // listed count as skills.
        var category = info.Group switch
        {
            ItemGroup.Weapon => "weapons",
            ItemGroup.Head or ItemGroup.Shoulder => "armour",
            ItemGroup.Backpack or ItemGroup.Pouch => "storage",
            _ => "skills",
        };
        // A premium weapon of rank 3 gives "rank3PremiumItemsToUnlockCount_weapons".
        return $"rank{info.Rank}{(info.IsPremium ? "Premium" : "")}ItemsToUnlockCount_{category}";
    }
}
