/*
 * Decides the next order from the state of the scene alone, apart from a count of visits that
 * stops it repeating itself. Next asks one method after another, and the first that returns an
 * order wins; null means that there is nothing of that kind to do. The orders carry short time
 * limits, so that a choice is soon made afresh as things change. Whoever carries out an order also
 * drives the count, because testing whether an exploring order is done records the visit.
 */
namespace Tobin.Tools;

/// <summary>What any player would do next in a level that they do not know: the objective in view, then the zombies, then the way on.</summary>
public sealed class Instinct(Sight sight)
{
    private const float LootDetour = 14f;

    /// <summary>
    /// Loot is counted when an order for it is given, a trigger when it has been entered. Things
    /// not in here count as zero.
    /// </summary>
    private readonly Dictionary<Entity, int> visits = [];

    private Scene Scene => sight.Scene;

    private bool IsUnderAttack => sight.Enemies.Any(enemy => Sight.IsAware(enemy) && sight.DistanceTo(enemy) < 16f);

    /// <summary>
    /// The sequence is the priority, and later methods do not run once one has answered, which
    /// matters because Collect counts a visit as it answers. Triggers already entered are tried
    /// again only where there is no wave spawner. The closing wait means that the result is never
    /// null.
    /// </summary>
    public Order Next() => ShootTargets() ?? Disarm() ?? Finish() ?? SaveBunnies() ?? Collect() ?? Hunt(awareOnly: true) ?? Explore(0) ?? ShootSwitches()
        ?? Hunt(awareOnly: false) ?? (Scene.Find<WaveSpawner>() is null ? Explore(1) ?? Explore(2) : null) ?? new Order("waiting", () => false) { MostSeconds = 0.5f };

    private static Order Shoot(Entity mark, float mostSeconds = 6f) => Order.Shooting(mark) with { MostSeconds = mostSeconds };

    private static bool IsShootable(Entity device) => Sight.WeakSpot(device) is not null;

    private static bool LeadsOn(Collider trigger) => trigger.Entity.Tag is Tags.CutScene or Tags.CloseDoors || trigger.Entity.Components.Any(component => component
        is DoorInteractTrigger { door.StandsOpen: false } or Checkpoint or EncounterTrigger or TriggerWaveSpawner
        or EntranceInteractTrigger or TurretTrigger or BossTrigger or AlternateCameraTrigger or ItemPickup);

    private Order? ShootTargets()
    {
        if (Scene.Find<TargetSpawner>() is not { } range)
        {
            return null;
        }

        // The oldest target that stands is the next to run out of time.
        var standing = Scene.All<TargetController>().Where(target => !target.IsFemale && IsShootable(target.Entity)).ToList();
        if (standing.Find(target => target.IsUp) is { } next)
        {
            // Also ends when the target offers no weak spot, so no time is spent on one that
            // cannot be hit.
            return Shoot(next.Entity, 3f) with { IsDone = () => !next.IsUp || !IsShootable(next.Entity) };
        }

        if (range.cellPhoneTarget is { IsLive: true } phone && IsShootable(phone))
        {
            return Shoot(phone);
        }

        // Until the range is complete this wait keeps Next from going on to hunt or explore; at
        // 0.1 seconds it hardly delays the shot at a target that rises.
        return range.state == TargetSpawner.SpawnState.LevelComplete ? null : new Order("waiting for targets", () => false) { MostSeconds = 0.1f };
    }

    private Order? Disarm()
    {
        if (Scene.Find<Turret>() is { } turret && Scene.App.Shared<BossBattle.Statics>().bossBattleHasBegun)
        {
            return Shoot(turret.Entity);
        }

        var boxes = Scene.Find<TargetSpawner>() is null ? Scene.All<ElectricalHazard>().Where(box => box.GetActiveStatus()).Select(box => box.battery) : [];
        return FirstInReach(boxes) is { } box ? Shoot(box, 10f) : null;
    }

    private Order? ShootSwitches() =>
        FirstInReach(Scene.All<ContainerTarget>().Where(target =>
            target.door is not null || target.container?.Entity.Tag == Tags.EntranceContainer).Select(target => target.Entity)) is { } mark
            ? Shoot(mark, 10f) : null;

    /// <summary>
    /// Goes from the nearest outward and stops at the first success, looking for a vantage only if
    /// the mark cannot be shot from here.
    /// </summary>
    private Entity? FirstInReach(IEnumerable<Entity> marks) =>
        marks.Where(IsShootable).OrderBy(sight.DistanceTo).FirstOrDefault(mark => sight.CanShoot(mark) || sight.Vantage(mark) is not null);

