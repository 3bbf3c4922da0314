/*
 * Checks that settings survive closing and reopening, damaged files, a second copy of the game and
 * a folder that vanishes during play. Each case works in its own temporary folder: it plants files
 * there, opens a DataFolder, changes values through its Store, and then reads the files or opens
 * the folder again. The first DataFolder has to be disposed before the next is opened, because an
 * open folder refuses another. Tests with a running game poll through Eventually, since saving
 * happens on another thread.
 */
namespace Tobin.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// The string under ints is deliberate, as an entry of the wrong type. The 7 skulls are what
    /// the backup contributes to later sums.
    /// </summary>
    private const string GoodSave = """{"ints": {"skulls": 7, "odd": "x"}, "floats": {"Volume": 0.5}, "strings": {}}""";

    private readonly string folder = Directory.CreateTempSubdirectory("tobin").FullName;

    private string SavePath => Path.Combine(folder, SettingsFile.FileName);

    /// <summary>
    /// xUnit calls this after each case. Delete throws if the folder is missing, so a test that
    /// takes the folder away must end with it back in place.
    /// </summary>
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
        // Volume is stored as a float and odd as a string, so neither reads as an int, and NaN
        // does not come back as a number. Each call returns its own default.
        Assert.Equal((3, 4, 5f), (store.GetInt("Volume", 3), store.GetInt("odd", 4), store.GetFloat("broken", 5f)));
        // The backup is the former file to the letter, so it still holds the skulls deleted above.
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
        // The question mark is not JSON, so in that row the backup is as unusable as the save.
        File.WriteAllText(SavePath + ".bak", hasBackup ? GoodSave : "?");
        using (var data = Open())
        {
            Assert.Equal(hasBackup ? null : SettingsFile.StartedAfreshNotice, data.Store.Notice);
            data.Store.AddInt("skulls", 1);
        }

        using var again = Open();
        // With the backup, 7 + 1 = 8; starting afresh, 0 + 1 = 1.
        Assert.Equal(hasBackup ? 8 : 1, again.Store.GetInt("skulls"));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_second_copy_is_refused_and_a_folder_that_cannot_be_written_can_still_be_played_in()
    {
        using var first = Open();
        Assert.Null(DataFolder.Open(folder));

        // A file cannot contain a folder, so the path below it cannot be created whatever rights
        // the user has.
        File.WriteAllText(Path.Combine(folder, "file"), "");
        using var unwritable = Assert.IsType<DataFolder>(DataFolder.Open(Path.Combine(folder, "file", "inside")));
        unwritable.Store.SetInt("skulls", 2);
        Assert.Equal((2, SettingsFile.NotSavingNotice), (unwritable.Store.GetInt("skulls"), unwritable.Store.Notice));
    }

    [Fact]
    public void A_data_folder_that_goes_away_while_the_game_runs_is_made_again_and_saving_goes_on()
    {
        using var data = Open();
        using var game = new Headless(store: data.Store);
        game.RunUntil(() => game.CanTap("Story"));

        Retry(() => Directory.Delete(folder, recursive: true), isDone: () => !Path.Exists(folder));
        game.Store.AddInt("playerSkullCount", 5);
        Eventually(game, () => SavedSkulls() == 5);

        // A drive that is gone: the path cannot be made until it comes back.
        Retry(
            () =>
            {
                // The game may have made the folder again since the last try, and a file cannot be
                // written where a folder stands.
                if (Directory.Exists(folder))
                {
                    Directory.Delete(folder, recursive: true);
                }

                File.WriteAllText(folder, "");
            },
            isDone: () => File.Exists(folder));
        // Added while nothing can be saved, so these 5 live only in memory until the path is free;
        // 5 + 5 gives the 10 awaited below.
        game.Store.AddInt("playerSkullCount", 5);
        Eventually(game, () => game.Shows(SettingsFile.NotSavingNotice));
        File.Delete(folder);
        Eventually(game, () => SavedSkulls() == 10 && !game.Shows(SettingsFile.NotSavingNotice));
        data.Serve(new Platform()).LogSink?.Invoke("still here");
        Eventually(game, () => File.Exists(Path.Combine(folder, "game.log")));
    }

    /// <summary>
    /// The rows are a string for a number, a number too large for an int, one too large for a
    /// float, and an unknown section.
    /// </summary>
    [Theory]
    [InlineData("\"ints\": {\"playerSkullCount\": \"999999\"}")]
    [InlineData("\"ints\": {\"playerSkullCount\": 1e308}")]
    [InlineData("\"floats\": {\"Volume\": 1e308}")]
    [InlineData("\"ints\": {}, \"more\": {\"playerSkullCount\": 3}")]
    public void A_save_with_an_entry_that_cannot_be_read_is_kept_as_it_was_before_the_entry_is_lost(string entry)
    {
        // The doubled braces are literal ones, so the first row gives {"ints":
        // {"playerSkullCount": "999999"}, "strings": {"WeaponUsed": "Pistol"}}.
        var text = $"{{{entry}, \"strings\": {{\"WeaponUsed\": \"Pistol\"}}}}";
        File.WriteAllText(SavePath, text);
        using (var data = Open())
        {
            using var game = new Headless(store: data.Store);
            Assert.Equal((0, 0f), (game.Store.GetInt("playerSkullCount"), game.Store.GetFloat("Volume")));
            game.RunUntil(() => game.CanTap("Story"));
        }

        Assert.Equal(text, File.ReadAllText(SavePath + ".damaged-1"));
        using (var again = Open())
        {
            Assert.Equal("Pistol", again.Store.GetString("WeaponUsed"));
            again.Store.SetInt("playerSkullCount", 1);
        }

        // The save written after the first opening no longer holds the bad entry, so opening it
        // again sets nothing aside.
        Assert.False(File.Exists(SavePath + ".damaged-2"));
    }

    [Fact]
    public void An_event_sent_before_the_analytics_have_started_is_written_afterwards()
    {
        using (var data = Open())
        {
            var analytics = new Analytics(new SteppedClock(), data.Serve(new Platform()).AnalyticsSink);
            analytics.Send("Early", ("Level", 3));
            // Counting walks the sequence to its end, which is what carries the start through
            // without a game to run it.
            _ = analytics.Start().Count();
            analytics.Send("Late");
        }

        var lines = File.ReadAllLines(Path.Combine(folder, "analytics.jsonl"));
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("""{"name":"Early","parameters":{"Level":3},"time":"2030""", lines[0]);
    }

    /// <summary>The game's writers may make the folder again while it is being taken away.</summary>
    private static void Retry(Action work, Func<bool> isDone)
    {
        // A result that is already there skips the work. The filter lets the 50th failure through
        // to the test, after 49 pauses of 10 ms.
        for (var tries = 1; !isDone(); tries++)
        {
            try
            {
                work();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException && tries < 50)
            {
                Thread.Sleep(10);
            }
        }
    }

    /// <summary>The save is written from a thread of its own, on the wall clock.</summary>
    private static void Eventually(Headless game, Func<bool> isDone)
    {
        var until = DateTime.UtcNow.AddSeconds(5);
        while (!isDone())
        {
            Assert.True(DateTime.UtcNow < until, "gave up waiting");
            // Stepping lets the game react, for example by showing or hiding a notice, and the
            // pause gives the writing thread time.
            game.Step();
            Thread.Sleep(20);
        }
    }

    /// <summary>
    /// Gives -1 only when there is no file; a save without the entry throws instead.
    /// </summary>
    private int SavedSkulls() => File.Exists(SavePath)
        ? System.Text.Json.JsonDocument.Parse(File.ReadAllText(SavePath)).RootElement.GetProperty("ints").GetProperty("playerSkullCount").GetInt32()
        : -1;

    private DataFolder Open() => Assert.IsType<DataFolder>(DataFolder.Open(folder));
}
