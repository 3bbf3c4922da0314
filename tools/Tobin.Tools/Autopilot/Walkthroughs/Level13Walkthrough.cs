namespace Tobin.Tools;

/// <summary>SCIENCE 2, the second capture, is caught the same way as the first.</summary>
public sealed class Level13Walkthrough : CaptureWalkthrough
{
    protected override int Level => 13;
}
