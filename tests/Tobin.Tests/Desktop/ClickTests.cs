using Tobin.Desktop;

namespace Tobin.Tests;

public class ClickTests
{
    private static readonly float[] LookSpeeds = [0.5f, 0.75f, 1f, 1.25f];

    // What the window heard between one poll and the next, poll after poll: "2v" presses the mouse on the second
    // look speed and "2^" lets go there; a touchpad's tap brings both at once.
    [Theory]
    [InlineData("2v 2^", "0 1 0 0")]
    [InlineData("2v | 2^", "0 1 0 0")]
    [InlineData("2v 2^ 2v 2^", "0 2 0 0")]
    [InlineData("1v 1^ 4v 4^", "1 0 0 1")]
    [InlineData("3v 3^ 3v | 3^", "0 0 2 0")]
    public void EveryClickCountsHoweverQuickly(string polls, string clicks)
    {
        using var game = new Headless("StartMenu");
        game.TapWhenReady("Settings");
        var presets = Enumerable.Range(1, LookSpeeds.Length).Select(preset => game.TappableButtons.Single(button => button.Entity.Name == $"Sensitivity{preset}")).ToArray();
        var window = new ButtonQueue();
        foreach (var poll in polls.Split('|'))
        {
            foreach (var change in poll.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var preset = presets[change[0] - '1'];
                window.Add(0, change[1] == 'v', game.App.Ui.ReachablePoint(preset.Entity));
            }

            window.SendTo(game.App.Input);
            game.Step();
        }

        var expected = clicks.Split(' ').Select(int.Parse).ToArray();
        Assert.Equal(expected, presets.Select(button => button.Clicks));
        var last = polls.Where(char.IsDigit).Last() - '1';
        Assert.Equal(LookSpeeds[last], game.Store.GetFloat(SaveKeys.LookSensitivity));
    }
}
