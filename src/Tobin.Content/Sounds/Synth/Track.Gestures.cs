/*
 * Builds fuller sounds out of the track's plain Noise, Tone, Note and Voice layers. The gestures
 * return the track so that calls can be chained, and take their times in seconds from its start.
 * Tune turns written notes into frequencies through Hertz; Crackle, Bubbles and Sparkle spread
 * their grains with Scatter, and Bed lays its noise with Every. Variation comes from the track's
 * Dice.
 */
namespace Tobin.Content;

public sealed partial class Track
{
    /// <summary>The frequency of a note such as "A4", "F#3" or "Bb2".</summary>
    public static float Hertz(string note, int semitonesUp = 0)
    {
        // The gaps in the string stand for the black keys, so a letter's index is its semitone: A4
        // is 9 + 48 = 57, which gives 440 Hz, and Bb2 is 11 - 1 + 24 = 34. The letter must be a
        // capital and the octave a single final digit.
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + 12 * (note[^1] - '0');
        return 440f * MathF.Pow(2f, (semitone + semitonesUp - 57) / 12f);
    }

    /// <summary>Plays notes a step apart: "-" holds the last one, "." is a rest and "|" only helps the eye.</summary>
    public Track Tune(float at, float step, string notes, Instrument instrument, float gain = 1f, int semitonesUp = 0, float swing = 0f)
    {
        var words = notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            // Neither mark plays anything, but both keep their place in the count. A hold has
            // already been added to the note before it.
            if (words[i] is "-" or ".")
            {
                continue;
            }

            // Every second word starts late by the swing and loses as much length, so it still
            // ends on time: with step 0.1 and swing 0.2, word 1 runs from 0.12 to 0.185 instead of
            // 0.1 to 0.185. The 0.15 leaves a small gap before the next note.
            var (steps, late) = (1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count(), i % 2 * swing);
            Note(at + (i + late) * step, (steps - 0.15f - late) * step, Hertz(words[i], semitonesUp), instrument, gain);
        }

