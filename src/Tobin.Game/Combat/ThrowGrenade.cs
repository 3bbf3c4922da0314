/*
 * Takes one grenade from the stock per throw and launches it when the arm animation says so.
 * OnFrame turns an input request into TriggerThrow, which quiets the gun, raises the shared
 * isThrowingGrenade flag, starts the animation and saves the lower count. The grenade itself
 * appears later, when WeaponAnimationEvents passes on the throw event and Release runs. Until
 * Release clears the flag, further requests wait and WeaponSystem.fireInput refuses to shoot.
 */
namespace Tobin.Game;

/// <summary>The hero's stock of grenades, and the throwing of one.</summary>
public sealed class ThrowGrenade : Component
{
    public required Animator rigController;
    public required WeaponAnimationEvents animationEvents;
    public required Template grenadePf;
    public required Entity _grenadeSpawn;
    public GrenadeBtn? grenadeBtn;
    public Entity? grenadeTutorialArrow;
    public float force = 20f;

    public int grenadeCount { get; private set; }

    /// <summary>
    /// The count this level began with, which ResetGrenadeCount writes back to the store.
    /// </summary>
    public int startOfLevelGrenadeCount { get; private set; }

    private PlayerInputs Inputs => field ??= Entity.Require<PlayerInputs>();

    public void AddGrenades(int amount) => SaveCount(grenadeCount + amount);

    public void SetStartOfLevelGrenadeCount(int count)
    {
        Store.SetInt(SaveKeys.StartOfLevelGrenadeCount, count);
        startOfLevelGrenadeCount = count;
    }

    /// <summary>Gives back the grenades spent in an attempt that was lost or given up.</summary>
    public void ResetGrenadeCount() => Store.SetInt(SaveKeys.GrenadeCount, startOfLevelGrenadeCount);

    /// <summary>
    /// Changes the saved number alone; grenadeCount keeps its value until OnStart reads the store
    /// again.
    /// </summary>
    public void RemoveAllGrenades() => Store.SetInt(SaveKeys.GrenadeCount, 0);

    public void SetGrenadeButtonActive(bool isActive)
    {
        grenadeBtn?.Entity.Active = isActive;
        grenadeBtn?.UpdateGrenadeCountText();
    }

    /// <summary>
    /// A throw cut short by the end of a level never reaches Release, so the flag is cleared before
    /// play starts.
    /// </summary>
    protected override void OnCreate() => Shared<Statics>().isThrowingGrenade = false;

    protected override void OnStart()
    {
        animationEvents.WeaponAnimationEvent += OnAnimationEvent;
        // Has to come before the read below, so that grenadeCount picks up any change it makes to
        // the store.
        GrenadeBtn.EmptyInFirstLevel(Scene, Store);
        grenadeCount = Store.GetInt(SaveKeys.GrenadeCount, 0);
        SetStartOfLevelGrenadeCount(grenadeCount);
    }

    protected override void OnFrame()
    {
        // A request made during a throw waits for it, or two grenades would be paid for and one thrown.
        if (Inputs.grenade && !Shared<Statics>().isThrowingGrenade)
        {
            TriggerThrow();
            Inputs.grenade = false;
        }
    }

    private void TriggerThrow()
    {
        var holder = Entity.Get<ActiveWeapon>();
        holder?.CancelReload();
        holder?.GetActiveWeapon()?.StopFiring();
        if (grenadeTutorialArrow is not null)
        {
            grenadeTutorialArrow.Active = false;
            App.SendOnce(EventNames.Tutorial_Grenade_FirstGrenadeThrown, SaveKeys.HasTutorial_Grenade_FirstGrenadeThrownCustomEventBeenSent);
        }

        Shared<Statics>().isThrowingGrenade = true;
        rigController.SetTrigger(AnimatorNames.ThrowGrenade);
        // Paid for at the start of the throw, not at the release. The floor keeps the stock from
        // going negative: 3 becomes 2, and 0 stays 0.
        SaveCount(Math.Max(grenadeCount - 1, 0));
        grenadeBtn?.UpdateGrenadeCountText();
    }

    private void OnAnimationEvent(string eventName)
    {
        if (eventName == HeroEvents.PlayPinAudio)
        {
            Scene.Find<AudioManager>()?.Play(SoundNames.Grenade_Pin_Pull);
        }
        else if (eventName == HeroEvents.ThrowGrenade)
        {
            Release();
        }
    }

    private void Release()
    {
        // Cleared before the weapon check, so the guns are freed even when no grenade is spawned.
        Shared<Statics>().isThrowingGrenade = false;
        if (Shared<ItemPickup.Statics>().hasWeapon)
        {
            Scene.Spawn(grenadePf, _grenadeSpawn.Position, Quaternion.Identity).Require<Grenade>().Throw(_grenadeSpawn.Forward * force);
        }
    }

    /// <summary>
    /// Memory and store are written together so that the two agree after a throw or a pickup.
    /// </summary>
    private void SaveCount(int count)
    {
        grenadeCount = count;
        Store.SetInt(SaveKeys.GrenadeCount, count);
    }

    /// <summary>The guns hold their fire during a throw.</summary>
    public sealed class Statics
    {
        public bool isThrowingGrenade;
    }
}
