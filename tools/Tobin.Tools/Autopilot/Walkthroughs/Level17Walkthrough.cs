/*
 * Passes the front doors if it starts south of them, steps on the plate if the shutter is active
 * and not yet open, and then passes the store doors.
 */
namespace Tobin.Tools;

/// <summary>Knows which doorways have no wire, and lines up on each before going through.</summary>
public sealed class Level17Walkthrough : Walkthrough
{
    protected override int Level => 17;

    protected override IEnumerable<Order> Orders()
    {
        if (Sight.Position.Z < 0)
        {
            foreach (var order in Through(Level17.FrontDoors))
            {
                yield return order;
            }
        }

        if (Scene.Require<Checkpoint>().pressurePlateDoor is { Active: true } shutter && !shutter.Require<DoorAnims>().StandsOpen)
        {
            yield return GoTo(Scene.AllTagged(Tags.PressurePlate).Single(), within: 0.5f);
        }

        foreach (var order in Through(Level17.StoreDoors))
        {
            yield return order;
        }
    }

    private IEnumerable<Order> Through(Level17.Doorway[] doorways)
    {
        // Single throws unless exactly one doorway of the row is without a wire.
        var safe = doorways.Single(doorway => !doorway.IsRigged).At.Vector;
        if (doorways == Level17.StoreDoors)
        {
            yield return GoTo(new Vector3(-14, 0, 33.5f));
        }

        // Both points share the doorway's X, so the walk between them runs straight through its
        // middle.
        yield return GoTo(safe - Vector3.UnitZ * 3);
        yield return GoTo(safe + Vector3.UnitZ * 4);
    }
}
