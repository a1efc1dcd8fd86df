namespace Vornak.Desktop.Storage;

/// <summary>The preference store, as one JSON file.</summary>
public sealed class PreferenceFile : IPreferenceStore
{
    readonly JsonFile<Dictionary<string, string>> file;
    readonly Dictionary<string, string> values;
    bool hasChanged;

    public PreferenceFile(string path, Action<LogLevel, string> log)
    {
        file = new(path, log);
        values = file.Load();
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        if (Get(key) == value) return;
        if (value is null) values.Remove(key);
        else values[key] = value;
        hasChanged = true;
    }

    public void Clear()
    {
        values.Clear();
        hasChanged = true;
    }

    public bool IsWriteFailing { get; private set; }

    public void Save()
    {
        if (!hasChanged) return;
        // A write that the disk refused stays due, and the next call, at the latest after the frame, tries it again.
        IsWriteFailing = !file.Save(values);
        hasChanged = IsWriteFailing;
    }
}
