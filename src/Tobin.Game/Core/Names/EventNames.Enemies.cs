/*
 * Builds wave event names with two-digit numbers: wave 3 gives S_4_Wave_03_Spawned, then
 * S_4_Wave_03_Completed.
 */
namespace Tobin.Game;

public static partial class EventNames
{
    public static string WaveCompleted(int wave) => $"S_4_Wave_{wave:00}_Completed";

    public static string WaveSpawned(int wave) => $"S_4_Wave_{wave:00}_Spawned";
}
