/*
 * Builds a sound in memory by adding layers into one buffer of samples. Clip wraps the work in a
 * delegate, which makes a track, hands it to the caller's layers and lets Finish set the level.
 * Tone, Noise, Note and Voice each pass a function of time to Layer, which adds its values to what
 * is there. Drive and Room rework the whole buffer as it stands, so layers added after them stay
 * untouched by them.
 */
namespace Tobin.Content;

/// <summary>A sound being built up from layers. In a loop, whatever runs over the end comes round to the start, so the join cannot click.</summary>
public sealed partial class Track
{
    private const int Rate = SoundClip.SampleRate;

    /// <summary>
    /// Interleaved: the sample of a channel is at frame * channels + channel, so stereo runs left,
    /// right, left, right.
    /// </summary>
    private readonly float[] samples;
    private readonly int channels;
    private readonly int frames;
    private readonly bool isLoop;

    private Track(string name, float seconds, bool isLoop, int channels)
    {
        (Seconds, Dice, this.isLoop, this.channels) = (seconds, Dice.From(name), isLoop, channels);
        frames = (int)(seconds * Rate);
        samples = new float[frames * channels];
    }

    public float Seconds { get; }

    /// <summary>
    /// Noise and Voice draw from these same dice for each sample, so the order of layers decides
    /// which draws each gets.
    /// </summary>
    public Dice Dice { get; }

    /// <summary>Where the next layers go in a stereo track, from -1 (left) to 1.</summary>
    public float Pan { get; set; }

    /// <summary>A clip that is made when first wanted and brought to a peak level.</summary>
    public static SoundClip Clip(string name, float seconds, float peak, Action<Track> layers, bool isLoop = false, int channels = 1) => new(name, seconds, () =>
    {
        // Made inside the delegate, so no buffer exists until the clip asks for its samples.
        var track = new Track(name, seconds, isLoop, channels);
        layers(track);
        return track.Finish(peak);
    }, channels)
    { IsLoop = isLoop };

    /// <summary>A pitch that glides as it dies away. With an attack of half its length it swells and ebbs instead.</summary>
    public Track Tone(float at, float length, float from, float to, float gain = 1f, Waveform wave = Waveform.Sine, float attack = 0.002f, float wobble = 0f)
    {
        var oscillator = new Oscillator(wave);
        // The oscillator carries its state from call to call, so this must run once per sample and
        // in order, as Layer does.
        return Layer(at, length, time =>
            oscillator.Next(Glide(from, to, time / length) * (1f + wobble * MathF.Sin(time * 14f * MathF.Tau))) * gain * Envelope(time, length, attack));
    }

    /// <summary>Noise through a filter that sweeps.</summary>
    public Track Noise(float at, float length, float from, float to, float gain = 1f, Band band = Band.Low, float resonance = 0.8f, float attack = 0.001f)
    {
        // The gain below follows the geometric mean of the sweep, so both ends must be above zero.
        // A low band from 1500 to 6000 has a mean of 3000 and gets the root of 6000 / 3000, about
        // 1.41.
        var filter = new Filter(band, resonance);

        // A narrow band holds less of the noise; this keeps gains comparable.
        var makeUp = band == Band.High ? 1f : MathF.Sqrt(6000f * (band == Band.Middle ? resonance : 1f) / MathF.Sqrt(from * to));
        return Layer(at, length, time => filter.Next(Dice.Range(-1f, 1f), Glide(from, to, time / length)) * gain * makeUp * Envelope(time, length, attack));
    }

