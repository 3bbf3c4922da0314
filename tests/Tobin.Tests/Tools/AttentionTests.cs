/*
 * Places one zombie in a yard, lets Attention glance again and again, and checks whether it ends
 * up known, by sight in front or by ear close behind.
 */
namespace Tobin.Tests;

/// <summary>The balance figures mean something only while the autopilot knows no more than a player would.</summary>
public sealed class AttentionTests
{
    [Theory]
    [InlineData(10f, false, true)]
    [InlineData(10f, true, false)]
    [InlineData(-10f, false, false)]
    [InlineData(-3f, false, true)]
    public void TheAutopilotKnowsOnlyOfZombiesInViewOrBreathingDownItsNeck(float z, bool isWalledOff, bool isKnown)
    {
        using var yard = new Yard(kit =>
        {
            if (isWalledOff)
            {
                kit.Scene.Add("Wall", new Vector3(0, 0, 5)).Add(new BoxCollider { Size = new Vector3(20, 12, 1) });
            }
        });
        var zombie = yard.Spawn(Zombies.Regular(1), new Vector3(0, 0, z)).Entity;
        var attention = new Attention(new Sight(yard.Scene), new Dice(1));

        // Hearing succeeds only three times in ten, so one glance would prove little; forty misses
        // in a row have a chance below one in a million. The game is not stepped in between, so
        // nothing is forgotten.
        for (var glance = 0; glance < 40; glance++)
        {
            attention.Glance(isAiming: false);
        }

        Assert.Equal(isKnown, attention.Knows(zombie));
    }
}
