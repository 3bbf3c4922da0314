namespace Tobin.Tools;

/// <summary>TARGETS</summary>
public sealed class Level08Walkthrough : RangeWalkthrough
{
    protected override int Level => 8;
}
