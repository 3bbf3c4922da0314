/*
 * Answers questions about items from the Catalogue rows, and builds its lists of guns, worn gear,
 * skills and kits from runs of ItemType values. Much of it rests on the order of that enum: rows
 * are found by value, ranges by their two ends, and a gun's knockback by its offset.
 */
namespace Tobin.Game;

/// <summary>Looks things up in the Armory's catalogue.</summary>
public static partial class Item
{
    private const string FallbackName = "PEA-SHOOTER";

    /// <summary>
    /// Takes in whatever lies between the two ends in the enum, so a value inserted there joins the
    /// list.
    /// </summary>
    public static IReadOnlyList<ItemType> Guns { get; } = Range(ItemType.Revolver_01, ItemType.Hybrid_02);

    /// <summary>The backpacks, pouches, head items and shoulder pads.</summary>
    public static IReadOnlyList<ItemType> Worn { get; } = Range(ItemType.Backpack_Small, ItemType.Armour_SpikePads);

    public static IReadOnlyList<ItemType> Skills { get; } = Range(ItemType.Skill_CriticalShot, ItemType.Skill_HealthRegen);

    public static IReadOnlyList<ItemType> Kits { get; } = Range(ItemType.Kit_01, ItemType.Kit_06);

    /// <summary>Everything that a rented kit can hold.</summary>
    public static IReadOnlyList<ItemType> Rentals { get; } =
    [
        ItemType.Shotgun_02, ItemType.Rifle_05, ItemType.Rifle_06, ItemType.Rifle_07, ItemType.SMG_03, ItemType.Hybrid_01, ItemType.Hybrid_02,
        ItemType.Helmet_Army, ItemType.Helmet_Riot, ItemType.Armour_ShoulderPads_04, ItemType.Armour_SpikePads, ItemType.Backpack_XLarge,
    ];

    /// <summary>
    /// The row's index must equal the enum value, so the catalogue has to keep the enum's order
    /// without gaps.
    /// </summary>
    public static ItemInfo Info(ItemType type) => Catalogue[(int)type];

    public static int GetCost(ItemType type) => Enum.IsDefined(type) ? Info(type).Price : 0;

    /// <summary>
    /// The fallback serves both undefined values and rows that have no name.
    /// </summary>
    public static string GetName(ItemType type) => (Enum.IsDefined(type) ? Info(type).Name : null) ?? FallbackName;

    public static string Stem(ItemType type) => Info(type).Stem;

    public static ItemGroup Group(ItemType type) => Info(type).Group;

    public static int Rank(ItemType type) => Info(type).Rank;

    public static IEnumerable<ItemType> InGroup(ItemGroup group) => Catalogue.Where(row => row.Group == group).Select(row => row.Type);

    /// <summary>
    /// Consumables share the empty stem, so without the length check an empty string would match
    /// the first of them.
    /// </summary>
    public static ItemType? WithStem(string stem) => stem.Length == 0 ? null : Catalogue.FirstOrDefault(row => row.Stem == stem)?.Type;

    /// <summary>
    /// The gun's own value is the offset, so knockbacks must follow the guns' order, with the guns
    /// counted from zero. GunOf undoes it.
    /// </summary>
    public static ItemType KnockbackOf(ItemType gun) => ItemType.Knockback_Revolver_01 + (int)gun;

    public static ItemType GunOf(ItemType knockback) => (ItemType)(knockback - ItemType.Knockback_Revolver_01);

    /// <summary>How many items share this one's tier, which is what the tier's counter starts from.</summary>
    public static int TierSize(ItemType type)
    {
        // Two items are in the same tier when their counter keys are equal.
        var counter = SaveKeys.ItemsToUnlockCount(type);
        return Catalogue.Count(row => row.IsTiered && SaveKeys.ItemsToUnlockCount(row.Type) == counter);
    }

    /// <summary>
    /// Both ends are included, hence the + 1: values 5 to 8 make 4 items.
    /// </summary>
    private static ItemType[] Range(ItemType first, ItemType last) =>
        [.. Enumerable.Range((int)first, last - first + 1).Select(value => (ItemType)value)];
}
