/*
 * Kills the listed zombies that are still live when the hero enters, through the agent's own kill
 * method.
 */
namespace Tobin.Game;

/// <summary>Counts as killed whichever of its zombies the hero ran past.</summary>
public sealed class KillSelectedZombies : EncounterTrigger
{
    public EnemyAgent[] selectedZombies = [];

    public void Disable() => Entity.Active = false;

    protected override void OnStart()
    {
        // Once the checkpoint is saved the volume is switched off at start, so crossing it again
        // kills nothing.
        if (Store.GetInt(SaveKeys.CheckpointReached, 0) == 1)
        {
            Disable();
        }
    }

    protected override void OnHeroEnter()
    {
        foreach (var zombie in selectedZombies)
        {
            if (zombie.Entity.IsLive && zombie.Entity.Tag != Tags.DeadEnemy)
            {
                zombie.InstantlyKillZombie();
            }
        }
    }
}
