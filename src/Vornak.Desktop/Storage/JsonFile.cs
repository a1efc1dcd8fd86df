using System.Text.Json;
using Vornak.Engine;

namespace Vornak.Desktop.Storage;

/// <summary>A record on disk that stays readable whenever the process dies, and never loses a damaged copy.</summary>
public sealed class JsonFile<T>(string path) where T : class, new()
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

    public void Save(T record)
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

    static T? Read(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file), Format) ?? throw new JsonException("It holds no record.");
        }
        catch (JsonException error)
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            Log.Warning($"{file} is damaged and was set aside as {aside}: {error.Message}");
            return null;
        }
    }
}
