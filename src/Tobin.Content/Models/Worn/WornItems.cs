using System.Collections.Concurrent;

namespace Tobin.Content;

/// <summary>The models of everything that Tobin can wear, each measured from where it is attached.</summary>
public static class WornItems
{
    private static readonly ConcurrentDictionary<ItemType, Mesh> Meshes = [];

    /// <summary>The item as it is worn. A pad is the right one; a skill is its aura with the emblem circling in it.</summary>
    public static Template For(ItemType item) => new(item.ToString(), entity =>
    {
        if (Item.Group(item) == ItemGroup.Skill)
        {
            Emblems.Surround(entity, item, MeshOf(item));
        }
        else
        {
            entity.Add(new MeshRenderer { Mesh = MeshOf(item) });
        }
    });

    /// <summary>The item by itself, round its centre and facing +z, for a stand or a picture: pads as a pair, a skill as its emblem.</summary>
    public static Mesh Display(ItemType item)
    {
        var whole = Model.Make(m => _ = Item.Group(item) switch
        {
            ItemGroup.Shoulder => m.Add(MeshOf(item), (0.16f, 0, 0)).Mirror(),
            ItemGroup.Backpack => m.Add(MeshOf(item)).Turn(180),
            _ => m.Add(MeshOf(item)),
        });
        return Model.Make(m => m.Add(whole, -whole.Bounds.Center));
    }

    private static Mesh MeshOf(ItemType item) => Meshes.GetOrAdd(item, _ => Model.Make(item switch
    {
        ItemType.Helmet_Hat_01 => Headgear.BackwardsHat,
        ItemType.Helmet_Hat_02 => Headgear.CamoHat,
        ItemType.Helmet_Hat_03 => Headgear.HuntingHat,
        ItemType.Helmet_HockeyMask => Headgear.HockeyMask,
        ItemType.Helmet_ScaryMask => Headgear.ScaryMask,
        ItemType.Helmet_Football => Headgear.FootballHelmet,
        ItemType.Helmet_GasMask => Headgear.GasMask,
        ItemType.Helmet_Army => Headgear.ArmyHelmet,
        ItemType.Helmet_Riot => Headgear.RiotHelmet,
        ItemType.Armour_ShoulderPads_01 => ShoulderPads.HandMeDown,
        ItemType.Armour_ShoulderPads_02 => ShoulderPads.Discount,
        ItemType.Armour_ShoulderPads_03 => ShoulderPads.Football,
        ItemType.Armour_ShoulderPads_04 => ShoulderPads.Varsity,
        ItemType.Armour_SpikePads => ShoulderPads.Spiked,
        ItemType.Backpack_Small => Bags.SmallBackpack,
        ItemType.Backpack_Medium => Bags.MediumBackpack,
        ItemType.Backpack_Large => Bags.LargeBackpack,
        ItemType.Backpack_XLarge => Bags.ExtraLargeBackpack,
        ItemType.Pouch_Small => Bags.SockPouch,
        ItemType.Pouch_Medium => Bags.CanvasPouch,
        ItemType.Pouch_Large => Bags.LeatherPouch,
        ItemType.Skill_CriticalShot => Emblems.CriticalShot,
        ItemType.Skill_Toughness => Emblems.Toughness,
        ItemType.Skill_Deadly => Emblems.Deadly,
        ItemType.Skill_HealthRegen => Emblems.HealthRegen,
        _ => throw new ArgumentOutOfRangeException(nameof(item), item, "It cannot be worn."),
    }));
}
