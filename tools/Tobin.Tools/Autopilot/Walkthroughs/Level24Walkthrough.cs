namespace Tobin.Tools;

/// <summary>Takes Main Street a shop at a time.</summary>
public sealed class Level24Walkthrough : RouteWalkthrough
{
    protected override int Level => 24;

    protected override IEnumerable<Order> Orders() =>
        Clear(new(0, 0, 3), new(0, 0, 19), new(3, 0, 41), new(-3, 0, 56), new(2, 0, 72.5f), new(3, 0, 94.5f), new(0, 1.2f, 107));
}
