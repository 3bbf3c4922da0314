namespace Tobin.Tools;

/// <summary>SCIENCE 2.</summary>
public sealed class Level13Walkthrough : CaptureWalkthrough
{
    protected override int Level => 13;
}
