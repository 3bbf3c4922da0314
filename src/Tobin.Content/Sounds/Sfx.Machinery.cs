/*
 * Defines the sounds of doors, traps, clocks, the turret and household machines as recipes run on
 * a Track. Once makes the single sounds and Loop the ones that repeat without a break, where the
 * spacing of events also has to work across the join. Most recipes place a few clacks, thuds and
 * tones at fixed seconds, and some use Every to compute a series from the time passed to its
 * callback.
 */
namespace Tobin.Content;

public static partial class Sfx
{
    /// <summary>
    /// Ticks at 0 and 1 s and tocks at 0.5 and 1.5 s keep an even half-second beat, also when the
    /// two-second clip is played back to back.
    /// </summary>
    public static readonly SoundClip ClockTicks = Once("ClockTicks", 2f, Clear,
        t => t.Every(0, 1, 2, at => t.Clack(at, 2300).Metal(at, 0.1f, 3100, 0.2f).Clack(at + 0.5f, 1400)).Room(0.15f, 0.2f));
    public static readonly SoundClip TimerBeep = Once("TimerBeep", 0.3f, 0.4f,
        t => t.Clack(0, 2500, 0.3f).Tune(0, 0.07f, "A5 . A5", Instrument.Organ).Thud(0, 0.12f, 70, 0.6f).Room(0.15f));
    /// <summary>
    /// Two doors hit 0.09 s apart, each with its own metal pitch, so they are heard as a pair.
    /// </summary>
    public static readonly SoundClip ContainerSlams = Once("ContainerSlams", 0.9f, Loud,
        t => t.Thud(0, 0.3f, 70).Metal(0, 0.7f, 145, 0.8f).Clack(0, 700).Metal(0.09f, 0.6f, 193, 0.6f).Clack(0.09f, 900).Drive(1.6f).Room(0.35f, 0.4f));
    /// <summary>
    /// The slide ends at 0.8 s, and the thud at 0.74 s overlaps it so that the door seems to stop
    /// against something.
    /// </summary>
    public static readonly SoundClip DoorSlides = Once("DoorSlides", 1f, Clear, t => t.Clack(0, 1100).Noise(0.04f, 0.4f, 5500, 3500, 0.35f, Band.High,
        attack: 0.02f).Noise(0.1f, 0.7f, 150, 320, 0.5f, attack: 0.35f).Tone(0.1f, 0.7f, 70, 105, 0.2f, Waveform.Saw, 0.35f).Thud(0.74f, 0.2f, 75).Room(0.2f));
    /// <summary>
    /// Thirty short grains make the creak. The factor (1.1 - 0.35 * at) squeezes later grains
    /// together, from about 0.031 s apart to 0.013 s, while the pitch climbs from 576 to 1185. The
    /// last one starts near 0.73 s, just before the closing thud at 0.78 s.
    /// </summary>
    public static readonly SoundClip GateCreaks = Once("GateCreaks", 1f, Clear, t => t.Clack(0, 700).Every(0.08f, 0.03f, 30, at =>
        t.Noise(at * (1.1f - 0.35f * at), 0.025f, 520 + at * 700, 600 + at * 700, 0.5f, Band.Middle, 12)).Thud(0.78f, 0.15f, 95, 0.6f).Room(0.15f));
    public static readonly SoundClip PlatePressed = Once("PlatePressed", 0.6f, Clear,
        t => t.Thud(0, 0.22f, 62).Clack(0, 600).Clack(0.08f, 950, 0.6f).Tune(0.14f, 0.08f, "A4 E5", Instrument.Keys, 0.5f).Room(0.2f));
    public static readonly SoundClip SpikesSpring = Once("SpikesSpring", 0.6f, Clear,
        t => t.Clack(0, 800).Swish(0, 0.16f, 2500, 7500, 0.6f).Metal(0.08f, 0.5f, 2650, 0.6f).Metal(0.1f, 0.45f, 3170, 0.5f).Room(0.2f));
    public static readonly SoundClip TargetRises = Once("TargetRises", 0.35f, 0.4f,
        t => t.Swish(0, 0.1f, 500, 1400, 0.3f).Clack(0.08f, 750).Tone(0.08f, 0.25f, 210, 260, 0.4f, Waveform.Triangle, wobble: 0.15f));
    public static readonly SoundClip TripwireSnaps = Once("TripwireSnaps", 0.5f, Clear,
        t => t.Clack(0, 2600, 0.6f).Tone(0, 0.35f, 520, 300, 0.6f, Waveform.Saw, wobble: 0.06f).Clack(0.26f, 1200));
    public static readonly SoundClip TurretShot = Once("TurretShot", 0.5f, Loud,
        t => t.Shot(0, 55, 1100, 0.4f).Metal(0, 0.3f, 260, 0.4f).Clack(0.14f, 600, 0.5f).Drive(3).Room(0.3f, 0.8f));
    /// <summary>
    /// The second, deeper explosion runs from 0.22 to 2.92 s and nearly fills the clip, while eight
    /// thuds at random pitches suggest falling debris.
    /// </summary>
    public static readonly SoundClip HugeBlast = Once("HugeBlast", 3f, 0.85f,
        t => t.Explosion(0, 1.2f, 60).Explosion(0.22f, 2.7f, 34).Scatter(0.7f, 1.4f, 8, at => t.Thud(at, 0.2f, t.Dice.Range(60, 130), 0.25f)).Drive(3).Room(0.4f, 1f));
    public static readonly SoundClip FireCrackles = Loop("FireCrackles", 3f, Soft, t => t.Bed(240, 0.3f).Bed(1400, 0.05f, Band.Middle).Crackle(0, 3, 34));
    /// <summary>
    /// Each pair of tones lasts 1 s and fades in over 0.5 s, so a new pair rises while the one
    /// before still sounds. Pitches of 100 and 50 complete 50 and 25 whole cycles in that half
    /// second, which keeps the overlapping pairs in step.
    /// </summary>
    public static readonly SoundClip MainsHum = Loop("MainsHum", 2f, Soft, t => t.Every(0, 0.5f, 4, at =>
        t.Tone(at, 1, 100, 100, 0.25f, Waveform.Saw, 0.5f).Tone(at, 1, 50, 50, 0.3f, attack: 0.5f)).Crackle(0.3f, 0.25f, 9).Crackle(1.3f, 0.12f, 5));
    /// <summary>
    /// Ten notes of 0.1 s and the second buzz, from 0.6 s, both end at 1 s; the other 0.6 s is the
    /// pause between rings.
    /// </summary>
    public static readonly SoundClip PhoneRings = Loop("PhoneRings", 1.6f, 0.4f, t =>
        t.Tune(0, 0.1f, "A5 E6 A5 F6 A5 E6 D6 C#6 . A5", Instrument.Marimba).Every(0, 0.6f, 2, at => t.Tone(at, 0.4f, 140, 140, 0.25f, Waveform.Square, 0.2f)));
    public static readonly SoundClip ZombieSecured = Once("ZombieSecured", 1.4f, Clear,
        t => t.Tone(0, 0.35f, 2600, 120, 0.6f, Waveform.Saw, wobble: 0.2f)
            .Crackle(0, 0.3f, 12, 0.7f)
            .Tune(0.4f, 0.1f, "C5 E5 D5 G5 . C6", Instrument.Keys, 0.7f)
            .Room(0.3f));
}
