namespace Tobin.Game;

/// <summary>The three modes, as the multipliers under which they are saved.</summary>
public static class Difficulty
{
    public const float Easy = 1;
    public const float Medium = 1.5f;
    public const float Hard = 2;

    public static float Saved(SettingsStore store) => store.GetFloat(SaveKeys.Difficulty, Easy);

    /// <summary>The mode as it is spelt inside saved keys.</summary>
    public static string? NameOf(float difficulty) => difficulty switch
    {
        Easy => nameof(Easy),
        Medium => nameof(Medium),
        Hard => nameof(Hard),
        _ => null,
    };
}
