/*
 * Crosses the spike alley in two dashes if it starts short of the mouth, then fights by instinct
 * until the gate's trigger is live, and walks to it.
 */
namespace Tobin.Tools;

/// <summary>The scrapyard: lets the spikes go down before crossing them, and makes for the gate once Larry has fallen.</summary>
public sealed class Level09Walkthrough : Walkthrough
{
    private const float Alley = -8.9f;
    private const float Mouth = 21.5f;

    protected override int Level => 9;

    private bool IsChased => Sight.Enemies.Any(enemy => Sight.IsAware(enemy) && Sight.DistanceTo(enemy) < 25);

    protected override IEnumerable<Order> Orders()
    {
        var opener = Sight.Level.UnlockableDoorTrigger ?? throw new InvalidOperationException("The scrapyard has no gate.");
        var alley = Sight.Position.Z > Mouth ? [] : SpikeAlley();
        return alley.Concat(ByInstinctUntil(() => opener.IsLive)).Append(GoTo(opener, within: 2));
    }

    private IEnumerable<Order> SpikeAlley()
    {
        var points = Scene.Require<SpikeAnim>().Entity.RequireChild("Points");
        yield return GoTo(new Vector3(Alley, 0, Mouth));
        foreach (var refuge in (float[])[35.5f, 43])
        {
            yield return WaitFor(1) with { HoldsGround = true };
            // Waiting for the spikes to be up before waiting for them to be down makes each dash
            // begin as they drop. Arriving at a height of 0.1, it lets that lull pass, since the
            // time left in it is unknown.
            yield return WaitUntil(() => !IsChased && points.LocalScale.Y > 0.9f) with { HoldsGround = true };
            yield return WaitUntil(() => points.LocalScale.Y < 0.2f) with { HoldsGround = true };
            yield return GoTo(new Vector3(Alley, 0, refuge)) with { Hurries = true, HoldsGround = true };
        }
    }
}
