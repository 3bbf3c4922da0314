namespace Tobin.Tools;

/// <summary>Catches zombies as a player learns to: kill all but one, wait for it in a cage, leave by the far end, and shut both ends on it.</summary>
public abstract class CaptureWalkthrough : Walkthrough
{
    private const float HalfCage = 4f;
    private const float WaitingDistance = 6.8f;

    /// <summary>A spitter walks in only when its mark is this far beyond the cage's middle.</summary>
    private const float SpitterDistance = 11f;

    protected override IEnumerable<Order> Orders()
    {
        while (Scene.All<Container>().Where(cage => !cage.HasSecured).MinBy(cage => Sight.DistanceTo(cage.Entity)) is { } cage)
        {
            var prey = Sight.Enemies.Where(IsWanted).MaxBy(Sight.DistanceTo);
            foreach (var order in ClearAllBut(prey)) yield return order;
            if (prey is null || IsLost(prey))
            {
                yield return GoTo(cage.Entity.ToWorld(new Vector3(0, 0, -WaitingDistance))) with { MostSeconds = 0.5f, Spares = IsWanted, Gaze = Averted(cage) };
                continue;
            }

            foreach (var order in Catch(prey, cage))
            {
                if (IsLost(prey) || Rival(prey) is not null) break;
                yield return order with { IsDone = () => order.IsDone() || IsLost(prey) || Rival(prey) is not null, Spares = _ => true, HoldsGround = true, Hurries = true };
            }
        }
    }

    private static bool IsLost(Entity zombie) => !zombie.IsLive || zombie.Tag == Tags.DeadEnemy;

    private bool IsWanted(Entity zombie) => Container.VariantOf(zombie) is { } variant && !Scene.App.Shared<Container.Statics>().collected.Contains(variant);

    private Entity? Rival(Entity? prey) => Sight.Enemies.Where(zombie => zombie != prey && !IsLost(zombie) && (prey is not null || !IsWanted(zombie))).MinBy(Sight.DistanceTo);

    /// <summary>The gun fires by itself, so the crosshair must rest on the ground, across the cage.</summary>
    private Func<Vector3?> Averted(Container cage) => () => Sight.Camera.Position + cage.Entity.Right * 2f - Vector3.UnitY;

    private IEnumerable<Order> ClearAllBut(Entity? prey)
    {
        while (Rival(prey) is { } rival && (prey is null || !IsLost(prey)))
        {
            yield return Shoot(rival, () => IsLost(rival)) with { Spares = zombie => zombie == prey, MostSeconds = 3f };
        }
    }

    private IEnumerable<Order> Catch(Entity prey, Container cage)
    {
        if (cage is not { containerTarget.Entity: var doorSwitch, containerInteractTrigger: { } plate }) yield break;
        var doors = cage.Entity.Require<ContainerAnims>();
        var isSpitter = prey.Tag == Tags.ProjectileEnemy;

        // After a miss the doors must be open again before the next try.
        if (doors.IsFrontShut) yield return Shoot(doorSwitch, () => !doors.IsFrontShut) with { MostSeconds = 5f };
        while (!plate.IsArmed)
        {
            yield return To(0, -WaitingDistance, () => plate.IsArmed) with { MostSeconds = 0.5f };
        }

        yield return To(0, 0, () => MathF.Abs(Local(Sight.Hero).X) < 1.5f && MathF.Abs(Local(Sight.Hero).Z) < 3f) with { MostSeconds = 8f };
        yield return To(0, 0, () => IsInside() || (MathF.Abs(Local(prey).X) < 3f && MathF.Abs(Local(prey).Z) is > HalfCage and var z && z < (isSpitter ? 14f : 5.5f))) with { MostSeconds = 20f };

        var farEnd = Local(prey).Z > Local(Sight.Hero).Z ? -1f : 1f;
        var distance = isSpitter ? SpitterDistance : WaitingDistance;
        yield return To(0.6f, farEnd * distance, () => IsInside() && MathF.Abs(Local(Sight.Hero).Z) > HalfCage + 1f) with { MostSeconds = 8f };
        if (!IsInside()) yield break;

        // From the front he must run down the side to see the switch.
        var sideSpot = farEnd > 0 ? new Vector3(3f, 0, 4.5f) : new Vector3(1.6f, 0, -5.4f);
        yield return Shoot(doorSwitch, () => doors.IsFrontShut || !IsInside()) with { Destination = () => cage.Entity.ToWorld(sideSpot), MostSeconds = 5f };
        yield return GoTo(plate.Entity, 0) with { IsDone = () => doors.IsRearShut || !IsInside(), Gaze = Averted(cage), MostSeconds = 5f };
        yield return WaitFor(0.2f) with { Gaze = Averted(cage) };

        bool IsInside() => cage.Inside.Any(zombie => zombie.Entity == prey);

        Vector3 Local(Entity entity) => cage.Entity.ToLocal(entity.Position);

        Order To(float x, float z, Func<bool> until) => GoTo(cage.Entity.ToWorld(new Vector3(x, 0, z))) with { IsDone = until, Gaze = Averted(cage) };
    }
}
