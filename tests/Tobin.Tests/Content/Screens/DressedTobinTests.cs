/*
 * Starts several scenes from a save in which gear and a pistol are bought and equipped, then
 * checks what hangs on the Tobin standing there. TobinWears answers for one item by looking for a
 * mesh under him with that item's name, and the test asks it about every worn item and gun, so
 * extra gear fails as well as missing gear.
 */
using static Tobin.Game.ItemType;

namespace Tobin.Tests;

public class DressedTobinTests
{
    private static readonly ItemType[] Outfit = [Helmet_Hat_01, Armour_ShoulderPads_02, Backpack_Medium, Pouch_Small];

    [Theory]
    [InlineData("Dialogue_Lv3", false)]
    [InlineData("EndDialogue_Lv2", false)]
    [InlineData("LevelCompleteMenu", false)]
    [InlineData("SkullCollectMenu", true)]
    [InlineData("GameOverMenu", false)]
    public void Wherever_he_stands_Tobin_wears_his_gear_and_holds_his_gun_only_where_his_hands_are_free(string scene, bool holdsGun)
    {
        var save = CampaignSave.At(3);
        foreach (var item in Outfit.Append(Pistol))
        {
            // Both flags are set for each item, so the save describes gear that is owned as well
            // as put on.
            save.SetFlag(SaveKeys.Purchased(item));
            save.SetFlag(SaveKeys.Equipped(item));
        }

        using var game = CampaignSave.Started(scene, save);

        // Both sides are sorted because only the set of items matters, not the order in which they
        // are listed.
        Assert.Equal(Outfit.Order(), Item.Worn.Where(game.TobinWears).Order());
        Assert.Equal(holdsGun ? [Pistol] : [], Item.Guns.Where(game.TobinWears));
    }
}

internal static class Dressing
{
    /// <summary>Whether the item is on the Tobin of the scene, where the player could see it.</summary>
    public static bool TobinWears(this Headless game, ItemType item)
    {
        // Without a Tobin the answer would be false for everything, and the scenes where he holds
        // no gun would pass that check for nothing.
        var tobin = game.Scene.FindNamed("Tobin") ?? throw new InvalidOperationException($"No Tobin stands in {game.Scene.Name}.");
        var name = Item.Group(item) == ItemGroup.Weapon ? $"pf_{item}" : WornItems.For(item).Name;
        return tobin.GetAllInChildren<MeshRenderer>().Exists(mesh => mesh.Entity.Name == name);
    }
}
