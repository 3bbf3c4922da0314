/*
 * Gathers the string keys by which sounds are asked for, so that callers share one spelling and a
 * mistyped name fails to compile instead of failing when the sound is wanted. Each constant's
 * value repeats its identifier exactly, underscores and capitals included. The boss battle and the
 * pause menu pass these keys to the audio manager, while the turret and the container pass them to
 * PlaySound. Changing a value changes the key that is looked up, so the table's entry has to
 * change with it.
 */
namespace Tobin.Game;

/// <summary>The names in the audio manager's table.</summary>
public static class SoundNames
{
    public const string Theme = "Theme";
    public const string EpicTheme = "EpicTheme";
    public const string LevelCompleteScene = "LevelCompleteScene";
    /// <summary>
    /// The pause menu's music switch pauses and resumes this one sound, and the boss battle pauses
    /// it before its own music takes over.
    /// </summary>
    public const string Siren = "Siren";
    /// <summary>
    /// A separate key from LevelCompleteScene; the underscore is part of the string.
    /// </summary>
    public const string Level_Complete = "Level_Complete";
    public const string Game_Over = "Game_Over";
    public const string CountdownBeep = "CountdownBeep";
    public const string StartBeep = "StartBeep";
    public const string Level_Up = "Level_Up";
    public const string AddXP = "AddXP";
    public const string Explosion = "Explosion";
    public const string Pistol = "Pistol";
    public const string Revolver = "Revolver";
    public const string Revolver_02 = "Revolver_02";
    public const string Rifle = "Rifle";
    public const string Rifle_02 = "Rifle_02";
    public const string Rifle_03 = "Rifle_03";
    public const string Rifle_04 = "Rifle_04";
    public const string Rifle_05 = "Rifle_05";
    public const string Rifle_06 = "Rifle_06";
    public const string Rifle_07 = "Rifle_07";
    public const string SMG = "SMG";
    public const string Hybrid_02 = "Hybrid_02";
    public const string Shotgun = "Shotgun";
    public const string Shotgun_02 = "Shotgun_02";
    public const string Hybrid_01 = "Hybrid_01";
    public const string Bullet_Reload = "Bullet_Reload";
    public const string Revolver_Reload = "Revolver_Reload";
    public const string Shotgun_Reload = "Shotgun_Reload";
    public const string LoadingBullet = "LoadingBullet";
    public const string ReloadMagazine = "ReloadMagazine";
    public const string Reload_DetachMagazine = "Reload_DetachMagazine";
    public const string Flamethrower_TwistOn = "Flamethrower_TwistOn";
    public const string Flamethrower_TwistOff = "Flamethrower_TwistOff";
    public const string Reload = "Reload";
    public const string Rifle_Reload = "Rifle_Reload";
    public const string Grenade_Pin_Pull = "Grenade_Pin_Pull";
    public const string Zombie_Death = "Zombie_Death";
    public const string Turret = "Turret";
    public const string Force_Field = "Force_Field";
    public const string Bunny_Collect = "Bunny_Collect";
    public const string Gun_Pickup = "Gun_Pickup";
    public const string Loot_Box = "Loot_Box";
    public const string Disarm = "Disarm";
    public const string Ping = "Ping";
    public const string Error = "Error";
}
