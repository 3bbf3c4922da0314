/*
 * Defines the shots, looping bursts, reloads and blasts of the weapons as chains of calls on a
 * Track. Once makes the single sounds and Loop the held-trigger ones; both take a name, a length
 * in seconds, a level and the recipe. Times inside a recipe are seconds from its start, and the
 * mechanical clicks are placed to fall within the clip's length. Rifles go through the Rifle
 * helper, which gives them a common length, level and finish.
 */
namespace Tobin.Content;

public static partial class Sfx
{
    public static readonly SoundClip RevolverShot = Once("RevolverShot", 0.5f, Loud, t => t.Shot(0, 120, 1900, 0.35f).Drive(2).Clack(0.22f, 2200, 0.1f).Room(0.25f));
    public static readonly SoundClip HeavyRevolverShot = Once("HeavyRevolverShot", 0.6f, Loud,
        t => t.Shot(0, 75, 1300, 0.55f).Metal(0, 0.3f, 620, 0.2f).Drive(3).Room(0.35f, 0.8f));
    public static readonly SoundClip PistolShot = Once("PistolShot", 0.3f, Loud, t => t.Shot(0, 175, 3200, 0.2f).Clack(0.05f, 2800, 0.3f).Drive(2).Room(0.2f, 0.3f));
    public static readonly SoundClip SmgShot = Once("SmgShot", 0.2f, Clear, t => t.Shot(0, 210, 2600, 0.11f).Clack(0.03f, 1700, 0.4f).Drive(1.6f));
    /// <summary>
    /// Two shots 12 ms apart merge into one thick boom. The pump's two clacks, at 0.42 and 0.54 s,
    /// must stay inside the 0.7 s clip.
    /// </summary>
    public static readonly SoundClip ShotgunShot = Once("ShotgunShot", 0.7f, Loud,
        t => t.Shot(0, 70, 1500, 0.5f).Shot(0.012f, 95, 2400, 0.3f).Drive(3).Room(0.3f).Clack(0.42f, 900, 0.3f).Clack(0.54f, 1300, 0.35f));
    public static readonly SoundClip HeavyShotgunShot = Once("HeavyShotgunShot", 0.7f, Loud,
        t => t.Shot(0, 52, 1050, 0.65f).Shot(0.02f, 80, 1900, 0.4f).Drive(4).Room(0.35f, 0.8f).Clack(0.3f, 750, 0.3f));
    public static readonly SoundClip HybridShotgunShot = Once("HybridShotgunShot", 0.5f, Loud,
        t => t.Shot(0, 68, 1700, 0.32f).Tone(0, 0.3f, 900, 90, 0.45f, Waveform.Saw).Drive(3).Room(0.2f));
    public static readonly SoundClip HybridRifleShot = Once("HybridRifleShot", 0.35f, Clear,
        t => t.Shot(0, 105, 2300, 0.14f).Tone(0, 0.12f, 2300, 280, 0.4f, Waveform.Square).Drive(2).Room(0.15f));
    /// <summary>
    /// The length must equal rounds times spacing: the tenth shot falls at 9/12 s, which leaves one
    /// normal gap before the loop starts again. The f suffix matters, since 10 / 12 in integers is
    /// 0. Each round draws its own pitch, so the burst doesn't sound like one shot copied.
    /// </summary>
    public static readonly SoundClip LouiseBurst = Loop("LouiseBurst", 10 / 12f, Clear,
        t => t.Every(0, 1 / 12f, 10, at => t.Shot(at, t.Dice.Range(115, 130), 1500, 0.14f).Clack(at + 0.04f, 1100, 0.35f)).Drive(2).Room(0.15f));
    /// <summary>
    /// Uses the same ten-round timing as LouiseBurst, but here the falling tone varies and the shot
    /// stays fixed. Each tone lasts 0.08 s, just under the 0.083 s spacing, so the zaps stay
    /// separate.
    /// </summary>
    public static readonly SoundClip DeathWandBurst = Loop("DeathWandBurst", 10 / 12f, Clear,
        t => t.Every(0, 1 / 12f, 10, at => t.Shot(at, 190, 3800, 0.08f).Tone(at, 0.08f, t.Dice.Range(3000, 3400), 500, 0.5f, Waveform.Saw)).Drive(1.6f));
    /// <summary>
    /// Three beds cover the low, middle and high bands, and the crackle spans the full two seconds
    /// so that no part of the loop is bare.
    /// </summary>
    public static readonly SoundClip FlamethrowerRoar = Loop("FlamethrowerRoar", 2f, Clear,
        t => t.Bed(260, 1).Bed(900, 0.4f, Band.Middle).Bed(5000, 0.12f, Band.High).Crackle(0, 2, 30, 0.6f));

