/*
 * Fires without a button: each frame OnFrame reads flags shared with the weapon system, the item
 * pickups, the cameras and the grenade throw, and starts or stops the gun accordingly. Equip
 * attaches a new gun to the hero and replaces the old one. Until the first Equip there is no gun,
 * and OnFrame does nothing.
 */
namespace Tobin.Game;

/// <summary>Holds the hero's gun and pulls the trigger whenever something to shoot is in range.</summary>
public sealed class ActiveWeapon : Component
{
    private static readonly Color OnTarget = new(1f, 0f, 0f, 1f);
    private static readonly Color OffTarget = new(1f, 1f, 1f, 1f);

    public required Entity crosshairTarget;
    public required Entity weaponParent;
    public required Entity weaponRaycastOrigin;
    public Animator? rigController;
    public Image? crosshairImage;

    private RaycastWeapon? weapon;
    private bool hasDropped;

    public RaycastWeapon? GetActiveWeapon() => weapon;

    public void Equip(RaycastWeapon newWeapon)
    {
        weaponRaycastOrigin.Active = true;
        if (weapon is not null)
        {
            weapon.Entity.Destroy();
            // The reload flag is shared between guns, and the destroyed gun can no longer finish
            // its reload, so the new one would inherit a reload that never ends.
            Shared<WeaponSystem.Statics>().isReloading = false;
        }

        weapon = newWeapon;
        weapon.Entity.Require<WeaponRecoil>().rigController = rigController;
        weapon.weaponSystem.raycastDestination = crosshairTarget;
        weapon.Entity.SetParent(weaponParent);
        weapon.Entity.LocalPosition = Vector3.Zero;
        weapon.Entity.LocalRotation = Quaternion.Identity;
        rigController?.Play("equip_" + weapon.weaponName);
    }

    /// <summary>Lets the gun fall out of the hero's hands; it fires no more.</summary>
    public void Drop()
    {
        if (weapon is not null && !hasDropped)
        {
            // The reference to the gun is kept, so OnFrame goes on telling the fallen gun to stop
            // firing. The flag also keeps a second call from releasing it twice.
            hasDropped = true;
            LooseProp.Release(weapon.Entity);
        }
    }

    /// <summary>Breaks off a reload, if one is running, because the hands are needed for something else.</summary>
    public void CancelReload()
    {
        if (Shared<WeaponSystem.Statics>().isReloading)
        {
            weapon?.weaponSystem.CancelReload();
        }
    }

    protected override void OnCreate()
    {
        var guns = Shared<WeaponSystem.Statics>();
        // Shared flags can outlast this component, so a target from before must not set off the
        // new hero's gun.
        guns.isLockedOn = false;
        guns.enemyInRange = false;
    }

    protected override void OnFrame()
    {
        if (weapon is null)
        {
            return;
        }

        var guns = Shared<WeaponSystem.Statics>();
        if (hasDropped || !guns.enemyInRange || !Shared<ItemPickup.Statics>().hasWeapon)
        {
            weapon.StopFiring();
            crosshairImage?.Color = OffTarget;
            return;
        }

        // This comes after the range check, so a cutscene silences the gun only while an enemy is
        // in range; otherwise StopFiring has already been called.
        if (Shared<CameraManager.Statics>().cutscenePlaying)
        {
            weapon.weaponSystem.StopShotSound();
            return;
        }

        weapon.StartFiring();
        // An enemy in range is enough to fire, but red also needs a clear line or a lock-on, and
        // no grenade being thrown.
        if ((guns.enemyUnobstructed || guns.isLockedOn) && !Shared<ThrowGrenade.Statics>().isThrowingGrenade)
        {
            crosshairImage?.Color = OnTarget;
        }
    }
}
