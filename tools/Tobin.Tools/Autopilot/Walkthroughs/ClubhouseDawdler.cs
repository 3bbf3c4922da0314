namespace Tobin.Tools;

/// <summary>How to lose the clubhouse: start its clock, and then only defend yourself.</summary>
public sealed class ClubhouseDawdler(int level) : Walkthrough
{
    protected override int Level => level;

    protected override IEnumerable<Order> Orders() =>
        ByInstinctUntil(() => Scene.Require<Clubhouse>().timerText.Entity.IsLive).Append(WaitUntil(() => false));
}