    /// <summary>
    /// Rifle n sits at index n - 1, and its number also goes into the clip's name, so keep the
    /// order and the numbers in step. Rifle 6 is the odd one out, built from noise and a tone with
    /// no Shot.
    /// </summary>
    public static readonly SoundClip[] RifleShots =
    [
        Rifle(1, t => t.Shot(0, 110, 2900, 0.3f).Tone(0.02f, 0.25f, 2400, 1100, 0.1f).Clack(0.16f, 1500, 0.25f)),
        Rifle(2, t => t.Shot(0, 135, 1500, 0.2f).Clack(0.045f, 950, 0.6f)),
        Rifle(3, t => t.Shot(0, 92, 2100, 0.26f).Metal(0.01f, 0.18f, 840, 0.4f)),
        Rifle(4, t => t.Shot(0, 62, 1250, 0.34f).Noise(0.04f, 0.3f, 400, 120, 0.5f, attack: 0.03f)),
        Rifle(5, t => t.Shot(0, 150, 3600, 0.2f).Tone(0, 0.2f, 1500, 330, 0.4f, Waveform.Triangle, wobble: 0.1f)),
        Rifle(6, t => t.Noise(0, 0.13f, 2600, 600, 0.8f, Band.Middle, 3).Tone(0, 0.08f, 420, 110).Clack(0.035f, 2500, 0.3f)),
        Rifle(7, t => t.Shot(0, 70, 3100, 0.3f).Shot(0.018f, 100, 1400, 0.16f).Metal(0, 0.25f, 390, 0.35f)),
    ];

    public static readonly SoundClip BulletReload = Once("BulletReload", 0.3f, Soft, t => t.Swish(0, 0.09f, 2500, 4500, 0.3f).Clack(0.08f, 2400).Room(0.1f, 0.1f));
    public static readonly SoundClip LoadingBullet = Once("LoadingBullet", 0.3f, Soft,
        t => t.Swish(0, 0.1f, 900, 1800, 0.4f).Clack(0.09f, 1200).Thud(0.09f, 0.08f, 170, 0.5f));
    /// <summary>
    /// Multiplying by (1 + at) stretches the gaps so the cylinder slows down: the clicks start
    /// about 0.042 s apart and end about 0.064 s apart. The ninth falls at 0.32 x 1.32 = 0.42 s,
    /// before the cylinder shuts at 0.52 s.
    /// </summary>
    public static readonly SoundClip RevolverReload = Once("RevolverReload", 0.7f, Soft,
        t => t.Every(0, 0.04f, 9, at => t.Clack(at * (1 + at), 3100, 0.4f)).Clack(0.52f, 1400).Metal(0.52f, 0.15f, 1150, 0.4f));
    /// <summary>
    /// Each pump stroke is a swish whose end overlaps its clack: falling for the first, rising for
    /// the second.
    /// </summary>
    public static readonly SoundClip ShotgunReload = Once("ShotgunReload", 0.5f, Clear,
        t => t.Swish(0, 0.12f, 1500, 700, 0.4f).Clack(0.1f, 850).Swish(0.17f, 0.1f, 800, 1800, 0.4f).Clack(0.26f, 1350).Room(0.1f, 0.1f));
    public static readonly SoundClip MagazineOut = Once("MagazineOut", 0.3f, Soft, t => t.Clack(0, 2100).Swish(0.03f, 0.18f, 2200, 900, 0.45f));
    public static readonly SoundClip MagazineIn = Once("MagazineIn", 0.4f, Clear,
        t => t.Swish(0, 0.08f, 900, 2000, 0.3f).Thud(0.07f, 0.1f, 140, 0.7f).Clack(0.07f, 1300).Clack(0.22f, 2300, 0.6f));
    /// <summary>
    /// The clicks drop from 1900 to 1600 as the canister loosens, then the hiss runs from 0.18 s to
    /// the very end of the clip.
    /// </summary>
    public static readonly SoundClip CanisterOff = Once("CanisterOff", 0.5f, Soft,
        t => t.Every(0, 0.05f, 4, at => t.Clack(at, 1900 - at * 2000, 0.6f)).Noise(0.18f, 0.32f, 6000, 3500, 0.7f, Band.High, attack: 0.02f));
    /// <summary>
    /// Mirrors CanisterOff: the clicks climb from 1400 to 1950 as the thread tightens, and a metal
    /// ring at 0.3 s marks the stop.
    /// </summary>
    public static readonly SoundClip CanisterOn = Once("CanisterOn", 0.5f, Soft,
        t => t.Every(0, 0.055f, 5, at => t.Clack(at, 1400 + at * 2500, 0.6f)).Metal(0.3f, 0.2f, 520));
    public static readonly SoundClip GunPickup = Once("GunPickup", 0.5f, Clear,
        t => t.Clack(0, 1100).Clack(0.12f, 1800).Tune(0.14f, 0.07f, "G5 D6", Instrument.Bell, 0.4f));
    public static readonly SoundClip GrenadePin = Once("GrenadePin", 0.3f, Soft,
        t => t.Clack(0, 2600, 0.7f).Swish(0.01f, 0.06f, 3000, 6000, 0.3f).Metal(0.06f, 0.24f, 3300));
    public static readonly SoundClip GrenadeBlast = Once("GrenadeBlast", 1.6f, Loud,
        t => t.Shot(0, 80, 2600, 0.4f).Explosion(0.01f, 1.4f, 58).Drive(2.5f).Room(0.3f, 0.9f));
    public static readonly SoundClip Blast = Once("Blast", 2f, Loud, t => t.Explosion(0, 1.9f, 44).Drive(2.5f).Room(0.35f, 1f));

    /// <summary>
    /// Takes a Func, unlike Jingle's Action, because the finish is chained onto the track that the
    /// recipe returns. With length, level, drive and room shared, the rifles differ only in their
    /// recipes, which have to fit in 0.35 s.
    /// </summary>
    private static SoundClip Rifle(int number, Func<Track, Track> shot) => Once($"RifleShot{number}", 0.35f, 0.62f, t => shot(t).Drive(2.2f).Room(0.2f));
}
