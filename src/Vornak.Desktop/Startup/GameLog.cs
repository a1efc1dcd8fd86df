using Vornak.Desktop.Storage;

namespace Vornak.Desktop;

/// <summary>The developer's log: all of it in the data folder, and what went wrong on the console too.</summary>
sealed class GameLog(DataFolder folder, bool isVerbose)
{
    readonly Journal journal = new(folder.PathOf("game-log.jsonl"));
    readonly Lock gate = new();
    string? previous;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault in an update would otherwise be written sixty times a second.
            if (message == previous) return;
            previous = message;
            journal.Append(new { time = DateTimeOffset.Now, level = level.ToString(), message });
            if (isVerbose || level > LogLevel.Info) Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