    /// <summary>
    /// Loot close by is taken before the waypoint is walked to, unless enemies are attacking.
    /// </summary>
    private Order? Finish() =>
        Scene.AllTagged(Tags.Waypoint).FirstOrDefault(waypoint => sight.CanReach(waypoint.Position)) is { } goal ? Collect() ?? Visit(goal, 2f) : null;

    private Order? SaveBunnies()
    {
        var bunnies = Scene.All<BunnyController>().Select(bunny => bunny.Entity).OrderBy(sight.DistanceTo);
        return bunnies.FirstOrDefault(bunny => sight.CanReach(bunny.Position)) is { } next ? Visit(next, 3f) : null;
    }

    private Order? Collect()
    {
        if (IsUnderAttack)
        {
            return null;
        }

        var loot = Scene.All<SkullController>().Select(skull => skull.Entity).Concat(Scene.All<LootBox>().Where(box => !box.lootBoxOpened).Select(box => box.Entity));
        var next = loot.Where(item => sight.DistanceTo(item) < LootDetour && visits.GetValueOrDefault(item) < 3)
            .OrderBy(sight.DistanceTo)
            .FirstOrDefault(item => sight.CanReach(item.Position));
        if (next is null)
        {
            return null;
        }

        // Counted on being chosen, not on being picked up, so an item that it fails to get is
        // dropped after three orders of at most 2 seconds each.
        visits[next] = visits.GetValueOrDefault(next) + 1;
        return Visit(next, 2f);
    }

    private Order? Hunt(bool awareOnly)
    {
        // Only the six nearest are put to the tests of sight and reach. Even when asked for aware
        // enemies alone, it takes unaware ones nearer than 20.
        var enemies = sight.Enemies.Where(enemy => !awareOnly || Sight.IsAware(enemy) || sight.DistanceTo(enemy) < 20f).OrderBy(sight.DistanceTo).Take(6);
        return enemies.FirstOrDefault(enemy => sight.CanShoot(enemy) || sight.CanReach(enemy.Position) || sight.Vantage(enemy) is not null) is { } prey
            ? Shoot(prey, 3f)
            : null;
    }

    /// <summary>Walks into the nearest trigger that leads on and has not been tried more often than this.</summary>
    private Order? Explore(int tries)
    {
        var triggers = Scene.All<Collider>()
            .Where(collider => collider is { IsTrigger: true, Enabled: true } && LeadsOn(collider) && visits.GetValueOrDefault(collider.Entity) <= tries);
        foreach (var trigger in triggers.OrderBy(trigger => Vector3.Distance(trigger.ClosestPoint(sight.Position), sight.Position)))
        {
            // Keeps the hero's own height if it lies between the trigger's bottom and its middle.
            // For a trigger from 0 to 3, a hero at 0.1 gives 0.1, one at 5 gives 1.5 and one at -2
            // gives 0.
            var floor = trigger.Bounds.Center.WithY(MathF.Max(trigger.Bounds.Min.Y, MathF.Min(sight.Position.Y, trigger.Bounds.Center.Y)));

            // The middle of a doormat lies under its shut door, but its near edge can be stood on.
            if (!sight.CanReach(floor, 2f))
            {
                floor = trigger.ClosestPoint(sight.Position).WithY(floor.Y);
            }

            if (!sight.CanReach(floor, 2f))
            {
                continue;
            }

            return new Order($"going to {trigger.Entity.Name}", () => HasEntered(trigger)) { Destination = () => floor, MostSeconds = 4f };
        }

        return null;
    }

    /// <summary>
    /// Serves as the order's test for being done, and counts a visit each time it answers true, so
    /// it must not be asked again after that. A trigger that has stopped running counts as entered.
    /// </summary>
    private bool HasEntered(Collider trigger)
    {
        var waist = sight.Position + Vector3.UnitY * 0.4f;
        if (trigger.IsRunning && Vector3.Distance(trigger.ClosestPoint(waist), waist) > 0.25f)
        {
            return false;
        }

        visits[trigger.Entity] = visits.GetValueOrDefault(trigger.Entity) + 1;
        return true;
    }

    /// <summary>
    /// Reads the position anew each time, so it follows a thing that moves. It is done when the
    /// thing is gone, and otherwise runs out of time.
    /// </summary>
    private static Order Visit(Entity place, float mostSeconds) =>
        new($"going to {place.Name}", () => !place.IsLive) { Destination = () => place.Position, MostSeconds = mostSeconds };
}
