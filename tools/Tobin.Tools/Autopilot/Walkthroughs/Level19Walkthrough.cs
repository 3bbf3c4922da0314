namespace Tobin.Tools;

/// <summary>REDEMPTION</summary>
public sealed class Level19Walkthrough : RangeWalkthrough
{
    protected override int Level => 19;
}
