namespace Tobin.Content;

public static partial class Sfx
{
    public static readonly SoundClip HintPop = Pending("HintPop", 0.45f); // a friendly two-note pop as a hint stops the game
}
