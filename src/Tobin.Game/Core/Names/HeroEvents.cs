/*
 * Holds the text that identifies moments in the hero's animations, such as handling a magazine,
 * drinking from a cup or throwing a grenade. Rules that answer a moment have to match the text
 * exactly, since C# compares strings by case.
 */
namespace Tobin.Game;

/// <summary>The moments of the hero's animations that the rules answer.</summary>
public static class HeroEvents
{
    public const string AttachMagazine = "attach_magazine";
    public const string DetachMagazine = "detach_magazine";
    public const string DropCup = "drop_cup";
    public const string DropMagazine = "drop_magazine";
    /// <summary>
    /// The part after play_ has no single casing: this one begins with a capital, the flamethrower
    /// and audio names below with a small letter. The value can't be worked out from the
    /// identifier.
    /// </summary>
    public const string PlayBulletReloadSound = "play_BulletReloadSound";
    public const string PlayDetachMagazineSound = "play_DetachMagazineSound";
    public const string PlayLoadingBulletSound = "play_LoadingBulletSound";
    public const string PlayReloadMagazineSound = "play_ReloadMagazineSound";
    public const string PlayRevolverReloadSound = "play_RevolverReloadSound";
    public const string PlayShotgunReloadSound = "play_ShotgunReloadSound";
    public const string PlayFlamethrowerDetachMagazineSound = "play_flamethrowerDetachMagazineSound";
    public const string PlayFlamethrowerMagazineAttachSound = "play_flamethrowerMagazineAttachSound";
    public const string PlayPinAudio = "play_pin_audio";
    public const string PlaySlurpAudio = "play_slurp_audio";
    public const string RefillMagazine = "refill_magazine";
    public const string ShowCup = "show_cup";
    public const string ThrowGrenade = "throw_grenade";
    public const string SuperSpeed = "super_speed";
}
