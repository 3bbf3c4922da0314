using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tobin.Engine;

/// <summary>The player's folder with the save, the analytics and the log; only one running game may hold it.</summary>
public sealed class DataFolder : IDisposable
{
    private const long MostLogBytes = 1 << 20;

    private readonly FileStream? hold;
    private readonly SettingsFile settings;
    private readonly BoundedLog log;
    private readonly BoundedLog analytics;

    private DataFolder(string folder, FileStream? hold)
    {
        (Folder, this.hold) = (folder, hold);
        settings = new SettingsFile(folder);
        Store = new SettingsStore(settings);
        log = new BoundedLog(Path.Combine(folder, "game.log"), MostLogBytes);
        analytics = new BoundedLog(Path.Combine(folder, "analytics.jsonl"), MostLogBytes);
    }

    public string Folder { get; }

    public SettingsStore Store { get; }

    /// <summary>Null if another copy of the game holds the folder. One that cannot be written opens all the same, and its store says so.</summary>
    public static DataFolder? Open(string folder)
    {
        var lockPath = Path.Combine(folder, "game.lock");
        Disk.Try(() => Directory.CreateDirectory(folder));
        if (!File.Exists(lockPath))
        {
            Disk.Try(() => File.WriteAllBytes(lockPath, []));
        }

        try
        {
            return new DataFolder(folder, File.Exists(lockPath) ? new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None) : null);
        }
        catch (UnauthorizedAccessException)
        {
            return new DataFolder(folder, null);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>A platform that saves and logs here.</summary>
    public Platform Serve(Platform platform) =>
        platform with { Store = Store, DataFolder = Folder, LogSink = platform.LogSink + log.Write, AnalyticsSink = platform.AnalyticsSink + Record };

    public void Dispose()
    {
        Store.Commit();
        settings.Dispose();
        log.Dispose();
        analytics.Dispose();
        hold?.Dispose();
    }

    private void Record(AnalyticsEvent sent) => analytics.Write(new JsonObject
    {
        ["name"] = sent.Name,
        ["parameters"] = JsonSerializer.SerializeToNode(sent.Parameters),
        ["time"] = sent.Time,
    }.ToJsonString());
}
