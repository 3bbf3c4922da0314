/*
 * Feeds SoundAudit one-second sine loops, one good and three each with a single fault, and
 * compares the fault it names.
 */
namespace Tobin.Tests;

public class SoundAuditTests
{
    [Theory]
    [InlineData(0.5f, 100f, null)]
    [InlineData(0f, 100f, "is silent")]
    [InlineData(1.2f, 100f, "clips")]
    [InlineData(0.5f, 100.25f, "clicks where it joins")]
    public void The_check_knows_a_bad_loop_from_a_good_one(float peak, float cycles, string? fault)
    {
        // At 100.25 cycles the wave ends a quarter turn on, near its peak of 0.5, and jumps back
        // to 0 where the loop restarts.
        var samples = Enumerable.Range(0, SoundClip.SampleRate).Select(i => peak * MathF.Sin(MathF.Tau * cycles * i / SoundClip.SampleRate)).ToArray();

        var found = SoundAudit.Fault(new SoundClip("Hum", 1f, () => samples) { IsLoop = true });

        Assert.Equal(fault, found?.Split("Hum ")[1]);
    }
}
