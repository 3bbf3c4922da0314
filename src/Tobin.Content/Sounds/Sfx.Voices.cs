/*
 * Builds the sounds of creatures and speakers, and of the things they do, mostly from Voice layers
 * over noise, bubbles and thuds. A Voice takes a Speaker, a string of letters to sing and a list
 * of pitch multiples for it to pass through. Talk makes the wordless speech clips through Babble,
 * while the rest go straight to Once or Loop. Drive comes before Room wherever both are used, so
 * the voice is roughened first and its echo is added afterwards.
 */
namespace Tobin.Content;

public static partial class Sfx
{
    /// <summary>
    /// The grains climb with their start time, from 900 Hz at 0 s to about 2500 Hz at 0.53 s. The
    /// tone at 0.62 s waits until they are over.
    /// </summary>
    public static readonly SoundClip Slurp = Once("Slurp", 0.8f, Clear,
        t => t.Every(0, 0.028f, 20, at => t.Noise(at, 0.05f, 900 + at * 3000, 1500 + at * 3500, t.Dice.Range(0.3f, 0.8f), Band.Middle, 6, 0.008f))
            .Bubbles(0.05f, 0.5f, 7, 700, 0.3f)
            .Tone(0.62f, 0.14f, 130, 330, 0.9f, attack: 0.03f));
    public static readonly SoundClip Exhale = Once("Exhale", 0.9f, Clear,
        t => t.Voice(0, 0.85f, new(125, 1, 0.15f), "aaa", [1.3f, 1f, 0.75f], 0.7f).Noise(0, 0.85f, 1300, 1000, 0.3f, Band.Middle, 2, 0.06f));
    /// <summary>
    /// Twelve beats of two thuds each, 1/3 s apart, fill the four seconds exactly, so the pulse
    /// does not stumble at the seam.
    /// </summary>
    public static readonly SoundClip CoffeeRush = Loop("CoffeeRush", 4f, Clear, t => t.Every(0, 1 / 3f, 12, at =>
        t.Thud(at, 0.15f, 58).Thud(at + 0.12f, 0.13f, 50, 0.7f)).Bed(700, 0.13f, Band.Middle, 3).Every(0, 1, 4, at => t.Swish(at, 1.4f, 500, 2600, 0.12f)));

