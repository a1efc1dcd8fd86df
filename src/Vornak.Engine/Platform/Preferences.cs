using System.Globalization;

namespace Vornak.Engine;

/// <summary>Texts by key that outlive the run.</summary>
public interface IPreferenceStore
{
    string? Get(string key);

    /// <summary>Stores a value, or with none forgets the key.</summary>
    void Set(string key, string? value);

    void Clear();

    /// <summary>
    /// Makes the changes so far durable. The engine calls it after every frame, so it must be free when nothing changed;
    /// a write that fails is tried again by a later call until it holds.
    /// </summary>
    void Save();

    /// <summary>The last write failed, so changes are held in memory alone.</summary>
    bool IsWriteFailing { get; }
}

/// <summary>The player's preference store.</summary>
public static class Preferences
{
    static IPreferenceStore Store => Platform.Current.Preferences;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => Store.Set(key, null);

    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.Save();

    public static bool IsWriteFailing => Store.IsWriteFailing;
}