    public Track Note(float at, float length, float hertz, Instrument instrument, float gain = 1f)
    {
        var (first, second, colour) = (new Oscillator(instrument.Wave), new Oscillator(instrument.Wave), new Oscillator(Waveform.Sine));
        var filter = new Filter(Band.Low, 1.1f);
        // Multiplied in once per sample, this step brings decay from 1 to about 0.37 after the
        // instrument's Decay in seconds.
        var (decay, decayStep) = (1f, MathF.Exp(-1f / (instrument.Decay * Rate)));
        // The release comes on top of the length, so a note sounds past its nominal end.
        return Layer(at, length + instrument.Release, time =>
        {
            decay *= decayStep;
            // The vibrato grows to full depth over the first quarter of a second.
            var pitch = instrument.Vibrato == 0f ? hertz : hertz * (1f + instrument.Vibrato * MathF.Min(time * 4f, 1f) * MathF.Sin(time * 5.6f * MathF.Tau));
            // Decay squared makes the clang die twice as fast as the note's own decay.
            var wave = first.Next(pitch, instrument.Clang == 0f ? 0f : colour.Next(pitch * instrument.Overtone) * instrument.Clang * decay * decay);
            if (instrument.Detune != 0f)
            {
                wave = 0.65f * wave + 0.4f * second.Next(pitch * (1f + instrument.Detune));
            }

            // Attack, decay towards the sustain level, and release multiply together. The release
            // factor is clamped to 1 until length has passed; with a release of 0.5 s it is 0.5 a
            // quarter of a second later.
            var level = MathF.Min(time / instrument.Attack, 1f) * float.Lerp(instrument.Sustain, 1f, decay) * Maths.Clamp01(1f - (time - length) / instrument.Release);
            return filter.Next(wave, hertz * float.Lerp(instrument.Settled, instrument.Strike, decay)) * level * gain;
        });
    }

    /// <summary>A buzzing throat behind a mouth that moves through some vowels, while the pitch moves through multiples of the speaker's.</summary>
    public Track Voice(float at, float length, Speaker speaker, string vowels, float[] pitches, float gain = 1f)
    {
        var throat = new Oscillator(Waveform.Saw);
        var (first, second, third) = (new Filter(Band.Middle, 5f), new Filter(Band.Middle, 8f), new Filter(Band.Middle, 9f));
        var jitter = 0f;
        return Layer(at, length, time =>
        {
            var (vowel, nextVowel, vowelBlend) = Between(vowels.Length, time / length);
            var (pitch, nextPitch, pitchBlend) = Between(pitches.Length, time / length);
            var formants = Vector3.Lerp(speaker.Formants(vowels[vowel]), speaker.Formants(vowels[nextVowel]), vowelBlend);
            // Moves 0.4% of the way to a fresh random value each sample, which turns noise into a
            // slow drift within -1 to 1.
            jitter += (Dice.Range(-1f, 1f) - jitter) * 0.004f;
            var hertz = speaker.Pitch * float.Lerp(pitches[pitch], pitches[nextPitch],
                pitchBlend) * (1f + jitter * (0.3f + 3f * speaker.Rasp) + 0.012f * MathF.Sin(time * 37f));
            var source = throat.Next(hertz) * (1f - 0.6f * speaker.Rasp * MathF.Abs(MathF.Sin(time * 95f))) + Dice.Range(-1f, 1f) * (0.04f + 0.35f * speaker.Rasp);
            var mouth = first.Next(source, formants.X) + 0.9f * second.Next(source, formants.Y) + 0.5f * third.Next(source, formants.Z);
            return mouth * 2f * gain * Maths.SmoothStep(time / (0.15f * length)) * Maths.SmoothStep((length - time) / (0.35f * length));
        });
    }

    /// <summary>Squashes the loud parts, for grit.</summary>
    public Track Drive(float amount)
    {
        // Dividing by the peak makes the effect independent of loudness: the loudest sample ends
        // at tanh(amount), about 0.96 for 2. The floor avoids dividing by zero in silence.
        var scale = amount / MathF.Max(Peak(), 1e-6f);
        foreach (ref var sample in samples.AsSpan())
        {
            sample = MathF.Tanh(sample * scale);
        }

        return this;
    }

