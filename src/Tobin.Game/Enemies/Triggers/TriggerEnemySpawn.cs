namespace Tobin.Game;

/// <summary>Brings in a hidden group of zombies.</summary>
public sealed class TriggerEnemySpawn : EncounterTrigger
{
    public Entity? enemyGroup;

    protected override void OnHeroEnter()
    {
        enemyGroup?.Active = true;
        Entity.Active = false;
    }
}
