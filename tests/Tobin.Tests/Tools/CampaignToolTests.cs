/*
 * Runs the campaign command on a real folder and checks that settings, analytics and log are all
 * written there.
 */
namespace Tobin.Tests;

public sealed class CampaignToolTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each gets an empty folder of its
    /// own, which Dispose removes.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tobin").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_campaign_in_a_data_folder_leaves_it_as_the_game_would_with_its_log_and_analytics()
    {
        Assert.Equal(0, CampaignTool.Run(new Arguments(["campaign", "--data-dir", folder, "--until", "1"])));

        Assert.True(File.Exists(Path.Combine(folder, "settings.json")));
        Assert.Contains("\"StartGame\"", File.ReadAllText(Path.Combine(folder, "analytics.jsonl")));
        Assert.NotEmpty(File.ReadAllLines(Path.Combine(folder, "game.log")));
    }
}
