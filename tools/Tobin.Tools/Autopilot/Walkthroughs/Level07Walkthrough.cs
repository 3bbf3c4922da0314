/*
 * Lists the zombies near the trolley at the start, walks to the camera trigger until the alternate
 * camera has ended, and then hunts until nobody on that list is left among the enemies.
 */
namespace Tobin.Tools;

/// <summary>KERRY: those at the trolley come first, and whoever is not in the way can wait.</summary>
public sealed class Level07Walkthrough : Walkthrough
{
    private const float InTheWay = 5f;

    protected override int Level => 7;

    protected override IEnumerable<Order> Orders()
    {
        var trolley = Scene.Require<BarrierController>().Entity.Position;
        // The list is fixed here, so zombies that reach the trolley later do not prolong the last
        // order.
        var queue = Sight.Enemies.Where(zombie => Vector3.Distance(zombie.Position, trolley) < 3f).ToList();
        yield return GoTo(Scene.Require<AlternateCameraTrigger>().Entity) with { IsDone = Scene.Require<CameraManager>().GetHasAlternateCamEnded };
        yield return new Order("saving the trolley", () => !Sight.Enemies.Any(queue.Contains))
        {
            Destination = () => queue.Exists(zombie => Sight.Enemies.Contains(zombie) && Sight.DistanceTo(zombie) < 0.7f * Sight.Range && Sight.CanShoot(zombie))
                ? null
                : trolley - Vector3.UnitZ * 5f,
            Spares = zombie => !queue.Contains(zombie) && Sight.DistanceTo(zombie) > InTheWay,
            Hurries = true,
        };
    }
}
