namespace Tobin.Tests;

/// <summary>The game's warm-up behind its title, which builds every level so that none is built by cold code.</summary>
public sealed class WarmUpTests
{
    [Fact]
    public void TheWarmUpBuildsNoMoreLevelsOnceALevelIsPlayed()
    {
        var asked = 0;
        TobinGame.WarmUp(mayGoOn: () => ++asked < 3);
        Assert.Equal(3, asked);
    }
}
