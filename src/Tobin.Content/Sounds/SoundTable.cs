/*
 * Ties the names that the rules use to the clips that Sfx builds, and puts an AudioManager holding
 * that table into a scene. Rows is filled once, when the class is first used, and the same array
 * is handed to each manager that AddManagerTo creates. To give a name another sound, change its
 * row here; the rules need not know.
 */
namespace Tobin.Content;

/// <summary>The sounds that the rules ask for by name.</summary>
public static class SoundTable
{
    /// <summary>
    /// Go by the row and not by the likeness of the names: Siren plays the level's music and Turret
    /// the spit launch. A clip may serve several names, as MagazineIn does for three. Only the four
    /// pieces of music set a volume and loop. RifleShots must hold at least seven clips, or filling
    /// this array throws and the class cannot be used.
    /// </summary>
    private static readonly Sound[] Rows =
    [
        new(SoundNames.Theme, Sfx.Theme, volume: 0.45f, loop: true),
        new(SoundNames.EpicTheme, Sfx.EpicTheme, volume: 0.35f, loop: true),
        new(SoundNames.Siren, Sfx.LevelTheme, volume: 0.3f, loop: true),
        new(SoundNames.LevelCompleteScene, Sfx.LevelCompleteTheme, volume: 0.2f, loop: true),
        new(SoundNames.Level_Complete, Sfx.LevelComplete),
        new(SoundNames.Game_Over, Sfx.GameOver),
        new(SoundNames.CountdownBeep, Sfx.CountdownBeep),
        new(SoundNames.StartBeep, Sfx.StartBeep),
        new(SoundNames.Level_Up, Sfx.RankUp),
        new(SoundNames.AddXP, Sfx.ExperienceTick),
        new(SoundNames.Explosion, Sfx.Blast),
        new(SoundNames.Pistol, Sfx.PistolShot),
        new(SoundNames.Revolver, Sfx.RevolverShot),
        new(SoundNames.Revolver_02, Sfx.HeavyRevolverShot),
        new(SoundNames.Rifle, Sfx.RifleShots[0]),
        new(SoundNames.Rifle_02, Sfx.RifleShots[1]),
        new(SoundNames.Rifle_03, Sfx.RifleShots[2]),
        new(SoundNames.Rifle_04, Sfx.RifleShots[3]),
        new(SoundNames.Rifle_05, Sfx.RifleShots[4]),
        new(SoundNames.Rifle_06, Sfx.RifleShots[5]),
        new(SoundNames.Rifle_07, Sfx.RifleShots[6]),
        new(SoundNames.SMG, Sfx.SmgShot),
        new(SoundNames.Hybrid_02, Sfx.HybridRifleShot),
        new(SoundNames.Shotgun, Sfx.ShotgunShot),
        new(SoundNames.Shotgun_02, Sfx.HeavyShotgunShot),
        new(SoundNames.Hybrid_01, Sfx.HybridShotgunShot),
        new(SoundNames.Bullet_Reload, Sfx.BulletReload),
        new(SoundNames.Revolver_Reload, Sfx.RevolverReload),
        new(SoundNames.Shotgun_Reload, Sfx.ShotgunReload),
        new(SoundNames.LoadingBullet, Sfx.LoadingBullet),
        new(SoundNames.ReloadMagazine, Sfx.MagazineIn),
        new(SoundNames.Reload_DetachMagazine, Sfx.MagazineOut),
        new(SoundNames.Flamethrower_TwistOn, Sfx.CanisterOn),
        new(SoundNames.Flamethrower_TwistOff, Sfx.CanisterOff),
        new(SoundNames.Reload, Sfx.MagazineIn),
        new(SoundNames.Rifle_Reload, Sfx.MagazineIn),
        new(SoundNames.Grenade_Pin_Pull, Sfx.GrenadePin),
        new(SoundNames.Zombie_Death, Sfx.ZombieDeath),
        new(SoundNames.Turret, Sfx.SpitLaunch),
        new(SoundNames.Force_Field, Sfx.ForceFieldStruck),
        new(SoundNames.Bunny_Collect, Sfx.Collect),
        new(SoundNames.Gun_Pickup, Sfx.GunPickup),
        new(SoundNames.Loot_Box, Sfx.LootBoxOpens),
        new(SoundNames.Disarm, Sfx.Disarmed),
        new(SoundNames.Ping, Sfx.Ping),
        new(SoundNames.Error, Sfx.Refusal),
    ];

    /// <summary>Every scene gets a manager, so that any can be the first; all but the first remove themselves.</summary>
    public static void AddManagerTo(Scene scene)
    {
        // Looks for a manager on the scene's roots only, so a second call for the same scene adds
        // nothing.
        if (!scene.Roots.Any(root => root.Get<AudioManager>() is not null))
        {
            scene.Add("AudioManager").Add(new AudioManager { sounds = Rows });
        }
    }
}
