namespace Tobin.Content;

/// <summary>A voice: its pitch, the size of its throat (1 is a man's), how hoarse it is, and its syllables a second.</summary>
public sealed record Speaker(float Pitch, float Throat, float Rasp, float Pace = 7f)
{
    /// <summary>The first three resonances of the mouth for a vowel; any other letter is a hum.</summary>
    internal Vector3 Formants(char vowel) => vowel switch
    {
        'a' => new Vector3(760f, 1180f, 2500f),
        'e' => new Vector3(500f, 1850f, 2550f),
        'i' => new Vector3(290f, 2250f, 3000f),
        'o' => new Vector3(480f, 820f, 2450f),
        'u' => new Vector3(320f, 780f, 2300f),
        'r' => new Vector3(470f, 1300f, 1650f),
        _ => new Vector3(240f, 1000f, 2200f),
    } / Throat;
}
