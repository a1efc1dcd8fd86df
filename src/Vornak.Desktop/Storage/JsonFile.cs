using System.Text.Json;

namespace Vornak.Desktop.Storage;

/// <summary>A record on disk that stays readable whenever the process dies, and never loses a damaged copy.</summary>
public sealed class JsonFile<T>(string path, Action<LogLevel, string> log) where T : class, new()
{
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    readonly string previous = path + ".previous";
    readonly string draft = path + ".draft";

    /// <summary>The record, else the previous good one, else an empty one.</summary>
    public T Load() => Read(path) ?? Read(previous) ?? new T();

    /// <summary>A full disk is reported and leaves the last record in place; the next save tries again.</summary>
    public bool Save(T record)
    {
        try
        {
            Write(record);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log(LogLevel.Error, $"Cannot write {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Writes a record to nowhere, so that the serializer learns its kind now: the first write of a kind takes tens of
    /// milliseconds, and pauses the other threads while it does.
    /// </summary>
    public static void Rehearse(T sample) => JsonSerializer.Serialize(Stream.Null, sample, Format);

    void Write(T record)
    {
        using (var stream = File.Create(draft))
        {
            JsonSerializer.Serialize(stream, record, Format);
            stream.Flush(flushToDisk: true);
        }
        // Between these two moves only the previous copy exists, which Load falls back to.
        if (File.Exists(path)) File.Move(path, previous, overwrite: true);
        File.Move(draft, path);
    }

    T? Read(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file), Format)
                ?? throw new JsonException("It holds no record.");
        }
        catch (JsonException error)
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            log(LogLevel.Warning, $"{file} is damaged and was set aside as {aside}: {error.Message}");
            return null;
        }
    }
}
