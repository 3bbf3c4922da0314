namespace Tobin.Content;

/// <summary>The order in which each category shows its items: by kind, then rank, then price.</summary>
public static class ArmoryStock
{
    public static IReadOnlyList<ItemType> Weapons { get; } = Ordered(ItemGroup.Weapon);

    public static IReadOnlyList<ItemType> Armour { get; } = Ordered(ItemGroup.Head, ItemGroup.Shoulder);

    public static IReadOnlyList<ItemType> Storage { get; } = Ordered(ItemGroup.Pouch, ItemGroup.Backpack);

    public static IReadOnlyList<ItemType> Skills { get; } = Ordered(ItemGroup.Skill);

    public static IReadOnlyList<ItemType> All { get; } = [.. Weapons, .. Armour, .. Storage, .. Skills];

    private static ItemType[] Ordered(params ItemGroup[] groups) => [.. groups.SelectMany(group => Item.InGroup(group).OrderBy(Item.Rank).ThenBy(Item.GetCost))];
}
