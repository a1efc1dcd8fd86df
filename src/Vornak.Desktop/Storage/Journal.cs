using System.Text.Json;

namespace Vornak.Desktop.Storage;

/// <summary>
/// A file of JSON records, one a line. When it is full it replaces its one older sibling and starts again. The records
/// are written in the order they came, on a thread of the pool: a frame that logs waits neither for the disk nor for the
/// serializer to learn a kind of record that it has not met.
/// </summary>
public sealed class Journal(string path, long maxBytes = 256 * 1024) : IDisposable
{
    readonly Lock gate = new();
    Task written = Task.CompletedTask;

    /// <param name="record">Read as it is written, after this returns: it must not change.</param>
    public void Append<T>(T record)
    {
        lock (gate) written = written.ContinueWith(_ => Write(record), TaskScheduler.Default);
    }

    /// <summary>Waits for every record appended so far.</summary>
    public void Flush()
    {
        Task last;
        lock (gate) last = written;
        last.Wait();
    }

    public void Dispose() => Flush();

    void Write<T>(T record)
    {
        try
        {
            var line = JsonSerializer.Serialize(record) + "\n";
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException
                                          or ArgumentException)
        {
            Console.Error.WriteLine($"Cannot write to {path}: {error.Message}");
        }
    }
}
