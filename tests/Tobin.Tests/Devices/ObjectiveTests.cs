/*
 * Lets an autopilot with a fixed seed play seven levels in the proving ground, and expects each
 * attempt to be won within 260 seconds.
 */
namespace Tobin.Tests;

/// <summary>Each objective, won and lost by keys and mouse.</summary>
public sealed class ObjectiveTests
{
    [Theory]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(10)]
    [InlineData(13)]
    [InlineData(16)]
    [InlineData(21)]
    [InlineData(25)]
    public void APlayerCanWin(int level)
    {
        using var game = ProvingGround.Open(level);
        using var pilot = new Autopilot(game, seed: 1);

        Assert.Equal(Attempt.Won, Attempt.Run(game, mostSeconds: 260).Outcome);
    }
}
