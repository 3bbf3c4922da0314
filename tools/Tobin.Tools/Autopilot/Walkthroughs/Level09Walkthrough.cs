namespace Tobin.Tools;

/// <summary>The scrapyard: lets the spikes go down before crossing them.</summary>
public sealed class Level09Walkthrough : Walkthrough
{
    private const float Alley = -8.9f;
    private const float Mouth = 21.5f;

    protected override int Level => 9;

    private bool IsChased => Sight.Enemies.Any(enemy => Sight.IsAware(enemy) && Sight.DistanceTo(enemy) < 25);

    protected override IEnumerable<Order> Orders()
    {
        if (Sight.Position.Z > Mouth) yield break;
        var points = Scene.Require<SpikeAnim>().Entity.RequireChild("Points");
        yield return GoTo(new Vector3(Alley, 0, Mouth));
        foreach (var refuge in (float[])[35.5f, 43])
        {
            yield return WaitFor(1) with { HoldsGround = true };
            yield return WaitUntil(() => !IsChased && points.LocalScale.Y > 0.9f) with { HoldsGround = true };
            yield return WaitUntil(() => points.LocalScale.Y < 0.2f) with { HoldsGround = true };
            yield return GoTo(new Vector3(Alley, 0, refuge)) with { Hurries = true, HoldsGround = true };
        }
    }
}
