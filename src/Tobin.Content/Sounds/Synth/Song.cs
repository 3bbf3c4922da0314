namespace Tobin.Content;

/// <summary>A piece of music in bars of eight steps: a chord for each bar, patterns for the band, and tunes on top.</summary>
public sealed record Song(string Name, float Tempo, string Chords)
{
    /// <summary>How late every second step comes, as a share of a step.</summary>
    public float Swing { get; init; }

    /// <summary>One bar: the semitones above the chord's root, with "3" for its own third, or "." for a rest.</summary>
    public required (Instrument Instrument, string Pattern) Bass { get; init; }

    /// <summary>One bar: "x" strikes the chord, "-" holds it, and a digit plucks one of its notes.</summary>
    public required (Instrument Instrument, string Pattern, float Gain)[] Harmony { get; init; }

    /// <summary>One bar a line, in any number of steps: kick, snare, tom, hat, open hat, rim, clap.</summary>
    public required string[] Drums { get; init; }

    /// <summary>In place of the first line of drums, in every fourth bar.</summary>
    public required string Fill { get; init; }

    public float DrumGain { get; init; } = 1f;

    public required (int Bar, Instrument Instrument, float Gain, int SemitonesUp, string Notes)[] Tunes { get; init; }

    private string[] Bars => Chords.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    private float Step => 30f / Tempo;

    public SoundClip ToClip() => Track.Clip(Name, Bars.Length * 8 * Step, 0.9f, Play, isLoop: true, channels: 2);

    private static (string Root, int[] Notes) Read(string chord)
    {
        var root = chord.Length > 1 && chord[1] is '#' or 'b' ? chord[..2] : chord[..1];
        return (root, chord[root.Length..] switch
        {
            "m" => [0, 3, 7, 12],
            "m7" => [0, 3, 7, 10],
            "7" => [0, 4, 7, 10],
            "M7" => [0, 4, 7, 11],
            _ => [0, 4, 7, 12],
        });
    }

    /// <summary>Moves a pitch by octaves into the octave above another.</summary>
    private static float Fold(float hertz, float lowest) => hertz / MathF.Pow(2f, MathF.Floor(MathF.Log2(hertz / lowest)));

    private static void Strike(Track track, float at, char drum, float gain)
    {
        track.Pan = drum is 'h' or 'o' ? 0.35f : drum is 't' or 'r' ? -0.3f : 0f;
        _ = drum switch
        {
            'k' => track.Tone(at, 0.22f, 170f, 42f, gain).Noise(at, 0.015f, 3000f, 1000f, gain * 0.15f),
            's' => track.Tone(at, 0.1f, 250f, 170f, gain * 0.4f).Noise(at, 0.19f, 3800f, 2200f, gain * 0.5f, Band.Middle, 0.7f),
            't' => track.Tone(at, 0.28f, 200f, 85f, gain * 0.7f).Noise(at, 0.05f, 1500f, 400f, gain * 0.15f),
            'h' => track.Noise(at, 0.05f, 8000f, 8000f, gain * 0.16f, Band.High),
            'o' => track.Noise(at, 0.3f, 7000f, 8000f, gain * 0.14f, Band.High),
            'r' => track.Tone(at, 0.05f, 950f, 820f, gain * 0.3f).Noise(at, 0.02f, 2400f, 2000f, gain * 0.2f, Band.Middle, 2f),
            'c' => track.Every(at, 0.009f, 3, time => track.Noise(time, 0.11f, 1500f, 1200f, gain * 0.22f, Band.Middle, 1.6f)),
            _ => track,
        };
    }

    private void Play(Track track)
    {
        var bars = Bars;
        for (var bar = 0; bar < bars.Length; bar++)
        {
            for (var part = 0; part < Harmony.Length; part++)
            {
                PlayHarmony(track, bar, bars[bar], part);
            }
        }

        foreach (var (bar, instrument, gain, semitonesUp, notes) in Tunes)
        {
            track.Pan = semitonesUp == 0 ? 0f : 0.3f;
            track.Tune(bar * 8 * Step, Step, notes, instrument, gain, semitonesUp, Swing);
        }

        // The rhythm section stays dry, and so stays tight.
        track.Room(0.3f, 0.7f);
        for (var bar = 0; bar < bars.Length; bar++)
        {
            PlayBass(track, bar, bars[bar]);
            for (var line = 0; line < Drums.Length; line++)
            {
                PlayDrums(track, bar, line == 0 && bar % 4 == 3 ? Fill : Drums[line]);
            }
        }

        track.Drive(1.3f);
    }

    private float TimeOf(int bar, float step) => (bar * 8 + step + (step % 2f == 1f ? Swing : 0f)) * Step;

    private void PlayHarmony(Track track, int bar, string chord, int part)
    {
        var ((instrument, pattern, gain), (root, notes)) = (Harmony[part], Read(chord));
        var pitches = notes.Select(note => Fold(Track.Hertz(root + "3", note), 215f)).Distinct().Order().ToArray();
        track.Pan = part % 2 == 0 ? -0.45f : 0.45f;
        for (var step = 0; step < pattern.Length; step++)
        {
            var length = (0.6f + pattern.Skip(step + 1).TakeWhile(mark => mark == '-').Count()) * Step;
            var digit = pattern[step] - '0';
            var struck = pattern[step] == 'x' ? pitches : char.IsDigit(pattern[step]) ? [pitches[digit % pitches.Length] * (1 + digit / pitches.Length)] : [];
            foreach (var hertz in struck)
            {
                track.Note(TimeOf(bar, step), length, hertz, instrument, gain);
            }
        }
    }

    private void PlayBass(Track track, int bar, string chord)
    {
        var ((root, notes), marks) = (Read(chord), Bass.Pattern.Split(' '));
        track.Pan = 0f;
        for (var step = 0; step < marks.Length; step++)
        {
            if (!int.TryParse(marks[step], out var semitones))
            {
                continue;
            }

            var hertz = Fold(Track.Hertz(root + "2"), 60f) * MathF.Pow(2f, (semitones == 3 ? notes[1] : semitones) / 12f);
            track.Note(TimeOf(bar, step), Step * (marks.ElementAtOrDefault(step + 1) == "." ? 1.3f : 0.7f), hertz, Bass.Instrument, 0.42f);
        }
    }

    private void PlayDrums(Track track, int bar, string line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            Strike(track, TimeOf(bar, i * 8f / line.Length), line[i], DrumGain * track.Dice.Range(0.85f, 1f) * (i % 2 == 0 ? 0.8f : 0.6f));
        }
    }
}
