using System.Text.Json;

namespace Vornak.Desktop.Storage;

/// <summary>A file of JSON records, one a line. When it is full it replaces its one older sibling and starts again.</summary>
public sealed class Journal(string path, long maxBytes = 256 * 1024)
{
    public void Append<T>(T record)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, JsonSerializer.Serialize(record) + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot write to {path}: {error.Message}");
        }
    }
}
