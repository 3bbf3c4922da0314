/*
 * Builds the advert sounds, each one a story of effects timed to the pictures followed by the
 * sponsor's tune. Every field hands Jingle a ten-entry tune, a lead instrument and a story, and
 * Jingle lays the story on the track before adding tune, band and room. Story times are seconds
 * from the start of the track, while the tune hangs on Storyboard.Card, so a change to the picture
 * timing means checking the story numbers by hand.
 */
namespace Tobin.Content;

public static partial class Sfx
{
    /// <summary>
    /// Four bass notes of 0.375 s fill 1.5 s, so the bell run enters just as they end.
    /// </summary>
    public static readonly SoundClip DinerJingle = Jingle("DinerJingle", "E5 G5 A5 . G5 E5 C5 - - -", Instrument.Twang, t => t
        .Tune(0, 0.375f, "A2 G2 F2 E2", Instrument.Tuba).Voice(0.2f, 1.1f, new(85, 1.15f, 0.6f), "uaau", [1, 1.1f, 0.8f], 0.6f)
        .Tune(1.5f, 0.09f, "C5 E5 G5 C6 E6 G6 - -", Instrument.Bell, 0.6f)
        .Thud(2.3f, 0.2f, 80)
        .Tone(2.4f, 0.35f, 700, 140, 0.4f, Waveform.Triangle)
        .Thud(2.75f, 0.2f, 60));

    public static readonly SoundClip HomeSecurityJingle = Jingle("HomeSecurityJingle", "C4 C4 . Eb4 F4 . G4 - - -", Instrument.Brass, t => t
        .Tune(0, 0.3f, "C3 G2 C3 G2 C3", Instrument.Tuba, 0.7f).Tune(0.9f, 0.28f, "E5 C5", Instrument.Bell, 0.6f)
        .Explosion(1.5f, 0.9f, 60).Tone(1.65f, 0.95f, 500, 2200, 0.3f, attack: 0.1f).Metal(2.62f, 0.35f, 2600, 0.5f));

    /// <summary>
    /// The march stops at 9 x 0.21 = 1.89 s, and a clashing chord lands at 1.9 s. It takes three
    /// Tune calls because the entries of one tune play in turn.
    /// </summary>
    public static readonly SoundClip BunnyJingle = Jingle("BunnyJingle", "G5 E5 G5 C6 B5 D6 C6 - - -", Instrument.Whistle, t => t
        .Tune(0, 0.21f, "C5 E5 G5 E5 F5 A5 G5 E5 D5", Instrument.Marimba, 0.7f).Tune(0, 0.42f, "C4 G4 F4 G4", Instrument.Keys, 0.4f)
        .Thud(1.9f, 0.4f, 50)
        .Tune(1.9f, 0.9f, "C3", Instrument.Organ, 0.7f)
        .Tune(1.9f, 0.9f, "F#3", Instrument.Organ, 0.7f)
        .Tune(1.9f, 0.9f, "C#5", Instrument.Brass, 0.5f));

    /// <summary>
    /// The babble runs from 3.2 to 4.3 s, so this story alone talks past the three-second mark.
    /// </summary>
    public static readonly SoundClip AwarenessJingle = Jingle("AwarenessJingle", "G4 - . E5 - C5 - - - -", Instrument.Brass, t => t
        .Tune(0, 0.37f, "A4 C5 E5 D5 C5 B4 A4 -", Instrument.Keys, 0.5f).Tune(0, 1.4f, "A3 F3", Instrument.Strings, 0.4f)
        .Every(1.27f, 0.6f, 3, at => t.Tone(at, 0.25f, 130, 115, 0.6f, Waveform.Saw)).Babble(3.2f, 1.1f, new(185, 0.92f, 0.3f, 6f), 1.4f));

    /// <summary>
    /// Pitch follows time: the first note, at 0.45 s, is 435 and the ninth, at 1.97 s, is 891.
    /// </summary>
    public static readonly SoundClip LoyaltyJingle = Jingle("LoyaltyJingle", "C5 . C5 D5 E5 G5 C6 - - -", Instrument.Organ, t => t
        .Every(0.45f, 0.19f, 9, at => t.Thud(at, 0.09f, 120, 0.7f).Note(at, 0.05f, 300 + (at * 300), Instrument.Marimba, 0.6f))
        .Tune(0, 0.38f, "C3 G2 C3 G2 C3 G2", Instrument.Bass, 0.5f).Metal(2.35f, 0.6f, 2090).Sparkle(2.4f, 0.4f, 6, 0.3f));

    public static readonly SoundClip NightSchoolJingle = Jingle("NightSchoolJingle", "E5 C5 D5 G4 . D5 C5 - - -", Instrument.Bell, t => t
        .Tune(0, 0.275f, "C4 G4 E4 G4 C4 G4", Instrument.Keys, 0.5f).Every(0.3f, 0.55f, 3, at => t.Swish(at, 0.18f, 2500, 4200, 0.25f))
        .Tune(0.58f, 0.55f, "E6 G6", Instrument.Bell, 0.5f)
        .Tone(1.68f, 0.3f, 130, 115, 0.6f, Waveform.Saw)
        .Thud(2.3f, 0.25f, 70)
        .Tune(2.35f, 0.25f, "Eb3 D3", Instrument.Tuba));

    /// <summary>Three seconds that follow the pictures, and then the sponsor's tune over a small band.</summary>
    private static SoundClip Jingle(string name, string tune, Instrument lead, Action<Track> story) => Once(name, Commercial.Seconds, Clear, t =>
    {
        // Ten entries of 0.15 s make a 1.5 s tune; the long last note falls on entry 6, 0.9 s in,
        // where the final noise also starts. The story is an Action, so whatever its chain returns
        // is dropped and only its changes to the track count.
        const float Step = 0.15f;
        story(t);
        t.Tune(Storyboard.Card, Step, tune, lead, 0.8f).Tune(Storyboard.Card, Step, "C3 . G2 . G2 . C3 - - -", Instrument.Bass, 0.6f)
            .Every(Storyboard.Card, 2 * Step, 4, at => t.Thud(at, 0.15f, 70, 0.6f).Noise(at + Step, 0.06f, 7000, 7000, 0.15f, Band.High))
            .Noise(Storyboard.Card + (6 * Step), 0.8f, 6000, 8000, 0.2f, Band.High).Room(0.2f);
    });
}
