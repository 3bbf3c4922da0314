namespace Tobin.Tools;

/// <summary>Keeps to the front of the lookout, from where the whole yard can be seen.</summary>
public sealed class Level04Walkthrough : Walkthrough
{
    protected override int Level => 4;

    protected override IEnumerable<Order> Orders()
    {
        var post = Sight.Position;
        yield return new Order("keeping watch", () => false) { Destination = () => Vector3.Distance(Sight.Position, post) > 1 ? post : null };
    }
}