        return this;
    }

    /// <summary>Struck metal: partials that do not fit together.</summary>
    public Track Metal(float at, float length, float hertz, float gain = 1f) => Noise(at, 0.012f, 3000f, 3000f, gain * 0.6f, Band.High)
        .Tone(at, length, hertz, hertz, gain * 0.6f).Tone(at, length * 0.7f, hertz * 1.58f, hertz * 1.57f, gain * 0.4f)
        .Tone(at, length * 0.5f, hertz * 2.71f, hertz * 2.7f, gain * 0.3f).Tone(at, length * 0.3f, hertz * 4.13f, hertz * 4.1f, gain * 0.2f);

    /// <summary>A mechanism's click.</summary>
    public Track Clack(float at, float hertz, float gain = 1f) =>
        Noise(at, 0.035f, hertz * 1.6f, hertz, gain, Band.Middle, 2.5f).Metal(at, 0.06f, hertz * 1.2f, gain * 0.4f).Tone(at, 0.04f, hertz / 4f, hertz / 8f, gain * 0.5f);

    /// <summary>
    /// The tone falls through the given frequency: 80 Hz means a drop from 192 to 48 Hz.
    /// </summary>
    public Track Thud(float at, float length, float hertz, float gain = 1f) =>
        Tone(at, length, hertz * 2.4f, hertz * 0.6f, gain).Noise(at, length * 0.5f, hertz * 9f, hertz * 2f, gain * 0.35f);

    /// <summary>Air or metal sliding past.</summary>
    public Track Swish(float at, float length, float from, float to, float gain = 1f) => Noise(at, length, from, to, gain, Band.Middle, 1.8f, length / 2f);

    /// <summary>Does something at random moments within a stretch of time.</summary>
    public Track Scatter(float at, float length, int count, Action<float> layer)
    {
        for (var i = 0; i < count; i++)
        {
            // One moment is drawn in each of count equal slots, so the layers come in order and
            // cannot all bunch together.
            layer(at + (i + Dice.Value) * length / count);
        }

        return this;
    }

    /// <summary>
    /// The layer is given its time on the track, not its index, so callers can also use it to slide
    /// pitch or loudness.
    /// </summary>
    public Track Every(float at, float interval, int count, Action<float> layer)
    {
        for (var i = 0; i < count; i++)
        {
            layer(at + i * interval);
        }

        return this;
    }

    /// <summary>Noise that lasts the whole track, and in a loop for ever.</summary>
    public Track Bed(float hertz, float gain, Band band = Band.Low, float resonance = 0.8f) =>
        Every(0f, Seconds / 6f, 6, at => Noise(at, Seconds / 2f, hertz * Dice.Range(0.85f, 1.15f), hertz, gain, band, resonance, Seconds / 4f));

    public Track Crackle(float at, float length, int count, float gain = 1f) =>
        Scatter(at, length, count, time => Noise(time, Dice.Range(0.006f, 0.03f), Dice.Range(1200f, 5000f), 1500f, gain * Dice.Range(0.3f, 1f), Band.Middle, 2f));

    public Track Bubbles(float at, float length, int count, float hertz, float gain = 1f) => Scatter(at, length, count, time =>
    {
        // Drawn once and used for both ends, so that big and small bubbles rise by the same ratio.
        var pitch = hertz * Dice.Range(0.6f, 1.6f);
        Tone(time, Dice.Range(0.05f, 0.12f), pitch * 0.6f, pitch * 1.7f, gain * Dice.Range(0.4f, 1f), attack: 0.012f);
    });

    /// <summary>
    /// The notes come from a five-note scale without semitones, so they agree in whatever order
    /// they overlap.
    /// </summary>
    public Track Sparkle(float at, float length, int count, float gain = 1f) =>
        Scatter(at, length, count, time => Note(time, 0.03f, Hertz(Dice.Pick(["C7", "D7", "E7", "G7", "A6", "G6"])), Instrument.Marimba, gain * Dice.Range(0.4f, 1f)));

    /// <summary>A shot in three layers: the crack, the thump of the charge, and a tail that darkens.</summary>
    public Track Shot(float at, float thump, float crack, float tail) => Noise(at, 0.025f, crack * 1.5f, crack, 0.9f, Band.High)
        .Noise(at, tail * 0.3f, crack, crack * 0.4f, 0.8f, Band.Middle, 1.4f)
        .Tone(at, tail * 0.4f, thump * 3f, thump * 0.5f, 1.1f)
        .Noise(at, tail, crack, thump * 2f, 0.4f);

    /// <summary>
    /// The rumble starts 0.08 s late and lasts 0.9 of the length, so it outlasts an explosion
    /// shorter than 0.8 s.
    /// </summary>
    public Track Explosion(float at, float length, float depth) => Noise(at, 0.06f, 2500f, 900f, 1f, Band.High).Tone(at, length * 0.45f, depth * 3f, depth * 0.5f, 1.3f)
        .Noise(at, length, 3200f, depth * 1.5f, 1f).Noise(at + 0.08f, length * 0.9f, 260f, depth, 0.5f, attack: 0.1f).Crackle(at + 0.15f, length * 0.5f, 16, 0.14f);

    /// <summary>Talk without words, its tune rising or falling toward the end.</summary>
    public Track Babble(float at, float length, Speaker speaker, float endPitch = 0.85f)
    {
        for (var time = 0f; time < length - 0.2f;)
        {
            // Ends the talk with one long syllable in place of a scrap: at pace 7 and length 1.76,
            // a syllable starting after about 1.19 s is the last and runs to the end. A length of
            // 0.2 s or less gives no talk at all.
            var isLast = time + 2.6f / speaker.Pace > length - 0.2f;
            var syllable = isLast ? length - time : Dice.Range(0.65f, 1.35f) / speaker.Pace;
            var pitch = float.Lerp(1f, endPitch, time / length) * Dice.Range(0.85f, 1.25f);
            if (Dice.Chance(0.4f))
            {
                // A short burst at the syllable's start, like a hard consonant.
                Noise(at + time, 0.04f, Dice.Range(2000f, 5000f), 2500f, 0.12f, Band.Middle, 2f);
            }

            // The last syllable bends by endPitch once more, on top of the drift already in pitch,
            // so the rise or fall is clearest at the very end.
            Voice(at + time, syllable, speaker, $"{Dice.Pick(['m', 'u', 'r', 'i'])}{Dice.Pick(["aa", "ee", "oo", "ai", "au", "ei"])}",
                [pitch, pitch * 1.1f, pitch * (isLast ? endPitch : 0.95f)]);
            time += syllable + (Dice.Chance(0.18f) ? 0.12f : 0f);
        }

        return this;
    }
}
