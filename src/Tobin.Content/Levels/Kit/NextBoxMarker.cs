namespace Tobin.Content;

/// <summary>Stands at the nearest electrical box that is still live, for the on-screen marker to point at.</summary>
public sealed class NextBoxMarker(ElectricalHazard[] boxes, Entity hero) : Component
{
    protected override void OnFrame()
    {
        float nearest = float.MaxValue;
        foreach (ElectricalHazard box in boxes)
        {
            float distance = Vector3.Distance(box.Entity.Position, hero.Position);
            if (box.GetActiveStatus() && distance < nearest)
            {
                nearest = distance;
                Entity.Position = box.Entity.Position + Vector3.UnitY * 2.5f;
            }
        }
    }
}
