namespace Tobin.Content;

/// <summary>Says what happens when the hero walks into a zone of the level kit; give each zone one job.</summary>
public static class EncounterZones
{
    /// <summary>Hides the group now, and brings it in when the hero arrives.</summary>
    public static TriggerEnemySpawn Springs(this Entity zone, ZombieGroup group) => zone.Add(new TriggerEnemySpawn { enemyGroup = group.Hidden().Holder });

    /// <summary>Sets patrolling zombies on the hero.</summary>
    public static TriggerEnemyChase Wakes(this Entity zone, params ZombieGroup[] groups) => zone.Add(new TriggerEnemyChase { enemiesInRoom = AgentsOf(groups) });

    /// <summary>Takes the groups out of the level, uncounted.</summary>
    public static TriggerEnemyDeactivate PutsAway(this Entity zone, params ZombieGroup[] groups) =>
        zone.Add(new TriggerEnemyDeactivate { enemiesToDeactivate = [.. groups.Select(group => group.Holder)] });

    /// <summary>Removes the groups' survivors and counts them as kills.</summary>
    public static KillSelectedZombies KillsOff(this Entity zone, params ZombieGroup[] groups) => zone.Add(new KillSelectedZombies { selectedZombies = AgentsOf(groups) });

    /// <summary>Switches off what kept the zombies from a path.</summary>
    public static NavMeshBlockerTrigger Unblocks(this Entity zone, params Entity[] blockers) => zone.Add(new NavMeshBlockerTrigger { navMeshBlockers = blockers });

    private static EnemyAgent[] AgentsOf(ZombieGroup[] groups) => [.. groups.SelectMany(group => group.Agents)];
}
