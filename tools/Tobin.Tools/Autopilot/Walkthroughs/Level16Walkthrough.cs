namespace Tobin.Tools;

/// <summary>Follows the marker: the boxes in the order of their numbers, walking up to each.</summary>
public sealed class Level16Walkthrough : Walkthrough
{
    private const float PlainView = 20f;

    protected override int Level => 16;

    protected override IEnumerable<Order> Orders()
    {
        foreach (ElectricalHazard box in Scene.All<ElectricalHazard>().ToList())
        {
            Vector3 front = box.Entity.Position + box.Entity.Forward * 4;
            yield return GoTo(front) with { IsDone = () => !box.GetActiveStatus() || Sight.DistanceTo(box.Entity) < PlainView };
            yield return Shoot(box.battery);
        }
    }
}
