/*
 * Sets the sight flag on each listed agent, either when the hero enters or when other code calls
 * ChasePlayer.
 */
namespace Tobin.Game;

/// <summary>Wakes a room of unaware zombies.</summary>
public sealed class TriggerEnemyChase : EncounterTrigger
{
    public EnemyAgent[] enemiesInRoom = [];

    public void ChasePlayer()
    {
        foreach (var zombie in enemiesInRoom)
        {
            zombie.playerInSightRange = true;
        }
    }

    protected override void OnHeroEnter() => ChasePlayer();
}
