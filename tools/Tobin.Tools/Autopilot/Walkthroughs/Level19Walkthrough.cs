namespace Tobin.Tools;

/// <summary>REDEMPTION, the second range, is shot the same way as the first.</summary>
public sealed class Level19Walkthrough : RangeWalkthrough
{
    protected override int Level => 19;
}
