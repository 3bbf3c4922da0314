namespace Tobin.Content;

/// <summary>Puts zombies and bunnies into a level by hand.</summary>
public static class PlacedZombies
{
    public static Entity Zombie(this LevelKit kit, Template zombie, Xyz spot) => kit.Scene.Place(zombie, spot.Vector);

    public static ZombieGroup Group(this LevelKit kit, string name) => new(kit.Scene.Add(name));

    /// <summary>Level 3's pushovers: weak on the first visit, for the run at super speed.</summary>
    public static ZombieGroup Weak(this ZombieGroup group)
    {
        foreach (var agent in group.Agents)
        {
            agent.s_3_ZombieHolder = [agent];
        }

        return group;
    }

    /// <summary>Places a white bunny at each spot, and the counter that wins the level when so many are saved.</summary>
    public static BunnyCounter BunniesToSave(this LevelKit kit, int goal, params Xyz[] spots)
    {
        for (var i = 0; i < spots.Length; i++)
        {
            kit.Scene.Place(Bunnies.White, spots[i].Vector, yaw: i * 100);
        }

        kit.Countdown.bunny_Panel = kit.Screens.BunnyPanel;
        return kit.Scene.Add("BunnyCounter").Add(new BunnyCounter { bunnyCollectGoal = goal, bunniesSavedText = kit.Screens.BunniesText });
    }
}
