namespace Tobin.Tools;

/// <summary>Follows the marker: the boxes in the order of their numbers, stopping only for zombies that are near.</summary>
public sealed class Level16Walkthrough : Walkthrough
{
    private const float PlainView = 20f;
    private const float Pressing = 18f;

    protected override int Level => 16;

    private bool IsPressed => Sight.Enemies.Any(zombie => Sight.DistanceTo(zombie) < Pressing);

    protected override IEnumerable<Order> Orders()
    {
        foreach (var box in Scene.All<ElectricalHazard>().ToList())
        {
            bool IsThere() => !box.GetActiveStatus() || Sight.DistanceTo(box.Entity) < PlainView;
            while (!IsThere())
            {
                yield return GoTo(box.Entity.Position + box.Entity.Forward * 4) with { IsDone = IsThere, Hurries = !IsPressed, MostSeconds = 0.5f };
            }

            yield return Shoot(box.battery);
        }
    }
}
