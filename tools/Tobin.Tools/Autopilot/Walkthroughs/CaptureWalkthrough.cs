/*
 * Repeats NextMove until each cage has secured its zombie. NextMove looks at the scene anew and
 * returns the orders for the most urgent need: kill a stray behind the cages, get behind them,
 * shut a ready cage, reopen an empty one, thin out a crowded one, or wait. Most orders last only a
 * fraction of a second, so that the choice is soon made again. Places are reckoned in a cage's
 * local space, where Z falls toward the rear doors and the waiting side.
 */
namespace Tobin.Tools;

/// <summary>Catches zombies as the coach says to: wait behind a cage, shoot whatever is spare, and shut both ends on the one that is left.</summary>
public abstract class CaptureWalkthrough : Walkthrough
{
    private const float Glance = 0.25f;

    /// <summary>A zombie nearer than this to the rear doors would be out before they shut.</summary>
    private const float TooDeep = -1.2f;

    protected Container[] Cages => field ??= [.. Scene.All<Container>()];

    /// <summary>
    /// Evaluated anew at each use, so the order follows the hero as he moves.
    /// </summary>
    protected IEnumerable<Container> FreeCages => Cages.Where(cage => !cage.HasSecured).OrderBy(cage => Sight.DistanceTo(cage.Entity));

    private IEnumerable<Entity> Zombies => Sight.Enemies.Where(zombie => zombie.Tag != Tags.DeadEnemy);

    protected override IEnumerable<Order> Orders()
    {
        while (FreeCages.Any())
        {
            foreach (var order in NextMove())
            {
                yield return order;
            }
        }
    }

    protected virtual bool IsWanted(Entity zombie) => Cages[0].IsStillWanted(zombie);

    /// <summary>Walks to the circle behind a cage, round its plate, with the crosshair on the ground.</summary>
    protected Order WaitBehind(Container cage)
    {
        // Inside a cage's lane he goes on to 10 behind it, which is clear of the lane's end at
        // -8.5. Behind the cages and outside any lane he goes to the waiting spot; from anywhere
        // else, to the cage itself first, and so through it.
        var through = Cages.FirstOrDefault(any => any.Entity.ToLocal(Sight.Position) is { Z: > -8.5f and < 4f, X: > -1.8f and < 1.8f });
        var place = CaptureKit.IsBehind(Cages, Sight.Position) && through is null ? cage.Entity.ToWorld(CaptureKit.WaitingSpot)
            : through is not null ? through.Entity.ToWorld(new Vector3(0, 0, -10f))
            : cage.Entity.Position;
        return new Order("waiting behind a cage", () => false)
        {
            Destination = () => place,
            Gaze = Lowered(cage),
            Spares = _ => true,
            Hurries = true,
            MostSeconds = Glance
        };
    }

    private IEnumerable<Order> ShutBothEnds(Container cage, Func<bool> isOff)
    {
        if (cage is not { containerTarget.Entity: var doorSwitch, containerInteractTrigger.Entity: var plate })
        {
            yield break;
        }

        var doors = cage.Entity.Require<ContainerAnims>();
        // The front goes first, since stepping on the plate shuts the rear. Both orders spare all
        // zombies, as the catch must stay alive, and both end early once isOff holds.
        yield return Shoot(doorSwitch, () => doors.IsFrontShut || isOff()) with { Spares = _ => true, HoldsGround = true, MostSeconds = 4f };
        yield return GoTo(plate, 0) with
        {
            IsDone = () => doors.IsRearShut || isOff(),
            Gaze = Lowered(cage),
            Spares = _ => true,
            HoldsGround = true,
            Hurries = true,
            MostSeconds = 4f
        };
        yield return WaitFor(Glance) with { Gaze = Lowered(cage), Spares = _ => true };
    }

    private IEnumerable<Order> NextMove()
    {
        var stray = Zombies.Where(zombie => CaptureKit.IsBehind(Cages, zombie.Position)).MinBy(Sight.DistanceTo);
        if (stray is not null)
        {
            return [Kill(stray)];
        }

        if (!CaptureKit.IsBehind(Cages, Sight.Position))
        {
            return [WaitBehind(FreeCages.First())];
        }

        if (FreeCages.FirstOrDefault(IsReady) is { } ready)
        {
            var count = ready.Inside.Count;
            // Called off when the cage empties, or when a second zombie joins a lone one.
            return ShutBothEnds(ready, () => ready.Inside.Count == 0 || (count == 1 && ready.Inside.Count > 1));
        }

        // An empty cage with its front shut can catch nothing, so its switch is shot again to open
        // it.
        if (FreeCages.FirstOrDefault(cage =>
            cage.Inside.Count == 0 && cage.Entity.Require<ContainerAnims>().IsFrontShut) is { containerTarget.Entity: var doorSwitch } shut)
        {
            return [Shoot(doorSwitch, () => !shut.Entity.Require<ContainerAnims>().IsFrontShut) with { Spares = _ => true, MostSeconds = 3f }];
        }

        if (FreeCages.Where(cage => cage.Inside.Count > 0).MinBy(Lead) is { } busy)
        {
            // Shoots the one nearest the rear doors: of depths 1 and -0.9, the one at -0.9.
            return [Kill(busy.Inside.MinBy(zombie => Depth(busy, zombie.Entity))?.Entity ?? busy.Entity)];
        }

        // Waits at the cage that has a zombie closest to it. With no zombies all tie at 0, and the
        // cage nearest the hero wins.
        return [WaitBehind(
            FreeCages.MinBy(cage => Zombies.Select(zombie => Vector3.Distance(zombie.Position, cage.Entity.Position)).DefaultIfEmpty(0f).Min()) ?? Cages[0])];
    }

    private static float Depth(Container cage, Entity zombie) => cage.Entity.ToLocal(zombie.Position).Z;

    private static float Lead(Container cage) => cage.Inside.Min(zombie => Depth(cage, zombie.Entity));

    /// <summary>
    /// Ready means exactly one zombie inside, a wanted one, with the plate armed: a depth of -1
    /// passes, -1.5 is too near the rear.
    /// </summary>
    protected virtual bool IsReady(Container cage) =>
        cage is { Inside: [var only], containerInteractTrigger.IsArmed: true } && IsWanted(only.Entity) && Lead(cage) > TooDeep;

    /// <summary>
    /// Spares all but the target and those behind the cages. For a target in a cage he backs off to
    /// 13 behind it; otherwise he has no destination.
    /// </summary>
    private Order Kill(Entity zombie) => Shoot(zombie, () => !zombie.IsLive || zombie.Tag == Tags.DeadEnemy) with
    {
        Spares = other => other != zombie && !CaptureKit.IsBehind(Cages, other.Position),
        Destination = Cages.FirstOrDefault(cage => cage.Inside.Any(inside => inside.Entity == zombie)) is { } cage
            ? () => cage.Entity.ToWorld(new Vector3(0, 0, -13f))
            : null,
        MostSeconds = 2 * Glance,
    };

    /// <summary>The gun fires by itself, so the crosshair must rest on the ground.</summary>
    private Func<Vector3?> Lowered(Container cage) => () => Sight.Camera.Position + cage.Entity.Forward * 4f - Vector3.UnitY;
}
