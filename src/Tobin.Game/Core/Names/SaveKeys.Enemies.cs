/*
 * Adds the kill total's key and builds one sent flag for each wave's spawning and completion.
 */
namespace Tobin.Game;

public static partial class SaveKeys
{
    public const string TotalKillCount = "totalKillCount";

    public static string HasWaveCompletedEventBeenSent(int wave) => $"hasWave_{wave:00}CompletedEventBeenSent";

    public static string HasWaveSpawnedEventBeenSent(int wave) => $"hasWave_{wave:00}SpawnedEventBeenSent";
}
