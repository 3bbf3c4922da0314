/*
 * Checks what happens before and around the game loop on the desktop: how many frames the pacer
 * hands out for given clock times, and which command lines are accepted. The clock times are
 * passed in as plain numbers, so no test waits for real time.
 */
using Tobin.Desktop;

namespace Tobin.Tests;

public class LaunchTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameRunsSixtyFramesASecondWhateverTheDisplayDoes(int ticksASecond)
    {
        var pacer = new FramePacer();
        // Ten seconds of ticks, each 0, 1 or 2 milliseconds late in turn, should come to about 600
        // frames at any display rate.
        var frames = Enumerable.Range(0, 10 * ticksASecond).Select(tick => pacer.Take((double)tick / ticksASecond + tick % 3 * 0.001)).ToList();

        Assert.InRange(frames.Sum(), 596, 601);
        if (ticksASecond == 60)
        {
            Assert.All(frames, count => Assert.Equal(1, count));
        }
    }

    [Fact]
    public void ALongStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer();
        // The first call gives the pacer its starting time, from which the stall is then measured.
        pacer.Take(0.0);

        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.Take(30.0));
        // Thirty seconds are worth 1800 frames. Those beyond the limit are dropped, so the next
        // sixtieth of a second brings just one.
        Assert.Equal(1, pacer.Take(30.0 + 1.0 / 60.0));
    }

    /// <summary>
    /// A null folder marks a line that must be refused: an option missing its folder, another
    /// option where the folder should be, or a misspelt name.
    /// </summary>
    [Theory]
    [InlineData("--touch --data-dir saves", "saves")]
    [InlineData("--data-dir saves --touch", "saves")]
    [InlineData("--data-dir", null)]
    [InlineData("--data-dir --touch", null)]
    [InlineData("--tuoch", null)]
    public void OptionsComeInAnyOrderAndNonsenseIsRefused(string line, string? folder) =>
        Assert.Equal(folder is null ? null : new LaunchOptions(folder, Touch: true), LaunchOptions.Parse(line.Split(' ')));
}
