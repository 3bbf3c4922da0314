/*
 * Loads the save, or else its backup, in the constructor, then leaves writing to one background
 * thread. Post merges changes into a shared dictionary under its lock; every 200 ms the thread
 * moves them into its own sorted copy and, if the disk is behind, rewrites the whole file. Dispose
 * wakes the thread for a last round and waits for it, so changes must be posted before.
 */
namespace Tobin.Engine;

/// <summary>Keeps the store on disk, from a thread of its own, so that a kill at any moment leaves a whole and recent save.</summary>
public sealed class SettingsFile : IDisposable
{
    public const string FileName = "settings.json";
    public const string NotSavingNotice = "Your progress is not being saved: the data folder cannot be written.";
    public const string StartedAfreshNotice = "Your save was damaged and had no good backup, so the game starts afresh. The damaged file has been kept.";

    private static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(200);

    private readonly string folder;
    private readonly string path;
    private readonly Dictionary<string, Setting> posted = [];
    private readonly SortedDictionary<string, Setting> saved;
    private readonly ManualResetEventSlim closing = new();
    private readonly Thread writer;
    private bool startedAfresh;
    /// <summary>
    /// Set when a damaged file could not be moved aside. Nothing is written from then on, so that
    /// the file survives.
    /// </summary>
    private bool mustNotOverwrite;
    /// <summary>
    /// True while the disk lacks something that was loaded or posted. A failed write leaves it set,
    /// so the next round tries again.
    /// </summary>
    private bool isBehind;

    /// <summary>The file that was read with entries left out, to be kept as it was before a write loses them.</summary>
    private string? toKeep;
    /// <summary>
    /// Volatile, for the writer thread sets it while other threads read it through Notice.
    /// </summary>
    private volatile bool isFailing;

    public SettingsFile(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, FileName);
        Loaded = Load();
        saved = new SortedDictionary<string, Setting>(Loaded, StringComparer.Ordinal);
        // A trial write shows at once whether the folder can be written, before there is progress
        // to lose.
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

    /// <summary>
    /// Copies the entries, since the store clears its dictionary right after. One lock spans the
    /// whole batch, so the writer takes all of it or none.
    /// </summary>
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
        // Values from the backup mean that the main file is missing or set aside, so it is due to
        // be written even if nothing changes.
        isBehind = backup is not null;
        // A first run has neither file and starts empty without a notice.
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
        var leftOut = 0;
        Disk.Try(() => values = SettingsJson.Read(File.ReadAllBytes(file), out leftOut));
        if (values is not null)
        {
            toKeep = leftOut > 0 ? file : null;
            return values;
        }

        // Reached when the file could not be read or is no save. Renaming it keeps later writes
        // from replacing it.
        mustNotOverwrite |= !Disk.Try(() => File.Move(file, AsideName(file)));
        return null;
    }

    /// <summary>
    /// Takes the first free number: if .damaged-1 exists the name ends in .damaged-2, so files kept
    /// earlier stay.
    /// </summary>
    private static string AsideName(string file) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));

    private void KeepWriting()
    {
        bool isLast;
        do
        {
            // False when the interval has passed, true once closing is set; the last pass still
            // takes and writes what was posted.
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
                // A setting with no part set is the store's mark for a deleted key.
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
        // The folder may have been deleted, or been on a drive that went away and came back.
        Directory.CreateDirectory(folder);
        if (toKeep is not null)
        {
            if (File.Exists(toKeep))
            {
                File.Copy(toKeep, AsideName(toKeep));
            }

            // Reached only if the copy succeeded; a failed one throws and ends this write before
            // the save is touched.
            toKeep = null;
        }

        using (var stream = File.Create(TemporaryPath))
        {
            SettingsJson.Write(stream, saved);
            // The new text must be on disk before it takes the save's name, so that a kill during
            // writing spoils only the temporary file.
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(TemporaryPath, path, BackupPath);
        }
        else
        {
            // With no main file, as after falling back to the backup, a plain move leaves that
            // backup in place.
            File.Move(TemporaryPath, path);
        }
    }
}