    /// <summary>
    /// The groans leave gaps of 1.3 s, 1 s and, across the seam, 1.2 s. Moving one changes the gap
    /// on both sides of it.
    /// </summary>
    public static readonly SoundClip ZombieGroan = Loop("ZombieGroan", 7f, Clear, t => t.Voice(0.3f, 1.3f, Zombie, "muarr", [0.9f, 1.2f, 1.05f, 0.75f])
        .Voice(2.9f, 0.8f, Zombie, "urr", [1f, 0.8f], 0.6f).Voice(4.7f, 1.4f, Zombie, "mraeim", [0.8f, 1f, 1.35f, 0.9f], 0.9f).Drive(1.5f));
    public static readonly SoundClip ZombieDeath = Once("ZombieDeath", 0.8f, Clear,
        t => t.Voice(0, 0.6f, Zombie, "eaou", [1.7f, 2f, 1.1f, 0.55f]).Thud(0, 0.14f, 110, 0.6f).Bubbles(0.4f, 0.25f, 3, 260, 0.3f).Drive(1.5f));
    public static readonly SoundClip SpitterGurgle = Loop("SpitterGurgle", 5f, Clear, t => t.Every(0.2f, 2.5f, 2, at =>
        t.Voice(at, 1.3f, new(115, 0.95f, 0.9f), "oruro", [1f, t.Dice.Range(1.1f, 1.4f), 0.85f], 0.7f).Bubbles(at, 1.5f, 22, 330, 0.5f)));
    /// <summary>
    /// Pitch and loudness both grow with the grain's start time: the gain goes from 0.25 to about
    /// 0.71 by the last grain at 0.92 s, just before the bubbles.
    /// </summary>
    public static readonly SoundClip SpitterHawk = Once("SpitterHawk", 1.6f, Clear,
        t => t.Every(0, 0.034f, 28, at => t.Noise(at, 0.05f, 700 + at * 1200, 900 + at * 1400, 0.25f + at * 0.5f, Band.Middle, 4, 0.006f))
            .Voice(0.1f, 1f, new(90, 1, 1), "ora", [0.9f, 1.5f], 0.5f)
            .Bubbles(1f, 0.3f, 4, 400, 0.5f));
    public static readonly SoundClip SpitLaunch = Once("SpitLaunch", 0.5f, Clear, t =>
        t.Noise(0, 0.07f, 3500, 2000, 0.8f, Band.Middle).Tone(0.02f, 0.16f, 700, 170).Swish(0.04f, 0.4f, 2200, 600, 0.35f).Bubbles(0.05f, 0.2f, 3, 600, 0.3f));
    /// <summary>
    /// Each of the six cries is lower than the one before, as its start time is taken off its
    /// pitch: the first begins at 1.4 times the speaker's pitch (0.6 s), the last at 1.05 (1.3 s).
    /// </summary>
    public static readonly SoundClip BomberFuse = Loop("BomberFuse", 3f, Clear, t => t.Bed(6500, 0.14f, Band.High).Crackle(0, 3, 70,
        0.3f).Every(0.6f, 0.14f, 6, at => t.Voice(at, 0.11f, new(330, 0.8f, 0.3f), "ie", [1.7f - at * 0.5f, 1.4f - at * 0.5f], 0.5f)));
    public static readonly SoundClip BomberScream = Once("BomberScream", 1.5f, Clear,
        t => t.Voice(0, 1.4f, new(270, 0.85f, 0.5f), "iaaiaaiaa", [0.8f, 1.4f, 1.25f, 1.5f, 1.3f, 1.6f, 1.2f]).Drive(2).Room(0.2f));
    public static readonly SoundClip WheelbarrowSqueak = Loop("WheelbarrowSqueak", 2f, Soft,
        t => t.Every(0, 2 / 3f, 3, at => t.Tone(at, 0.2f, 1500, 2100, 0.5f, Waveform.Triangle, 0.1f, 0.02f)
            .Tone(at + 0.24f, 0.12f, 1800, 1400, 0.3f, Waveform.Triangle, 0.06f).Clack(at + 0.42f, 500, 0.4f))
            .Bubbles(0, 2, 12, 240, 0.4f)
            .Bed(200, 0.12f));
    public static readonly SoundClip AcidZombieScream = Once("AcidZombieScream", 1.8f, Clear, t =>
        t.Voice(0, 0.3f, new(170, 1, 0.6f), "ua", [1f, 1.5f]).Voice(0.42f, 1.25f, new(170, 1, 0.6f), "moooou", [1.2f, 1.8f, 1.6f, 0.9f]).Drive(2).Room(0.2f));
    /// <summary>
    /// Each round is a breath of 0.9 s and then the growl. The dice are thrown inside the lambda,
    /// so the two rounds of the loop can peak at different pitches.
    /// </summary>
    public static readonly SoundClip BigZombieGrowl = Loop("BigZombieGrowl", 5f, Clear, t =>
        t.Every(0, 2.5f, 2, at => t.Swish(at, 0.9f, 350, 700, 0.25f).Voice(at + 0.9f, 1.4f, Giant, "morru", [1f, t.Dice.Range(1.1f, 1.3f), 0.8f])).Drive(2));
    public static readonly SoundClip BigZombieRoar = Once("BigZombieRoar", 2f, Loud, t =>
        t.Voice(0, 1.8f, Giant, "roaaar", [1f, 1.9f, 1.8f, 1.1f]).Voice(0.05f, 1.7f, Zombie, "raaao", [1.2f, 2f, 1.7f, 1f], 0.6f).Drive(3.5f).Room(0.3f, 0.8f));
    public static readonly SoundClip BigZombieFlame = Loop("BigZombieFlame", 2f, Clear,
        t => t.Bed(170, 1).Bed(620, 0.5f, Band.Middle, 3).Crackle(0, 2, 22, 0.5f).Bubbles(0, 2, 12, 150, 0.5f));
    /// <summary>
    /// The tone and the swish climb for a full second and are still sounding when the explosion
    /// breaks in at 1 s.
    /// </summary>
    public static readonly SoundClip BigZombieBlast = Once("BigZombieBlast", 2f, Loud, t => t.Tone(0, 1.1f, 60, 520, 0.4f, Waveform.Saw, 0.95f, 0.05f)
        .Swish(0, 1.2f, 200, 2500, 0.3f).Explosion(1f, 0.9f, 70).Scatter(1f, 0.4f, 8, at => t.Metal(at, 0.2f, t.Dice.Range(1800, 3600), 0.3f)).Drive(2));
    /// <summary>
    /// Each syllable lasts 0.46 s but the next comes after 0.42 s, so the chant has no gaps, and
    /// the closing hum at 3.3 s overlaps the eighth. The pitch list holds 1 twice to favour the
    /// ground note.
    /// </summary>
    public static readonly SoundClip SummonerChant = Loop("SummonerChant", 5f, Clear,
        t => t.Every(0, 0.42f, 8, at => t.Voice(at, 0.46f, new(98, 1.15f, 0.3f), t.Dice.Pick(["mom", "mam", "rum", "mim"]), [t.Dice.Pick([1f, 1f, 1.19f, 1.5f])]))
            .Voice(3.3f, 1.2f, new(98, 1.15f, 0.3f), "oomm", [0.94f, 1f])
            .Room(0.5f, 1f));
    /// <summary>
    /// The organ lines keep three semitones apart, and their four notes (G, Bb, C#, E) are also
    /// three semitones from one to the next, so the chord never settles.
    /// </summary>
    public static readonly SoundClip SummonerSpell = Once("SummonerSpell", 1f, Clear, t => t.Noise(0, 0.35f, 2500, 300, 0.7f, attack: 0.02f).Tune(0.1f,
        0.12f, "G4 C#5 - -", Instrument.Organ, 0.5f).Tune(0.1f, 0.12f, "Bb4 E5 - -", Instrument.Organ, 0.4f).Sparkle(0.2f, 0.5f, 7, 0.3f).Room(0.3f));
    /// <summary>
    /// The second tone starts at three times the first (210 to 70 Hz) but ends 3 Hz above that
    /// ratio (663 to 220 Hz), so the two drift slightly apart.
    /// </summary>
    public static readonly SoundClip SummonerShield = Once("SummonerShield", 1.5f, Clear,
        t => t.Tone(0, 1.5f, 70, 220, 0.5f, Waveform.Saw, 0.5f, 0.02f)
            .Tone(0, 1.5f, 210, 663, 0.5f, Waveform.Sine, 0.6f, 0.03f)
            .Swish(0, 1.2f, 500, 4000, 0.2f)
            .Room(0.3f));
    public static readonly SoundClip ForceFieldStruck = Once("ForceFieldStruck", 0.4f, Soft,
        t => t.Tone(0, 0.35f, 900, 260, 0.7f, Waveform.Triangle, wobble: 0.15f).Crackle(0, 0.15f, 6, 0.5f).Metal(0, 0.2f, 1900, 0.3f));
    public static readonly SoundClip EvilBunnyHop = Once("EvilBunnyHop", 0.2f, Soft,
        t => t.Tone(0, 0.19f, 170, 520, 1, Waveform.Triangle, 0.01f, 0.12f).Tone(0, 0.19f, 240, 735, 0.4f, attack: 0.01f).Thud(0, 0.05f, 120, 0.5f));

