namespace Tobin.Game;

/// <summary>Puts away zombies that the hero has left behind.</summary>
public sealed class TriggerEnemyDeactivate : EncounterTrigger
{
    public Entity[] enemiesToDeactivate = [];

    protected override void OnHeroEnter()
    {
        foreach (var enemy in enemiesToDeactivate)
        {
            enemy.Active = false;
        }

        Entity.Active = false;
    }
}
