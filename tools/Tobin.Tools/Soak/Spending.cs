namespace Tobin.Tools;

/// <summary>
/// Watches a level for a device used up for nothing. A device is spent once it can no longer be used: a cage shut for good,
/// an electrical box dead, a shooting target knocked flat, a door's switch gone dark. Each must then have moved the level
/// toward its goal or done what it promised, within a moment of game time: the cage a kind that the level counts, the box
/// its count or its objective's win and its bombs made safe, the target its wave, the switch its door.
/// </summary>
/// <param name="paid">Told of each device spent to some effect.</param>
public sealed class Spending(Action? paid = null)
{
    /// <summary>Long enough for a countdown's tick, which is when a rigged objective notices its box.</summary>
    private const double GraceSeconds = 2.5;

    /// <summary>What the counter of each capture level counts, as the player is told it.</summary>
    private static readonly Dictionary<int, ZombieVariant[]> Catches = new()
    {
        [6] = [ZombieVariant.Regular, ZombieVariant.Shield],
        [13] = [ZombieVariant.Projectile, ZombieVariant.Exploding, ZombieVariant.Acid],
    };

    private readonly HashSet<Component> spent = [];
    private readonly HashSet<Component> shootable = [];
    private readonly List<Debt> owed = [];
    private Scene? scene;
    private int cages;
    private int disarmed;
    private int targets;
    private int scored;
    private int remaining;

    /// <summary>Throws when a device spent a moment ago has shown no effect.</summary>
    public void Audit(Scene now, App app)
    {
        if (now != scene)
        {
            (scene, cages, disarmed, targets, scored) = (now, 0, 0, 0, 0);
            spent.Clear();
            shootable.Clear();
            owed.Clear();
            remaining = app.Shared<TargetSpawner.Statics>().targetsRemaining;
        }

        // Five looks a second are enough to see each device go, and keep the soak quick.
        if (now.LevelNumber() == 0 || app.Time.Frame % 5 != 0 || now.Find<GameManager>() is not { } level)
        {
            return;
        }

        var time = app.Time.Now;
        Count(app);
        Cages(now, app, level);
        Boxes(now, app, level);
        Targets(now, app, level);
        Switches(now);
        foreach (var debt in owed.ToList())
        {
            if (debt.IsPaid())
            {
                owed.Remove(debt);
                paid?.Invoke();
            }
            else if (debt.IsDue())
            {
                debt.Since ??= time;
                if (time - debt.Since > GraceSeconds)
                {
                    throw new InvalidOperationException($"{debt.What} in {now.Name}: spent without effect.");
                }
            }
        }
    }

    private static bool HasEnded(GameManager level) => level.GetIsLevelComplete() || level.GetIsGameOver();

    /// <summary>Keeps the tally of targets scored across the waves, each of which sets the count remaining afresh.</summary>
    private void Count(App app)
    {
        var now = app.Shared<TargetSpawner.Statics>().targetsRemaining;
        scored += Math.Max(remaining - now, 0);
        remaining = now;
    }

    private bool IsNew(Component device, bool isSpent) => isSpent && spent.Add(device);

    /// <summary>Whether a device that could be shot no longer can, for the first time.</summary>
    private bool HasGoneDark(Component device)
    {
        if (device.Entity.Layer == Layers.Enemy)
        {
            shootable.Add(device);
            return false;
        }

        return shootable.Contains(device) && IsNew(device, true);
    }

    private void Owe(string what, Func<bool> isPaid, Func<bool>? isDue = null) => owed.Add(new Debt(what, isPaid, isDue ?? (() => true)));

    // A secured cage is done for the level, so it must have caught a kind that the level's counter counts and had not yet.
    private void Cages(Scene now, App app, GameManager level)
    {
        foreach (var cage in now.All<Container>())
        {
            if (IsNew(cage, cage.HasSecured))
            {
                var number = ++cages;
                var wanted = Catches.GetValueOrDefault(now.LevelNumber(), []);
                Owe($"Cage {number}", () => level.GetIsLevelComplete() || app.Shared<Container.Statics>().collected.Count(wanted.Contains) >= number);
            }
        }
    }

    // A box disarmed by a shot makes its bombs safe and counts toward its level's goal: the count of boxes where one carries it,
    // or the win of the objective that it is wired to once that objective's clock runs. A box set off by a touch has done its
    // harm, which is its own effect.
    private void Boxes(Scene now, App app, GameManager level)
    {
        var counting = now.All<ElectricalHazard>().Any(box => box.disarmedCountText is not null);
        var objective = now.Find<RiggedObjective>();
        foreach (var box in now.All<ElectricalHazard>())
        {
            if (!IsNew(box, !box.GetActiveStatus()) || box.fireFX.Any(fire => fire.Active))
            {
                continue;
            }

            Owe($"The bombs of {box.Entity.Name}", () => box.bombs.Concat(box.remoteBombs).All(IsSafe));
            if (counting)
            {
                var number = ++disarmed;
                Owe($"Box {number}", () => app.Shared<ElectricalHazard.Statics>().disarmedCount >= number);
                if (number == ElectricalHazard.AreasToDisarm)
                {
                    Owe("The last box", level.GetIsLevelComplete, () => !HasEnded(level));
                }
            }

            if (objective is not null && (objective.electricalHazard ?? now.Find<ElectricalHazard>()) == box)
            {
                Owe($"The box of {objective.Entity.Name}", level.GetIsLevelComplete, () => !HasEnded(level) && IsRunning(objective, level));
            }
        }
    }

    // A disarmed bomb has no body left for a blast to find, so nothing can set it off.
    private static bool IsSafe(Bomb bomb) => !bomb.Entity.IsLive || !bomb.Entity.Active || bomb.Entity.Get<BoxCollider>() is not { Enabled: true };

    // The clubhouse's clock starts as its door is shot open.
    private static bool IsRunning(RiggedObjective objective, GameManager level) =>
        level.GetHasGameBegun() && objective.Entity.Get<DoorAnims>() is not { StandsOpen: false };

    // A target is spent when it can no longer be shot. A female one shot, or any let stand too long, loses the level; a male
    // one shot counts toward its wave, or toward the practice's or the phone's hits.
    private void Targets(Scene now, App app, GameManager level)
    {
        foreach (var target in now.All<TargetController>())
        {
            if (HasGoneDark(target))
            {
                if (target.IsFemale)
                {
                    Owe($"Target {target.Entity.Name}", level.GetIsGameOver);
                    continue;
                }

                var number = ++targets;
                Owe($"Target {number}", () => level.GetIsGameOver() || scored + app.Shared<TargetController.Statics>().targetHitCount >= number);
            }
        }
    }

    // A switch of a door goes dark as it opens that door, for good.
    private void Switches(Scene now)
    {
        foreach (var button in now.All<ContainerTarget>())
        {
            if (button is { door: { } door, container: null } && HasGoneDark(button))
            {
                Owe($"The switch of {door.Entity.Name}", () => door.StandsOpen);
            }
        }
    }

    private sealed record Debt(string What, Func<bool> IsPaid, Func<bool> IsDue)
    {
        public double? Since { get; set; }
    }
}
