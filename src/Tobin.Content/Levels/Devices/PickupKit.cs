/*
 * Places pickup templates in the kit's scene and ties the weapon pickups to elements of that
 * level's screens, so those screens must exist first.
 */
namespace Tobin.Content;

/// <summary>Puts loot and pickups into a level.</summary>
public static class PickupKit
{
    public static Entity LootBox(this LevelKit kit, Xyz at, float yaw = 0) => kit.Scene.Place(Pickups.LootBox, at, yaw);

    public static Entity RevolverPickup(this LevelKit kit, Xyz at)
    {
        var pickup = kit.Scene.Place(Pickups.Revolver, at).Require<ItemPickup>();
        // The panel is whatever holds the ammo label, so reparenting that label changes it.
        pickup.weaponPanel = kit.Screens.Status.AmmoText.Entity.Parent;
        return pickup.Entity;
    }

    public static Entity GrenadePickup(this LevelKit kit, Xyz at)
    {
        var pickup = kit.Scene.Place(Pickups.Grenades, at).Require<ItemPickup>();
        pickup.grenadeTutorialArrow = kit.Screens.Controls.GrenadeArrow;
        return pickup.Entity;
    }
}
