/*
 * Switches on the spawner's entity when the hero enters, then switches itself off so that the
 * start happens once.
 */
namespace Tobin.Game;

/// <summary>Starts the waves of a level that opens with an approach.</summary>
public sealed class TriggerWaveSpawner : EncounterTrigger
{
    public WaveSpawner? waveSpawner;
    public Label? numberOfWavesText;
    public Label? waveCountdownText;

    protected override void OnHeroEnter()
    {
        waveSpawner?.Entity.Active = true;
        Entity.Active = false;
        var level = Scene.LevelNumber();
        // Level 18 first loses its remaining live zombies; level 22 has its wave labels shown only
        // now.
        if (level == 18)
        {
            Scene.Find<DestroyAllEnemies>()?.DestroyAllEnemiesInScene();
        }
        else if (level == 22)
        {
            numberOfWavesText?.Entity.Active = true;
            waveCountdownText?.Entity.Active = true;
        }
    }
}
