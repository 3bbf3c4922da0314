namespace Tobin.Content;

/// <summary>Makes one of the living blink, and move their mouth for as long as a voice of theirs is heard.</summary>
public sealed class LivingFace(SkinnedRenderer renderer, FigureSkin skin) : Component
{
    private const float BlinkSeconds = 0.13f;
    private const float SyllablesPerSecond = 9;

    // Uneven, with a double blink; the first is late enough for no portrait to catch it.
    private static readonly float[] SecondsBetweenBlinks = [2.6f, 3.9f, 0.2f, 3.1f, 4.4f];

    private static readonly FacePart[] Syllables =
    [
        FacePart.WideMouth, FacePart.NarrowMouth, FacePart.RestingMouth, FacePart.WideMouth,
        FacePart.WideMouth, FacePart.NarrowMouth, FacePart.RestingMouth, FacePart.NarrowMouth,
    ];

    private int blinks;
    private float sinceBlink;

    public bool Talks { get; init; }

    /// <summary>Gives a face to hold instead, or null while there is none.</summary>
    public Func<(FacePart Eyes, FacePart Mouth)?>? Mood { get; init; }

    // In real time, as voices are: the menus and some cut-scenes stop the game's clock.
    protected override void OnFrame()
    {
        sinceBlink += Time.RealDelta;
        var shutFor = sinceBlink - SecondsBetweenBlinks[blinks % SecondsBetweenBlinks.Length];
        if (shutFor > BlinkSeconds)
        {
            blinks++;
            sinceBlink = 0;
        }

        var (eyes, mouth) = Mood?.Invoke() ?? (FacePart.OpenEyes, Talks ? Mouth() : FacePart.RestingMouth);
        renderer.Mesh = skin.With(shutFor > 0 ? FacePart.ShutEyes : eyes, mouth);
    }

    private FacePart Mouth()
    {
        foreach (var component in Entity.Components)
        {
            if (component is SoundSource { IsPlaying: true } voice)
            {
                return Syllables[(int)(voice.Position * SyllablesPerSecond) % Syllables.Length];
            }
        }

        return FacePart.RestingMouth;
    }
}