    /// <summary>
    /// The last argument is where the pitch drifts to: 1.3 ends the talk on a rise, while a value
    /// below 1, as in the next clip, lets it fall.
    /// </summary>
    public static readonly SoundClip MrCherryVoice = Talk("MrCherryVoice", 2f, new(165, 0.95f, 0.03f, 8f), 1.3f);
    public static readonly SoundClip KerryVoice = Talk("KerryVoice", 2f, new(235, 0.84f, 0.15f, 7.5f), 0.75f);
    public static readonly SoundClip GaryVoice = Talk("GaryVoice", 2f, new(88, 1.12f, 0.55f, 5.5f), 0.85f);
    public static readonly SoundClip JerryVoice = Talk("JerryVoice", 2f, new(120, 1.02f, 0.2f, 4f), 1.1f);
    public static readonly SoundClip BarryVoice = Talk("BarryVoice", 2f, new(185, 0.92f, 0.1f, 6f), 1.45f);
    /// <summary>
    /// Moods are separate speakers: against BarryVoice this one is lower and slower, and
    /// BarryFurious is higher, hoarser and nearly twice as fast.
    /// </summary>
    public static readonly SoundClip BarryGrowl = Talk("BarryGrowl", 1.6f, new(130, 0.95f, 0.4f, 5.5f), 0.7f);
    public static readonly SoundClip BarryAngry = Talk("BarryAngry", 2f, new(195, 0.92f, 0.45f, 8.5f), 1.2f);
    public static readonly SoundClip BarryFurious = Talk("BarryFurious", 2.2f, new(255, 0.9f, 0.6f, 11f), 1.5f);
    public static readonly SoundClip BarryBreathing = Loop("BarryBreathing", 3f, Soft,
        t => t.Every(0, 0.5f, 6, at => t.Swish(at, 0.2f, 1300, 1900, 0.5f).Voice(at + 0.22f, 0.2f, new(240, 0.92f, 0.8f), "au", [1.1f, 0.9f], 0.4f)));
    public static readonly SoundClip KerryScream = Once("KerryScream", 1.8f, Clear,
        t => t.Voice(0, 1.6f, new(620, 0.8f, 0.2f), "iaaaae", [0.7f, 1.3f, 1.4f, 1.35f, 1.45f, 0.9f]).Drive(1.5f).Room(0.3f, 0.8f));

    /// <summary>
    /// A property and not a field, so it does not depend on the order in which the static fields
    /// are set.
    /// </summary>
    private static Speaker Zombie => new(92, 1.1f, 0.65f);

    private static Speaker Giant => new(52, 1.45f, 0.85f);

    /// <summary>
    /// The babble fills 88% of the clip and leaves the rest for the room to die away: of 2 s, 1.76
    /// s is talk and 0.24 s is tail.
    /// </summary>
    private static SoundClip Talk(string name, float seconds, Speaker speaker, float endPitch) =>
        Once(name, seconds, Loud, t => t.Babble(0, seconds * 0.88f, speaker, endPitch).Drive(1.3f).Room(0.15f));
}
