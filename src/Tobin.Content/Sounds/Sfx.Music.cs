/*
 * Holds the game's music as written scores: note strings for the melodies, and a Song for each
 * theme that adds chords, bass, harmony and drums. A Song lists one chord per bar, and each entry
 * in Tunes gives a starting bar counted from zero, an instrument, a loudness, a shift in semitones
 * and the notes. The object initializer fills in the parts before ToClip turns the finished Song
 * into a SoundClip. The shared melodies are eight bars of eight entries, so they start at bars 0,
 * 8 or 16 and must meet the chords they were written for.
 */
namespace Tobin.Content;

public static partial class Sfx
{
    /// <summary>
    /// Fits the chords Dm Dm Gm A7 Dm F A7 Dm, which Theme has at bars 0 and 16. The closing A4 C#5
    /// is a pickup that leads back to the opening D5 when the music loops, so a change to either
    /// end affects the join.
    /// </summary>
    private const string ShuffleTune =
        "D5 . F5 D5 G#4 A4 - . | . A4 C5 D5 F5 - E5 . | D5 . Bb4 D5 G5 - F5 D5 | E5 - - C#5 A4 - . . |" +
        "D5 . F5 D5 G#5 A5 - . | F5 E5 D5 C5 A4 - C5 . | Bb4 D5 F5 . E5 C#5 A4 . | D5 - - . . . A4 C#5";

    /// <summary>
    /// Spells out the chords of Theme's bars 8 to 15: Bb4 D5 G5 over Gm at the start, G#4 B4 D5 E5
    /// over E7 in the seventh bar. Changing one of those chords means changing its bar here.
    /// </summary>
    private const string ShuffleBridge =
        "Bb4 - - D5 G5 - - - | A5 - F5 - D5 - - . | G5 - - F5 D5 - Bb4 - | C5 - F5 - A5 - - - |" +
        "Bb5 - A5 - G5 - D5 - | F5 - E5 D5 A4 - - . | G#4 - B4 - D5 - E5 - | C#5 - - - A4 - - .";

    /// <summary>
    /// Carries all of EpicTheme. It can be played twice because both halves of the song have the
    /// same eight chords; the second time a whistle takes the lead with a marimba 12 semitones, one
    /// octave, below.
    /// </summary>
    private const string GossipTune =
        ". C5 E5 . G5 - E5 . | F5 E5 C5 . A4 - . . | . D5 F5 . A5 - G5 F5 | E5 - D5 - . . . . |" +
        ". B4 E5 . G5 - B5 . | A5 G5 E5 . C#5 - . . | D5 F5 A5 . C6 - A5 F5 | G5 - - . D5 . B4 .";

    /// <summary>
    /// Opens LevelTheme and returns at bar 16 with an organ an octave above, so the chords of bars
    /// 0 to 7 and 16 to 23 must stay the same. The fourth bar, F#4 D#4 B3, spells the B7 chord.
    /// </summary>
    private const string ChaseTune =
        "E4 . E4 G4 . A4 Bb4 B4 | - . G4 . E4 - . . | C5 . C5 B4 . G4 E4 G4 | F#4 - - . D#4 - B3 . |" +
        "E4 . E4 G4 . A4 Bb4 B4 | - . D5 . E5 - . . | E5 C5 A4 . F#4 A4 B4 D#5 | E5 - - . . . . .";

    /// <summary>
    /// Played once, over bars 8 to 15 of LevelTheme. Its last two bars stay on B7, and the final
    /// F#5 D#5 B4 pulls back to the E minor of ChaseTune in the next bar.
    /// </summary>
    private const string ChaseBridge =
        "A4 - - C5 E5 - D5 C5 | B4 - G4 - E4 - - . | A4 - - C5 F#5 - E5 D5 | D5 - B4 - G4 - - . |" +
        "G5 - - E5 C5 - E5 G5 | A5 - - E5 C5 - A4 C5 | B4 - D#5 - F#5 - A5 - | B5 - - - F#5 D#5 B4 .";

    /// <summary>
    /// BossTheme plays this twice in a row, with an organ an octave higher the second time. The
    /// last bar climbs G4 B4 D5 F5, the four notes of G7, which leads into Cm on the repeat and
    /// into the Fm section after it.
    /// </summary>
    private const string ShowdownTune =
        "C4 - - C4 Eb4 - G4 - | F#4 - G4 - - - . . | Ab4 - - G4 F4 - Db4 - | D4 - G4 - - - . . |" +
        "C5 - - C5 Bb4 - G4 - | Ab4 - C5 - Eb5 - - . | F5 - Eb5 Db5 Ab4 - F4 - | G4 - B4 - D5 - F5 -";

    /// <summary>
    /// Used for both halves of LevelCompleteTheme, whose eight chords repeat. The F#5 in the sixth
    /// bar belongs to the D7 there, while the third and seventh bars have F5 for G7, so the two are
    /// not interchangeable. The bell's shift of 12 takes the closing C6 up to C7.
    /// </summary>
    private const string VictoryTune =
        "G4 C5 . E5 G5 - E5 G5 | A5 - F5 - C5 - . . | B4 D5 . G5 F5 - D5 B4 | C5 - E5 - G4 - . . |" +
        "A4 C5 . E5 A5 - G5 E5 | F#5 - D5 - A4 - C5 . | B4 . D5 . G5 F5 E5 D5 | C5 - - . C6 . . .";

