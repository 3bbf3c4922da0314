/*
 * Walks to the plate only when starting short of the yard door, then repeats fetching, walking,
 * throwing and waiting for as long as the barricade stands.
 */
namespace Tobin.Tools;

/// <summary>Runs the lap, steps on the plate, and throws grenades from the circle until the barricade is down.</summary>
public class Level03Walkthrough : Walkthrough
{
    protected override int Level => 3;

    /// <summary>
    /// A missing barrier gives null, which does not equal true, so it counts as down, as does a
    /// body no longer kinematic.
    /// </summary>
    private bool BarricadeStands => Scene.Find<BarrierController>()?.Entity.Require<Body>().IsKinematic == true;

    protected int Grenades => Scene.Require<ThrowGrenade>().grenadeCount;

    protected override IEnumerable<Order> Orders()
    {
        if (Sight.Position.Z < Level03.YardDoor.Z)
        {
            yield return GoTo(Level03.Plate, within: 0.5f);
        }

        while (BarricadeStands)
        {
            yield return new Order("fetching grenades", () => Grenades > 0) { Destination = () => Level03.GrenadeBox };
            yield return GoTo(Level03.ThrowingCircle);
            yield return Press(Key.G, Level03.Barricade + Vector3.UnitY * 1.5f);
            yield return WaitUntil(() => !BarricadeStands) with { MostSeconds = 5 };
        }
    }
}
