namespace Tobin.Game;

/// <summary>Opens paths that were closed to the zombies.</summary>
public sealed class NavMeshBlockerTrigger : EncounterTrigger
{
    public Entity[] navMeshBlockers = [];

    protected override void OnHeroEnter()
    {
        foreach (var blocker in navMeshBlockers)
        {
            blocker.Active = false;
        }
    }
}
