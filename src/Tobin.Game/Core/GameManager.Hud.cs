/*
 * Keeps the weapon picture and the ammunition text in step with the held weapon, checking each
 * frame and rewriting only what has changed. Without a weapon OnFrame returns at once and leaves
 * the last display standing.
 */
namespace Tobin.Game;

public sealed partial class GameManager
{
    public readonly Dictionary<ItemType, Entity> weaponImages = [];
    public Label? ammoCountText;

    private ItemType? shownKind;
    /// <summary>
    /// Null until the first update, so the first comparison differs and the text gets written.
    /// </summary>
    private (int Remaining, int Count)? shownAmmo;

    protected override void OnFrame()
    {
        var held = Shared<ItemPickup.Statics>();
        if (!held.hasWeapon)
        {
            return;
        }

        UpdateAmmoCount();
        if (held.heldKind == shownKind)
        {
            return;
        }

        shownKind = held.heldKind;
        foreach ((var kind, var image) in weaponImages)
        {
            image.Active = kind == shownKind;
        }
    }

    private void UpdateAmmoCount()
    {
        if (ammoCountText is null || Scene.Find<WeaponSystem>() is not { } gun)
        {
            return;
        }

        ammoCountText.Entity.Active = true;
        if (shownAmmo != (gun.currentAmmo, gun.maxAmmo))
        {
            shownAmmo = (gun.currentAmmo, gun.maxAmmo);
            ammoCountText.Text = $"{gun.currentAmmo}/{gun.maxAmmo}";
        }
    }
}
