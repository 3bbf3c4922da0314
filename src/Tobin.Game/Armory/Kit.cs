namespace Tobin.Game;

/// <summary>The six kits: a gun, a head item, shoulder pads, a backpack and a pouch, for a quarter off what is not owned yet.</summary>
public static class Kit
{
    private const float PriceShare = 0.75f;

    private static readonly ItemType[][] Contents =
    [
        [ItemType.Flamethrower, ItemType.Helmet_Hat_02, ItemType.Armour_ShoulderPads_01, ItemType.Backpack_Small, ItemType.Pouch_Small],
        [ItemType.SMG_01, ItemType.Helmet_Hat_03, ItemType.Armour_ShoulderPads_01, ItemType.Backpack_Small, ItemType.Pouch_Medium],
        [ItemType.Rifle_02, ItemType.Helmet_HockeyMask, ItemType.Armour_ShoulderPads_02, ItemType.Backpack_Medium, ItemType.Pouch_Medium],
        [ItemType.Shotgun_01, ItemType.Helmet_ScaryMask, ItemType.Armour_ShoulderPads_02, ItemType.Backpack_Medium, ItemType.Pouch_Large],
        [ItemType.SMG_02, ItemType.Helmet_GasMask, ItemType.Armour_ShoulderPads_02, ItemType.Backpack_Large, ItemType.Pouch_Large],
        [ItemType.Rifle_04, ItemType.Helmet_Football, ItemType.Armour_ShoulderPads_03, ItemType.Backpack_Large, ItemType.Pouch_Large],
    ];

    public static IReadOnlyList<ItemType> Items(ItemType kit) => Contents[kit - ItemType.Kit_01];

    public static int Value(ItemType kit, Wardrobe wardrobe) => Items(kit).Where(item => !wardrobe.Owns(item)).Sum(Item.GetCost);

    public static int Price(ItemType kit, Wardrobe wardrobe) => (int)MathF.Round(Value(kit, wardrobe) * PriceShare, MidpointRounding.ToEven);

    /// <summary>A line for each item; until the kit is bought, what is owned already is red.</summary>
    public static string ItemList(ItemType kit, Wardrobe wardrobe) => string.Concat(Items(kit).Select((item, index) =>
    {
        var line = $"{(index == 0 ? "" : "\n")}- {Item.GetName(item)}";
        return wardrobe.Owns(item) && !wardrobe.Owns(kit) ? $"<color=red>{(index == 0 ? "" : " ")}{line}</color>" : line;
    }));
}
