using Vornak.Desktop.Storage;

namespace Vornak.Desktop.Services;

/// <summary>The log stream, analytics and push topics, each a journal in the data folder. Nothing leaves the machine.</summary>
public sealed class LocalTelemetry(DataFolder folder, TimeProvider clock) : ILogStream, IAnalytics, IPushMessaging, IDisposable
{
    readonly Journal reports = new(folder.PathOf("log-stream.jsonl"));
    readonly Journal events = new(folder.PathOf("analytics.jsonl"));
    readonly Journal topics = new(folder.PathOf("push.jsonl"));
    int sequence;

    public Task<string> Put(string stream, string partitionKey, string json)
    {
        reports.Append(new { time = clock.GetUtcNow(), stream, partitionKey, record = json });
        return Task.FromResult($"{++sequence}");
    }

    public void LogEvent(string name, string? parameter = null, long value = 0) =>
        events.Append(new { time = clock.GetUtcNow(), name, parameter, value });

    public void LogAppEvent(string name, float? valueToSum = null) =>
        events.Append(new { time = clock.GetUtcNow(), appEvent = name, valueToSum });

    public void Subscribe(string topic) => topics.Append(new { time = clock.GetUtcNow(), topic });

    /// <summary>Waits for what was logged so far to be written.</summary>
    public void Flush()
    {
        reports.Flush();
        events.Flush();
        topics.Flush();
    }

    public void Dispose() => Flush();
}
