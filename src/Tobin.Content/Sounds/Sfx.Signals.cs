/*
 * Builds the one-shot clips for menus, countdowns, pickups, results and messages. Each field gives
 * Once a name, a length in seconds, a peak level and a lambda that stacks layers on a Track.
 * Layers are placed by the times they are given, so what sounds together depends on those numbers
 * and not on the order of the calls. Room stands last wherever it is used, because it works on
 * what the track already holds. SoundTable offers some of these clips to the rules by name.
 */
namespace Tobin.Content;

public static partial class Sfx
{
    /// <summary>Many menus wait for as long as this lasts.</summary>
    public static readonly SoundClip Click = Once("Click", 0.2f, 0.4f,
        t => t.Clack(0, 1900, 0.4f).Tone(0, 0.07f, 420, 760).Note(0.02f, 0.02f, 1175, Instrument.Marimba, 0.3f));
    /// <summary>
    /// The bass runs a semitone above the organ on both notes (E3 against Eb3, Bb2 against A2),
    /// which makes the clash. The thud at 0.12 s falls on the second note, one step in.
    /// </summary>
    public static readonly SoundClip Refusal = Once("Refusal", 0.4f, 0.4f,
        t => t.Tune(0, 0.12f, "Eb3 A2 -", Instrument.Organ).Tune(0, 0.12f, "E3 Bb2 -", Instrument.Bass, 0.7f).Thud(0.12f, 0.1f, 90, 0.5f));
    public static readonly SoundClip HintPop = Once("HintPop", 0.45f, 0.4f,
        t => t.Tone(0, 0.07f, 300, 900, 0.6f).Tune(0.02f, 0.09f, "E5 A5", Instrument.Marimba).Room(0.2f));
    public static readonly SoundClip StepDone = Once("StepDone", 0.7f, 0.4f, t => t.Clack(0, 2400, 0.3f).Tune(0, 0.07f, "G5 B5 D6", Instrument.Bell).Room(0.25f));
    public static readonly SoundClip CheckpointChime = Once("CheckpointChime", 0.9f, Clear,
        t => t.Tune(0, 0.16f, "D5 A5 -", Instrument.Bell).Tune(0, 0.16f, "D4 F#4 -", Instrument.Keys, 0.6f).Room(0.3f));
    public static readonly SoundClip CountdownBeep = Once("CountdownBeep", 0.3f, 0.4f,
        t => t.Clack(0, 1500, 0.4f).Tune(0, 0.13f, "E5", Instrument.Organ, 0.6f).Tune(0, 0.13f, "E4", Instrument.Marimba).Room(0.15f));
    /// <summary>
    /// Keeps the E5 of CountdownBeep, so that it ends the same count, and adds a B5 seven semitones
    /// above it.
    /// </summary>
    public static readonly SoundClip StartBeep = Once("StartBeep", 0.8f, Clear,
        t => t.Thud(0, 0.2f, 80)
            .Tune(0, 0.45f, "E5", Instrument.Brass)
            .Tune(0, 0.45f, "B5", Instrument.Organ, 0.5f)
            .Noise(0, 0.6f, 6000, 8000, 0.25f, Band.High)
            .Room(0.25f));
    /// <summary>
    /// Notes, clacks and thuds share a one-second step and land together at 0, 1 and 2 s. Change
    /// the step in both calls, and the clip's length with it.
    /// </summary>
    public static readonly SoundClip WaveCountdown = Once("WaveCountdown", 3f, Soft,
        t => t.Tune(0, 1, "B4 D5 F#5", Instrument.Marimba).Every(0, 1, 3, at => t.Clack(at, 1300, 0.4f).Thud(at, 0.15f, 80, 0.5f)).Room(0.2f));
    public static readonly SoundClip ExperienceTick = Once("ExperienceTick", 0.1f, Soft, t => t.Clack(0, 3000, 0.3f).Note(0, 0.01f, 1568, Instrument.Marimba));
    public static readonly SoundClip Collect = Once("Collect", 0.4f, 0.36f,
        t => t.Clack(0, 2200, 0.3f).Tune(0, 0.045f, "A5 C#6 F#6", Instrument.Marimba).Sparkle(0.1f, 0.12f, 2, 0.2f).Room(0.15f));
    public static readonly SoundClip Ping = Once("Ping", 0.5f, Clear, t => t.Metal(0, 0.5f, 1480).Thud(0, 0.05f, 300, 0.4f).Room(0.2f));
    public static readonly SoundClip Disarmed = Once("Disarmed", 0.8f, Clear,
        t => t.Clack(0, 900).Crackle(0, 0.2f, 8, 0.6f).Tone(0.02f, 0.75f, 900, 50, 0.5f, Waveform.Saw).Tune(0.35f, 0.1f, "E5 B5", Instrument.Bell, 0.3f));
    /// <summary>
    /// The noise bursts take their pitch from their own start time: the first, at 0.04 s, starts at
    /// 600 Hz and the twelfth, at 0.238 s, at 1095 Hz. The bells enter at 0.25 s, just as this
    /// ratchet ends.
    /// </summary>
    public static readonly SoundClip LootBoxOpens = Once("LootBoxOpens", 1f, Clear,
        t => t.Clack(0, 900)
            .Every(0.04f, 0.018f, 12, at => t.Noise(at, 0.02f, 500 + at * 2500, 600 + at * 2500, 0.35f, Band.Middle, 8))
            .Tune(0.25f, 0.06f, "C5 G5 D6 E6", Instrument.Bell, 0.5f)
            .Sparkle(0.4f, 0.4f, 6, 0.25f)
            .Room(0.25f));
    public static readonly SoundClip HealthPackUsed = Once("HealthPackUsed", 0.9f, Clear,
        t => t.Crackle(0, 0.18f, 24, 0.6f).Swish(0, 0.2f, 1500, 4000, 0.3f).Tune(0.2f, 0.09f, "F5 A5 C6 F6", Instrument.Keys, 0.6f).Room(0.3f));
    /// <summary>
    /// The thud at 0.375 s is five steps of 0.075 s in, on the brass's held top note.
    /// </summary>
    public static readonly SoundClip RankUp = Once("RankUp", 1.2f, Clear, t => t.Tune(0, 0.075f, "D4 A4 D5 E5 F#5 A5 - - - -", Instrument.Brass)
        .Tune(0, 0.075f, "D5 A5 D6 E6 F#6 A6 - -", Instrument.Bell, 0.4f).Thud(0.375f, 0.25f, 70).Sparkle(0.4f, 0.5f, 8, 0.25f).Room(0.3f));