    /// <summary>The menus: a graveyard shuffle with a tuba.</summary>
    public static readonly SoundClip Theme = new Song("Theme", 112f, "Dm Dm Gm A7 Dm F A7 Dm | Gm Dm Gm F Gm Dm E7 A7 | Dm Dm Gm A7 Dm F A7 Dm")
    {
        Swing = 0.3f,
        Bass = (Instrument.Tuba, "0 . . . 7 . . 3"),
        Harmony = [(Instrument.Organ, "..x...x.", 0.075f), (Instrument.Twang, "0..2.1..", 0.1f)],
        Drums = ["k.r.k.rk", "h.hhh.hh"],
        Fill = "k.r.ksst",
        DrumGain = 0.8f,
        Tunes =
        [
            (0, Instrument.Marimba, 0.5f, 0, ShuffleTune), (8, Instrument.Whistle, 0.36f, 0, ShuffleBridge),
            (16, Instrument.Marimba, 0.45f, 0, ShuffleTune), (16, Instrument.Brass, 0.22f, -12, ShuffleTune)
        ],
    }.ToClip();

    /// <summary>Mary's messages: music to be put on hold to.</summary>
    public static readonly SoundClip EpicTheme = new Song("EpicTheme", 100f, "CM7 FM7 Dm7 G7 Em7 A7 Dm7 G7 | CM7 FM7 Dm7 G7 Em7 A7 Dm7 G7")
    {
        Bass = (Instrument.Tuba, "0 . . 7 7 . . 0"),
        Harmony = [(Instrument.Keys, "x-.x-.x-", 0.1f), (Instrument.Strings, "x-------", 0.03f)],
        Drums = ["k..kk..k", "r..r..r.", "hhhhhhhhhhhhhhhh"],
        Fill = "k..kk.tt",
        DrumGain = 0.5f,
        Tunes = [(0, Instrument.Bell, 0.3f, 0, GossipTune), (8, Instrument.Whistle, 0.3f, 0, GossipTune), (8, Instrument.Marimba, 0.18f, -12, GossipTune)],
    }.ToClip();

    /// <summary>The levels: surf guitar with something behind it.</summary>
    public static readonly SoundClip LevelTheme = new Song("LevelTheme", 148f,
        "Em Em C B7 Em Em B7 Em | Am Em D G C Am B7 B7 | Em Em C B7 Em Em B7 Em | Em Em C C Am Am B7 B7")
    {
        Bass = (Instrument.Bass, "0 0 7 0 12 0 7 3"),
        Harmony = [(Instrument.Organ, ".x..x..x", 0.06f), (Instrument.Marimba, "02132031", 0.13f)],
        Drums = ["k.ssk.s.", "hhhhhhho"],
        Fill = "k...s.s.k.sstttt",
        Tunes =
        [
            (0, Instrument.Twang, 0.55f, 0, ChaseTune), (8, Instrument.Whistle, 0.36f, 0, ChaseBridge),
            (16, Instrument.Twang, 0.5f, 0, ChaseTune), (16, Instrument.Organ, 0.13f, 12, ChaseTune),
            (24, Instrument.Brass, 0.3f, 0, "E4 - - . . . G4 E4 | . . . . . . . . | G4 - - . . . C5 G4 | . . . . . . . . | "
                + "A4 - - . . . C5 A4 | . . E5 . . . C5 . | B4 - - - A4 - - - | F#4 - - - D#4 - - -"),
        ],
    }.ToClip();

    /// <summary>Barry's turret: brass and war drums.</summary>
    public static readonly SoundClip BossTheme = new Song("BossTheme", 164f, "Cm Cm Db G7 Cm Ab Db G7 | Cm Cm Db G7 Cm Ab Db G7 | Fm Fm Cm Cm Db Db G7 G7")
    {
        Bass = (Instrument.Bass, "0 0 12 0 0 12 0 7"),
        Harmony = [(Instrument.Brass, "x..x..x.", 0.08f), (Instrument.Twang, "01232101", 0.14f), (Instrument.Strings, "x-------", 0.05f)],
        Drums = ["k..ks...k.k.s..k", "t.....t.....t...", "hhhohhho"],
        Fill = "k.sks.ssttttssss",
        Tunes =
        [
            (0, Instrument.Brass, 0.45f, 0, ShowdownTune), (8, Instrument.Brass, 0.4f, 0, ShowdownTune), (8, Instrument.Organ, 0.16f, 12, ShowdownTune),
            (16, Instrument.Whistle, 0.4f, 0, "F5 - - - Ab5 - C6 - | B5 - C6 - Ab5 - F5 - | G5 - - - Eb5 - C5 - | D5 - Eb5 - G5 - - - | "
                + "Ab5 - - - F5 - Db5 - | F5 - Ab5 - Db6 - - - | B5 - - - G5 - D5 - | F5 - D5 - B4 - G4 -"),
        ],
    }.ToClip();

    /// <summary>The rewards: a small parade.</summary>
    public static readonly SoundClip LevelCompleteTheme = new Song("LevelCompleteTheme", 124f, "C F G7 C Am D7 G7 C | C F G7 C Am D7 G7 C")
    {
        Swing = 0.12f,
        Bass = (Instrument.Tuba, "0 . 7 . 0 . 7 3"),
        Harmony = [(Instrument.Keys, ".x.x.x.x", 0.11f), (Instrument.Marimba, "0.2.3.2.", 0.14f)],
        Drums = ["k.c.k.c.", "hohohoho"],
        Fill = "k...c.s.s.sss.s.",
        Tunes = [(0, Instrument.Brass, 0.4f, 0, VictoryTune), (8, Instrument.Whistle, 0.36f, 0, VictoryTune), (8, Instrument.Bell, 0.2f, 12, VictoryTune)],
    }.ToClip();
}
