/*
 * Holds the documents of all tables in one dictionary, loaded on first use; Get reads from it, and
 * Put checks the size, then saves the whole dictionary.
 */
using Vornak.Desktop.Storage;

namespace Vornak.Desktop.Services;

/// <summary>The cloud tables, kept in a file of limited size.</summary>
public sealed class LocalCloudTables(JsonFile<Dictionary<string, string>> file) : ICloudTables
{
    /// <summary>
    /// Counts characters of JSON across all tables together, without the keys.
    /// </summary>
    const int Capacity = 256 * 1024;

    readonly Lazy<Dictionary<string, string>> documents = new(file.Load);

    public Task Open(string table) => Task.CompletedTask;

    public Task<string?> Get(string table, string key) => Task.FromResult(documents.Value.GetValueOrDefault($"{table}/{key}"));

    public Task Put(string table, string key, string json)
    {
        var name = $"{table}/{key}";
        // The document being replaced is not counted: with 200 * 1024 characters in the others,
        // the new one may have 56 * 1024.
        var others = documents.Value.Where(document => document.Key != name).Sum(document => document.Value.Length);
        if (others + json.Length > Capacity) return Task.FromException(new IOException($"The table {table} is full."));

        documents.Value[name] = json;
        return file.Save(documents.Value) ? Task.CompletedTask : Task.FromException(new IOException($"Cannot write {name}."));
    }
}