    /// <summary>
    /// The tunes share a step of 0.11 s and reach their last note at step 10, which is 1.1 s. The
    /// sixth thud (5 × 0.22 s), the noise and the sparkle all start there too, so a new tempo means
    /// moving them as well.
    /// </summary>
    public static readonly SoundClip LevelComplete = Once("LevelComplete", 2.5f, Loud, t => t
        .Tune(0, 0.11f, "G4 . C5 D5 E5 . D5 . A5 - G5 - - - - - - -", Instrument.Brass)
        .Tune(0, 0.11f, "E4 . G4 B4 C5 . B4 . F5 - E5 - - - - - - -", Instrument.Brass, 0.6f)
        .Tune(0, 0.11f, "C3 . . . A2 . G2 . F2 - C3 - - - - -", Instrument.Tuba, 0.8f).Every(0, 0.22f, 6, at => t.Thud(at, 0.18f, 75, 0.6f))
        .Noise(1.1f, 1.2f, 6000, 8000, 0.35f, Band.High).Sparkle(1.1f, 0.9f, 10, 0.25f).Room(0.3f, 0.8f));

    /// <summary>
    /// The falling tone starts at 1.6 s, under the end of the brass's C#4, which lasts from 1.33 s
    /// to about 1.68 s.
    /// </summary>
    public static readonly SoundClip GameOver = Once("GameOver", 2.5f, 0.6f, t => t
        .Tune(0, 0.19f, "A4 F4 . G4 E4 . F4 C#4 -", Instrument.Brass).Tune(0, 0.19f, "D3 - . Bb2 - . A2 - -", Instrument.Tuba, 0.7f)
        .Tone(1.6f, 0.7f, 280, 60, 0.5f, Waveform.Triangle, 0.03f, 0.06f).Thud(2f, 0.35f, 55).Room(0.3f, 0.8f));

    public static readonly SoundClip Purchase = Once("Purchase", 0.8f, Clear,
        t => t.Clack(0, 1000)
            .Clack(0.07f, 1500, 0.7f)
            .Metal(0.14f, 0.6f, 2090)
            .Scatter(0.16f, 0.3f, 6, at => t.Metal(at, 0.1f, t.Dice.Range(2800, 4400), 0.25f))
            .Room(0.2f));
    public static readonly SoundClip Equip = Once("Equip", 0.4f, Clear,
        t => t.Swish(0, 0.14f, 700, 2600, 0.5f).Thud(0.12f, 0.1f, 130, 0.7f).Clack(0.12f, 1400).Clack(0.2f, 2100, 0.6f));
    /// <summary>
    /// Equip turned round: the clack comes first and the swish falls where the other rises.
    /// </summary>
    public static readonly SoundClip Unequip = Once("Unequip", 0.4f, 0.4f, t => t.Clack(0, 1700, 0.7f).Swish(0.03f, 0.22f, 2400, 600, 0.5f).Thud(0.2f, 0.1f, 100, 0.5f));
    public static readonly SoundClip Bonus = Once("Bonus", 1f, Clear,
        t => t.Tune(0, 0.07f, "F5 A5 C6 G6 F6", Instrument.Bell).Scatter(0, 0.6f, 12, at => t.Metal(at, 0.1f, t.Dice.Range(2600, 4600), 0.2f)).Room(0.25f));
    public static readonly SoundClip MessageSent = Once("MessageSent", 0.35f, Soft,
        t => t.Swish(0, 0.2f, 900, 4000, 0.4f).Tone(0.04f, 0.16f, 420, 1100, 0.8f, attack: 0.04f).Room(0.15f));
    public static readonly SoundClip MessageReceived = Once("MessageReceived", 0.5f, 0.4f,
        t => t.Tone(0, 0.05f, 350, 800, 0.5f).Tune(0.02f, 0.08f, "D6 A5", Instrument.Marimba).Room(0.2f));
    /// <summary>
    /// The last note ends at about 0.23 s, so the clack at 0.26 s stands alone.
    /// </summary>
    public static readonly SoundClip ChatEnds = Once("ChatEnds", 0.6f, 0.4f, t => t.Tune(0, 0.08f, "A5 E5 A4", Instrument.Keys).Clack(0.26f, 1400, 0.4f).Room(0.2f));
}
