namespace Tobin.Content;

public static partial class Sfx
{
    public static readonly SoundClip Theme = Pending("Theme", 32f); // menu music, loops
    public static readonly SoundClip EpicTheme = Pending("EpicTheme", 32f); // dialogue music, loops
    public static readonly SoundClip LevelTheme = Pending("LevelTheme", 32f); // level music, loops
    public static readonly SoundClip LevelCompleteTheme = Pending("LevelCompleteTheme", 32f); // level-complete music, loops; always played at volume 0.2, so make it loud
    public static readonly SoundClip LevelComplete = Pending("LevelComplete", 2.5f); // winning fanfare
    public static readonly SoundClip GameOver = Pending("GameOver", 2.5f); // sad trombone
    public static readonly SoundClip CountdownBeep = Pending("CountdownBeep", 0.3f); // 3, 2, 1
    public static readonly SoundClip StartBeep = Pending("StartBeep", 0.8f); // go!
    public static readonly SoundClip RankUp = Pending("RankUp", 1.2f); // rising arpeggio
    public static readonly SoundClip ExperienceTick = Pending("ExperienceTick", 0.1f); // one point counted in, four a second
    public static readonly SoundClip CheckpointChime = Pending("CheckpointChime", 0.9f); // two friendly notes
    public static readonly SoundClip StepDone = Pending("StepDone", 0.7f); // a tutorial step ticked off
    public static readonly SoundClip Blast = Pending("Blast", 2f); // every explosion, and the sting under a title card
    public static readonly SoundClip PistolShot = Pending("PistolShot", 0.3f); // snappy
    public static readonly SoundClip RevolverShot = Pending("RevolverShot", 0.5f); // the first gun: round and punchy
    public static readonly SoundClip HeavyRevolverShot = Pending("HeavyRevolverShot", 0.6f); // deeper
    public static readonly SoundClip[] RifleShots = [.. Enumerable.Range(1, 7).Select(rifle => Pending($"RifleShot{rifle}", 0.35f))]; // rifles 1 to 7, each known by ear
    public static readonly SoundClip SmgShot = Pending("SmgShot", 0.2f); // light and dry
    public static readonly SoundClip HybridRifleShot = Pending("HybridRifleShot", 0.35f); // the second hybrid
    public static readonly SoundClip ShotgunShot = Pending("ShotgunShot", 0.7f); // boom and pump
    public static readonly SoundClip HeavyShotgunShot = Pending("HeavyShotgunShot", 0.7f); // bigger
    public static readonly SoundClip HybridShotgunShot = Pending("HybridShotgunShot", 0.5f); // the first hybrid
    public static readonly SoundClip BulletReload = Pending("BulletReload", 0.3f); // a round slid in
    public static readonly SoundClip RevolverReload = Pending("RevolverReload", 0.7f); // cylinder spun and shut
    public static readonly SoundClip ShotgunReload = Pending("ShotgunReload", 0.5f); // pump
    public static readonly SoundClip LoadingBullet = Pending("LoadingBullet", 0.3f); // a shell thumbed in
    public static readonly SoundClip MagazineIn = Pending("MagazineIn", 0.4f); // slapped home
    public static readonly SoundClip MagazineOut = Pending("MagazineOut", 0.3f); // click and slide
    public static readonly SoundClip CanisterOn = Pending("CanisterOn", 0.5f); // flamethrower canister screwed on
    public static readonly SoundClip CanisterOff = Pending("CanisterOff", 0.5f); // unscrewed, with a hiss
    public static readonly SoundClip GrenadePin = Pending("GrenadePin", 0.3f); // ring pulled
    public static readonly SoundClip ZombieDeath = Pending("ZombieDeath", 0.8f); // comic last groan
    public static readonly SoundClip SpitLaunch = Pending("SpitLaunch", 0.5f); // a spitter lets fly
    public static readonly SoundClip ForceFieldStruck = Pending("ForceFieldStruck", 0.4f); // a shot on a force field
    public static readonly SoundClip Collect = Pending("Collect", 0.4f); // a skull or a bunny picked up
    public static readonly SoundClip GunPickup = Pending("GunPickup", 0.5f); // cocked
    public static readonly SoundClip LootBoxOpens = Pending("LootBoxOpens", 1f); // creak and sparkle
    public static readonly SoundClip Disarmed = Pending("Disarmed", 0.8f); // powering down
    public static readonly SoundClip Ping = Pending("Ping", 0.5f); // a steel target
    public static readonly SoundClip Refusal = Pending("Refusal", 0.4f); // no
}
