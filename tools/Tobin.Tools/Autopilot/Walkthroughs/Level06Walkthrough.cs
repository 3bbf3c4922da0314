namespace Tobin.Tools;

/// <summary>SCIENCE!, the first capture, is caught the coach's way and needs nothing more.</summary>
public sealed class Level06Walkthrough : CaptureWalkthrough
{
    protected override int Level => 6;
}
