namespace Tobin.Tests;

public sealed class StorageTests : IDisposable
{
    private const string GoodSave = """{"ints": {"skulls": 7, "odd": "x"}, "floats": {"Volume": 0.5}, "strings": {}}""";

    private readonly string folder = Directory.CreateTempSubdirectory("tobin").FullName;

    private string SavePath => Path.Combine(folder, SettingsFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_and_deletions_come_back_the_older_save_is_the_backup_and_a_wrong_type_reads_as_the_default()
    {
        File.WriteAllText(SavePath, GoodSave);
        using (var data = Open())
        {
            data.Store.SetString("name", "Tobin \"T\"");
            data.Store.SetFloat("broken", float.NaN);
            data.Store.Delete("skulls");
        }

        using var again = Open();
        var store = again.Store;
        Assert.Equal(("Tobin \"T\"", 0.5f, false, null), (store.GetString("name"), store.GetFloat("Volume"), store.Has("skulls"), store.Notice));
        Assert.Equal((3, 4, 5f), (store.GetInt("Volume", 3), store.GetInt("odd", 4), store.GetFloat("broken", 5f)));
        Assert.Equal(GoodSave, File.ReadAllText(SavePath + ".bak"));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("{\"ints\": {\"skulls\": 9", true)]
    [InlineData("\0\0\0garbage", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("{\"ints\": 3}", false)]
    public void A_damaged_save_is_kept_aside_and_the_backup_is_used_or_the_player_is_told(string damaged, bool hasBackup)
    {
        File.WriteAllText(SavePath, damaged);
        File.WriteAllText(SavePath + ".bak", hasBackup ? GoodSave : "?");
        using (var data = Open())
        {
            Assert.Equal(hasBackup ? null : SettingsFile.StartedAfreshNotice, data.Store.Notice);
            data.Store.AddInt("skulls", 1);
        }

        using var again = Open();
        Assert.Equal(hasBackup ? 8 : 1, again.Store.GetInt("skulls"));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_second_copy_is_refused_and_a_folder_that_cannot_be_written_can_still_be_played_in()
    {
        using var first = Open();
        Assert.Null(DataFolder.Open(folder));

        File.WriteAllText(Path.Combine(folder, "file"), "");
        using var unwritable = Assert.IsType<DataFolder>(DataFolder.Open(Path.Combine(folder, "file", "inside")));
        unwritable.Store.SetInt("skulls", 2);
        Assert.Equal((2, SettingsFile.NotSavingNotice), (unwritable.Store.GetInt("skulls"), unwritable.Store.Notice));
    }

    [Fact]
    public void An_event_sent_before_the_analytics_have_started_is_written_afterwards()
    {
        using (var data = Open())
        {
            var analytics = new Analytics(new SteppedClock(), data.Serve(new Platform()).AnalyticsSink);
            analytics.Send("Early", ("Level", 3));
            _ = analytics.Start().Count();
            analytics.Send("Late");
        }

        var lines = File.ReadAllLines(Path.Combine(folder, "analytics.jsonl"));
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("""{"name":"Early","parameters":{"Level":3},"time":"2030""", lines[0]);
    }

    private DataFolder Open() => Assert.IsType<DataFolder>(DataFolder.Open(folder));
}
