namespace Tobin.Tools;

/// <summary>SCIENCE!</summary>
public sealed class Level06Walkthrough : CaptureWalkthrough
{
    protected override int Level => 6;
}
