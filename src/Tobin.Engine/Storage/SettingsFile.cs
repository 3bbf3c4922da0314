namespace Tobin.Engine;

/// <summary>Keeps the store on disk, from a thread of its own, so that a kill at any moment leaves a whole and recent save.</summary>
public sealed class SettingsFile : IDisposable
{
    public const string FileName = "settings.json";
    public const string NotSavingNotice = "Your progress is not being saved: the data folder cannot be written.";
    public const string StartedAfreshNotice = "Your save was damaged and had no good backup, so the game starts afresh. The damaged file has been kept.";

    private static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(200);

    private readonly string path;
    private readonly Dictionary<string, Setting> posted = [];
    private readonly SortedDictionary<string, Setting> saved;
    private readonly ManualResetEventSlim closing = new();
    private readonly Thread writer;
    private bool startedAfresh;
    private bool mustNotOverwrite;
    private bool isBehind;
    private volatile bool isFailing;

    public SettingsFile(string folder)
    {
        path = Path.Combine(folder, FileName);
        Loaded = Load();
        saved = new SortedDictionary<string, Setting>(Loaded, StringComparer.Ordinal);
        isFailing = mustNotOverwrite || !Disk.Try(() =>
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(TemporaryPath, []);
            File.Delete(TemporaryPath);
        });
        writer = new Thread(KeepWriting) { IsBackground = true, Name = "Save writer" };
        writer.Start();
    }

    public string? Notice => isFailing ? NotSavingNotice : startedAfresh ? StartedAfreshNotice : null;

    internal Dictionary<string, Setting> Loaded { get; }

    private string BackupPath => path + ".bak";

    private string TemporaryPath => path + ".tmp";

    /// <summary>Writes what is left and stops.</summary>
    public void Dispose()
    {
        closing.Set();
        writer.Join();
    }

    internal void Post(Dictionary<string, Setting> changes)
    {
        lock (posted)
        {
            foreach (var (key, value) in changes)
            {
                posted[key] = value;
            }
        }
    }

    private Dictionary<string, Setting> Load()
    {
        var hadSave = File.Exists(path) || File.Exists(BackupPath);
        if (ReadOrSetAside(path) is { } values)
        {
            return values;
        }

        var backup = ReadOrSetAside(BackupPath);
        isBehind = backup is not null;
        startedAfresh = hadSave && backup is null;
        return backup ?? [];
    }

    private Dictionary<string, Setting>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        Dictionary<string, Setting>? values = null;
        Disk.Try(() => values = SettingsJson.Read(File.ReadAllBytes(file)));
        if (values is not null)
        {
            return values;
        }

        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
        mustNotOverwrite |= !Disk.Try(() => File.Move(file, aside));
        return null;
    }

    private void KeepWriting()
    {
        bool isLast;
        do
        {
            isLast = closing.Wait(WriteInterval);
            TakePosted();
            if (isBehind && !mustNotOverwrite)
            {
                isFailing = isBehind = !Disk.Try(Write);
            }
        }
        while (!isLast);
    }

    private void TakePosted()
    {
        lock (posted)
        {
            isBehind |= posted.Count > 0;
            foreach (var (key, value) in posted)
            {
                if (value == default)
                {
                    saved.Remove(key);
                }
                else
                {
                    saved[key] = value;
                }
            }

            posted.Clear();
        }
    }

    private void Write()
    {
        using (var stream = File.Create(TemporaryPath))
        {
            SettingsJson.Write(stream, saved);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(TemporaryPath, path, BackupPath);
        }
        else
        {
            File.Move(TemporaryPath, path);
        }
    }
}
