namespace Tobin.Game;

/// <summary>What the harder modes do to enemies, beyond multiplying their health and damage.</summary>
public static class EnemyDifficulty
{
    public static float SpeedFactor(float difficulty) => difficulty switch
    {
        1.5f => 1.2f,
        2 => 1.4f,
        _ => 1,
    };

    public static int ExtraZombiesPerWave(float difficulty) => difficulty is 1.5f or 2 ? 1 : 0;
}
