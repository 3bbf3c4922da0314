/*
 * Follows the gun's reload with the hero's rig, magazine and sounds. Each frame OnFrame drives the
 * rig from the shared reloading flag and passes the player's request to the active weapon, while
 * animation events call back into OnAnimationEvent. A reload's events are meant to come as detach,
 * drop, refill and attach, with magazineHand holding the copy in the left hand between the first
 * and the last. The gun's own magazine is hidden meanwhile, not moved.
 */
namespace Tobin.Game;

/// <summary>The look and sound of a reload, and the player's request for one.</summary>
public sealed class ReloadWeapon : Component
{
    private const float DroppedMagazineLifetime = 10f;
    private const float SuperSpeedRigSpeed = 2f;

    private static readonly IReadOnlyDictionary<string, string> EventSounds = new Dictionary<string, string>
    {
        [HeroEvents.PlayFlamethrowerDetachMagazineSound] = SoundNames.Flamethrower_TwistOff,
        [HeroEvents.PlayFlamethrowerMagazineAttachSound] = SoundNames.Flamethrower_TwistOn,
        [HeroEvents.PlayBulletReloadSound] = SoundNames.Bullet_Reload,
        [HeroEvents.PlayRevolverReloadSound] = SoundNames.Revolver_Reload,
        [HeroEvents.PlayLoadingBulletSound] = SoundNames.LoadingBullet,
        [HeroEvents.PlayReloadMagazineSound] = SoundNames.ReloadMagazine,
        [HeroEvents.PlayDetachMagazineSound] = SoundNames.Reload_DetachMagazine,
        [HeroEvents.PlayShotgunReloadSound] = SoundNames.Shotgun_Reload,
    };

    public required Animator rigController;
    public required WeaponAnimationEvents animationEvents;
    public required ActiveWeapon activeWeapon;
    public required Entity leftHand;

    private Entity? magazineHand;
    private bool isSuperSpeedAnimatorSpeedSet;

    private PlayerInputs Inputs => field ??= Entity.Require<PlayerInputs>();

    private PlayerController Controller => field ??= Entity.Require<PlayerController>();

    private Entity? Magazine => activeWeapon.GetActiveWeapon()?.magazine;

    public void Reload()
    {
        if (Scene.HasLevelEnded())
        {
            return;
        }

        if (!Shared<ItemPickup.Statics>().hasWeapon)
        {
            Log("Can't reload without a weapon!");
            return;
        }

        activeWeapon.GetActiveWeapon()?.weaponSystem.Reload();
    }

    public void OnAnimationEvent(string eventName)
    {
        switch (eventName)
        {
            case HeroEvents.DetachMagazine:
                DetachMagazine();
                break;
            case HeroEvents.DropMagazine:
                DropMagazine();
                break;
            case HeroEvents.RefillMagazine:
                RefillMagazine();
                break;
            case HeroEvents.AttachMagazine:
                AttachMagazine();
                break;
            default:
                // Names that are not magazine steps are tried as sounds, and a name missing from
                // the table does nothing.
                PlayEventSound(eventName);
                break;
        }
    }

    public void DetachMagazine()
    {
        // A gun without a magazine has nothing to show in the hand, so the later steps find
        // magazineHand null and do nothing either.
        if (Magazine is not { } magazine)
        {
            return;
        }

        // Clears a copy left by an earlier detach, which would otherwise stay in the hand with
        // nothing referring to it.
        magazineHand?.Destroy();
        magazineHand = Copy(magazine);
        magazineHand.SetParent(leftHand);
        magazine.Active = false;
    }

    public void DropMagazine()
    {
        if (magazineHand is null)
        {
            return;
        }

        // A second copy falls to the floor, while the one in the hand is only hidden so that
        // RefillMagazine can show it again as the fresh magazine.
        var dropped = Copy(magazineHand);
        LooseProp.Release(dropped);
        dropped.Destroy(DroppedMagazineLifetime);
        magazineHand.Active = false;
    }

    public void RefillMagazine() => magazineHand?.Active = true;

    public void AttachMagazine()
    {
        // Each step tolerates null and can be repeated, which matters because OnFrame calls this
        // on every frame without a reload.
        Magazine?.Active = true;
        magazineHand?.Destroy();
        magazineHand = null;
    }

    protected override void OnStart() => animationEvents.WeaponAnimationEvent += OnAnimationEvent;

    protected override void OnFrame()
    {
        // The flag is shared between weapons, so the active weapon supplies the time, and having
        // none counts as not reloading.
        if (Shared<WeaponSystem.Statics>().isReloading && activeWeapon.GetActiveWeapon() is { } weapon)
        {
            // The speed is the inverse of the reload time: 2 seconds gives 0.5, 0.5 seconds gives
            // 2.
            rigController.SetFloat(AnimatorNames.ReloadSpeed, 1f / weapon.weaponSystem.reloadTime);
            rigController.SetTrigger(AnimatorNames.ReloadWeapon);
        }
        else
        {
            // A trigger still waiting would start the animation again after the reload is over.
            rigController.ResetTrigger(AnimatorNames.ReloadWeapon);

            // A reload that was broken off never reaches the event that puts the magazine back.
            AttachMagazine();
        }

        if (Inputs.reload)
        {
            Reload();
            // Cleared even when Reload refuses, so that one press is not tried again on later
            // frames.
            Inputs.reload = false;
        }

        // Acts only on the frame when super speed changes; otherwise the multiplication would pile
        // up frame after frame.
        if (Controller.isUsingSuperSpeed != isSuperSpeedAnimatorSpeedSet)
        {
            isSuperSpeedAnimatorSpeedSet = Controller.isUsingSuperSpeed;
            // Multiplies instead of assigning, so that any other speed is kept: 1.5 goes to 3 and
            // comes back to 1.5.
            rigController.Speed *= isSuperSpeedAnimatorSpeedSet ? SuperSpeedRigSpeed : 1f / SuperSpeedRigSpeed;
        }
    }

    private void PlayEventSound(string eventName)
    {
        // Sound events are dropped while the game is paused or once the level has ended.
        if (EventSounds.TryGetValue(eventName, out var sound) && !Shared<PauseMenu.Statics>().gameIsPaused && !Scene.HasLevelEnded())
        {
            Scene.Find<AudioManager>()?.Play(sound);
        }
    }

    /// <summary>A look-alike in the same place, in its own colours even if the hero is flashing.</summary>
    private Entity Copy(Entity magazine)
    {
        var copy = Scene.Add(magazine.Name);
        copy.Position = magazine.Position;
        copy.Rotation = magazine.Rotation;
        if (magazine.Get<MeshRenderer>() is { } look)
        {
            copy.Add(new MeshRenderer { Mesh = look.Mesh });
        }

        return copy;
    }
}
