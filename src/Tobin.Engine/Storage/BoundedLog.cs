/*
 * Passes lines through a bounded queue to one background thread, which alone touches the file.
 * Dispose closes the queue and waits until the thread has written what is left, so it must come
 * after the last Write.
 */
using System.Collections.Concurrent;

namespace Tobin.Engine;

/// <summary>A text file that takes lines off the game's thread and drops its older half when it has grown too long.</summary>
public sealed class BoundedLog : IDisposable
{
    private const int MostWaitingLines = 4096;

    private readonly BlockingCollection<string> lines = new(MostWaitingLines);
    private readonly string path;
    private readonly long mostBytes;
    private readonly Thread writer;

    public BoundedLog(string path, long mostBytes)
    {
        (this.path, this.mostBytes) = (path, mostBytes);
        writer = new Thread(KeepWriting) { IsBackground = true, Name = "Log writer" };
        writer.Start();
    }

    /// <summary>
    /// When the queue is full the line is dropped, so the caller does not wait for the disk.
    /// </summary>
    public void Write(string line) => lines.TryAdd(line);

    public void Dispose()
    {
        lines.CompleteAdding();
        writer.Join();
    }

    private void KeepWriting()
    {
        foreach (var first in lines.GetConsumingEnumerable())
        {
            List<string> batch = [first];
            while (batch.Count < MostWaitingLines && lines.TryTake(out var next))
            {
                batch.Add(next);
            }

            Disk.Try(() => Append(batch));
        }
    }

    private void Append(List<string> batch)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.AppendAllLines(path, batch);
        // Repeats until the file fits. Of five lines the first three go, (5 + 1) / 2, and a single
        // overlong line goes too, so the loop ends.
        while (new FileInfo(path).Length > mostBytes)
        {
            var all = File.ReadAllLines(path);
            File.WriteAllLines(path, all[((all.Length + 1) / 2)..]);
        }
    }
}
