/*
 * Audits a built level by its navigation and physics, without playing it. Faults first collects
 * the ground that the hero can reach from the start. If that is empty or far too large, it reports
 * this alone, since the other checks measure against that ground. Otherwise it looks for ledges,
 * then objectives, then zombies and their spawn points.
 */
namespace Tobin.Tools;

/// <summary>Finds what would keep a level from being finished: an open edge, and zombies, spawn points or objectives out of reach.</summary>
public static class LevelAudit
{
    private const int MostWalkablePoints = 160_000;
    private const int BridgeLevel = 11;
    /// <summary>
    /// The ray starts 1 above the walkable point and 0.8 to its side, so a floor down to 5 below
    /// the point still counts as a landing.
    /// </summary>
    private const float SafeDrop = 6f;

    public static IEnumerable<string> Faults(Scene scene)
    {
        var hero = scene.Require<Player>().Entity.Position;
        var ground = scene.Navigation.AllReachable(hero).ToList();
        if (ground.Count == 0)
        {
            return ["the hero does not start on walkable ground"];
        }

        // So many points mean that the walkable area has leaked through a gap; the farthest point
        // hints at where.
        if (ground.Count > MostWalkablePoints)
        {
            return [$"the hero can walk out of the level, as far as {ground.MaxBy(point => Vector3.Distance(point, hero)):0}"];
        }

        // One gap gives many neighbouring points, so only the first ledge is reported, and the
        // lazy query stops there.
        return [.. Ledges(scene, ground).Take(1), .. Objectives(scene, hero), .. Zombies(scene, hero, ground)];
    }

    /// <summary>Places from which the hero can step into nothing. The bridge is meant to have them.</summary>
    private static IEnumerable<string> Ledges(Scene scene, List<Vector3> ground) =>
        from point in scene.LevelNumber() == BridgeLevel ? [] : ground
        from side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ]
        let beyond = point + side * 0.8f + Vector3.UnitY
        where !scene.Physics.Raycast(beyond, -Vector3.UnitY, out _, SafeDrop) && !scene.Physics.CheckSphere(Vector3.Lerp(point + Vector3.UnitY, beyond, 0.6f), 0.5f)
        select $"the hero can fall off the level at {point:0.0}";

    private static IEnumerable<string> Objectives(Scene scene, Vector3 hero) =>
        from entity in scene.Roots.SelectMany(root => root.Tree())
        where entity.Tag is Tags.Waypoint or Tags.CutScene || entity.Components.Any(component => component
            is Checkpoint or DoorInteractTrigger or ContainerInteractTrigger or BunnyController or LootBox or ItemPickup or BossTrigger or TriggerWaveSpawner)
        where scene.Navigation.NearestReachable(hero, entity.Position) is not { } near || Vector3.Distance(near, entity.Position) > 3f
        select $"{entity} at {entity.Position:0.0} cannot be reached";

    /// <summary>A zombie must be able to come to the hero's ground or the supplies, or at least stand where it can be seen from there.</summary>
    private static IEnumerable<string> Zombies(Scene scene, Vector3 hero, List<Vector3> ground)
    {
        var spawnPoints = scene.Roots.SelectMany(root => root.Tree()).Where(entity => entity.Name == EntityNames.EnemySpawnPoints).SelectMany(holder => holder.Children);
        // Without supplies the goal is the hero's start, and both tests of CanCome below ask the
        // same.
        var goal = scene.FindTagged(Tags.Supplies)?.Position ?? hero;
        foreach (var zombie in scene.Scan<EnemyAgent>().Select(agent => agent.Entity).Concat(spawnPoints))
        {
            var place = zombie.Position;
            // From here on the tests use the feet, the point on the navigation ground, as the
            // entity itself may be placed a little off it.
            if (scene.Navigation.Nearest(place, 1.5f) is not { } feet || Vector3.Distance(feet, place) > 2f)
            {
                yield return $"{zombie} at {place:0.0} has no ground to stand on";
            }
            else if (!CanCome(scene, feet, goal) && !CanCome(scene, feet, hero) && !IsSeen(scene, feet, ground))
            {
                yield return $"{zombie} at {place:0.0} can neither come nor be shot";
            }
        }
    }

    /// <summary>
    /// Coming close is enough: a path that ends 3 from the supplies passes, one that ends 4 away
    /// does not.
    /// </summary>
    private static bool CanCome(Scene scene, Vector3 from, Vector3 to) => scene.Navigation.NearestReachable(from, to, 4f) is { } near && Vector3.Distance(near, to) < 4f;

    /// <summary>
    /// Trying every seventh point keeps this affordable: at the limit of 160,000 points it is at
    /// most 22,858 lines, and the first clear one ends the search. Both ends are raised 1.5 above
    /// the ground, and only the Default layer blocks.
    /// </summary>
    private static bool IsSeen(Scene scene, Vector3 feet, List<Vector3> ground) =>
        ground.Where((_, index) => index % 7 == 0)
            .Any(point => !scene.Physics.Linecast(point + Vector3.UnitY * 1.5f, feet + Vector3.UnitY * 1.5f, LayerMask.Of(Layers.Default)));
}
