namespace Tobin.Content;

/// <summary>How a note sounds. Brightness is the filter's frequency in multiples of the note's, at the strike and once it has died down.</summary>
public sealed record Instrument(Waveform Wave, float Attack, float Decay, float Sustain, float Release, float Strike, float Settled)
{
    public static Instrument Marimba { get; } = new(Waveform.Sine, 0.002f, 0.22f, 0f, 0.15f, 12f, 8f) { Overtone = 4f, Clang = 1.1f };

    public static Instrument Bell { get; } = new(Waveform.Sine, 0.002f, 0.45f, 0f, 0.35f, 14f, 8f) { Overtone = 3.5f, Clang = 1.3f };

    public static Instrument Keys { get; } = new(Waveform.Sine, 0.004f, 0.7f, 0.1f, 0.12f, 10f, 6f) { Overtone = 1f, Clang = 1.6f };

    public static Instrument Twang { get; } = new(Waveform.Saw, 0.002f, 0.25f, 0.2f, 0.07f, 11f, 2.2f) { Vibrato = 0.004f, Detune = 0.002f };

    public static Instrument Organ { get; } = new(Waveform.Square, 0.006f, 0.2f, 0.7f, 0.04f, 5f, 3.5f) { Vibrato = 0.004f, Detune = 1.002f };

    public static Instrument Brass { get; } = new(Waveform.Saw, 0.03f, 0.25f, 0.7f, 0.08f, 7f, 3.5f) { Vibrato = 0.005f, Detune = 0.004f };

    public static Instrument Strings { get; } = new(Waveform.Saw, 0.18f, 1f, 0.9f, 0.3f, 3f, 4f) { Vibrato = 0.003f, Detune = 0.006f };

    public static Instrument Whistle { get; } = new(Waveform.Triangle, 0.04f, 0.4f, 0.8f, 0.1f, 3f, 3f) { Vibrato = 0.012f };

    public static Instrument Bass { get; } = new(Waveform.Saw, 0.004f, 0.14f, 0.55f, 0.04f, 9f, 2.5f);

    public static Instrument Tuba { get; } = new(Waveform.Square, 0.02f, 0.16f, 0.45f, 0.05f, 5f, 2f);

    public float Vibrato { get; init; }

    /// <summary>How far above the first a second oscillator runs, as a share of the note's frequency.</summary>
    public float Detune { get; init; }

    /// <summary>For sines: the multiple of the note's frequency that colours its strike, and how strongly.</summary>
    public float Overtone { get; init; }

    public float Clang { get; init; }
}
