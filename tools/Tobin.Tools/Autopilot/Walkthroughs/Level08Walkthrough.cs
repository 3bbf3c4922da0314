namespace Tobin.Tools;

/// <summary>TARGETS, the first range, is shot from the counter once the loot box is open.</summary>
public sealed class Level08Walkthrough : RangeWalkthrough
{
    protected override int Level => 8;
}