    /// <summary>Adds the echoes of a place to everything so far; the size runs from 0 (a cupboard) to 1 (a valley).</summary>
    public Track Room(float mix, float size = 0.5f)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            // Echoes gather apart from the samples, so each delay hears the dry sound and not the
            // echoes of the one before.
            var wet = new float[frames];
            foreach (var milliseconds in (ReadOnlySpan<float>)[23.3f, 28.9f, 33.7f, 39.1f, 44.3f, 51.7f])
            {
                // The second channel's delays are 1.7 ms longer, which sets the sides apart.
                // Feedback runs from 0.55 to 0.85, below 1, so the echoes die out.
                Echo(wet, channel, milliseconds * (0.6f + size) + 1.7f * channel, 0.55f + 0.3f * size);
            }

            for (var frame = 0; frame < frames; frame++)
            {
                samples[frame * channels + channel] += wet[frame] * mix / 4f;
            }
        }

        return this;
    }

    /// <summary>
    /// The root makes most of the glide happen early: 400 to 100 is already at 200 after a quarter
    /// of the time. Equal ends return at once, which also spares 0 / 0.
    /// </summary>
    private static float Glide(float from, float to, float progress) => from == to ? from : from * MathF.Pow(to / from, MathF.Sqrt(progress));

    private static float Envelope(float time, float length, float attack)
    {
        // This is 1 as the attack ends and 0 at the end of the length, so the rise and the fall
        // meet without a jump.
        var left = (length - time) / (length - attack);
        return time < attack ? Maths.SmoothStep(time / attack) : attack * 2f >= length ? Maths.SmoothStep(left) : left * left * left;
    }

    /// <summary>
    /// Finds the two neighbouring entries and the blend between them. With 3 entries and progress
    /// 0.75 the place is 1.5, so it blends entries 1 and 2 half way. The last entry is its own
    /// neighbour; count must be at least 1.
    /// </summary>
    private static (int From, int To, float Blend) Between(int count, float progress)
    {
        var place = progress * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), Maths.SmoothStep(place - (int)place));
    }

    private void Echo(float[] wet, int channel, float milliseconds, float feedback)
    {
        var line = new float[(int)(milliseconds * Rate / 1000f)];
        var (dulled, place) = (0f, 0);
        // A loop first runs up to two seconds of its end without writing, so that its start
        // already carries the echoes of its end.
        for (var frame = isLoop ? -Math.Min(frames, 2 * Rate) : 0; frame < frames; frame++)
        {
            if (frame >= 0)
            {
                wet[frame] += line[place];
            }

            dulled += (line[place] - dulled) * 0.4f;
            // The slot is overwritten only after its old value was read above, which makes the
            // delay the line's full length. The tiny constant keeps a fading tail out of slow
            // denormal numbers.
            line[place] = samples[(frame < 0 ? frame + frames : frame) * channels + channel] + dulled * feedback + 1e-15f;
            if (++place == line.Length)
            {
                place = 0;
            }
        }
    }

    private Track Layer(float at, float length, Func<float, float> sound)
    {
        var (start, count) = ((int)(at * Rate), (int)(length * Rate));
        // The middle leaves both sides at full gain, and panning only lowers the far side: 0.5
        // gives left 0.5 and right 1.
        var (left, right) = (MathF.Min(1f, 1f - Pan), MathF.Min(1f, 1f + Pan));
        for (var i = 0; i < count && (isLoop || start + i < frames); i++)
        {
            // Wraps by frame before scaling to an index, so a loop's overrun lands on the right
            // channel at the start.
            var (value, index) = (sound(i / (float)Rate), (start + i) % frames * channels);
            samples[index] += value * left;
            if (channels == 2)
            {
                samples[index + 1] += value * right;
            }
        }

        return this;
    }

    private float Peak() => samples.Max(MathF.Abs);

    private float[] Finish(float peak)
    {
        // A sound that is not a loop fades linearly over its last sixth; a loop must not, or its
        // join would dip.
        var (scale, fade) = (peak / MathF.Max(Peak(), 1e-6f), isLoop ? 0 : samples.Length / 6);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= i < samples.Length - fade ? scale : scale * (samples.Length - i) / fade;
        }

        return samples;
    }
}
