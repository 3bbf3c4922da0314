/*
 * Two loops, built by laying notes, clacks and noise on a Track.
 */
namespace Tobin.Content;

public static partial class Sfx
{
    /// <summary>
    /// Sixteen strikes 1/16 s apart fill the one-second loop, so the rattle keeps its beat across
    /// the seam.
    /// </summary>
    public static readonly SoundClip SkullsPouring = Loop("SkullsPouring", 1f, Soft, t => t
        .Every(0, 1 / 16f, 16, at => t.Clack(at, t.Dice.Range(1300, 2400), 0.6f).Note(at, 0.01f, t.Dice.Range(880, 1320), Instrument.Marimba, 0.4f)));

    /// <summary>Runs under the ticks of the experience count.</summary>
    public static readonly SoundClip ExperienceRising = Loop("ExperienceRising", 1f, Soft / 2,
        t => t.Tune(0, 0.125f, "G3 D4 G4 B4 G3 D4 A4 D5", Instrument.Keys).Bed(5000, 0.04f, Band.High));
}
