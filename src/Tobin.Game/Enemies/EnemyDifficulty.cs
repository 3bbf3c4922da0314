namespace Tobin.Game;

/// <summary>What the harder modes do to enemies, beyond multiplying their health and damage.</summary>
public static class EnemyDifficulty
{
    public static float SpeedFactor(float difficulty) => difficulty switch
    {
        Difficulty.Medium => 1.2f,
        Difficulty.Hard => 1.4f,
        _ => 1,
    };

    public static int ExtraZombiesPerWave(float difficulty) => difficulty is Difficulty.Medium or Difficulty.Hard ? 1 : 0;
}
