namespace Vornak.Player;

/// <summary>The player's record on this device: in the preference store, or in the two files that old versions wrote.</summary>
public static class LocalCopy
{
    static readonly PerRun<int> snapshotsTaken = new();
    static readonly PerRun<int> snapshotStored = new();

    /// <summary>The record as it was at one moment, numbered in the order of taking.</summary>
    public sealed record Snapshot(string Text, string Hash, int Number);

    public static string UserDataPath => Path.Combine(Device.DataFolder, FileIOManager.userDataName + FileIOManager.fileExtensionDat);

    public static string UserDataHashPath => Path.Combine(Device.DataFolder, FileIOManager.userDataNameHash + FileIOManager.fileExtensionDat);

    public static Snapshot Take(PlayerSaveData record)
    {
        var text = TextOf(record);
        return new(text, KeyedHash.Of(record), ++snapshotsTaken.Value);
    }

    /// <param name="isOnServer">The server has accepted this snapshot.</param>
    public static void Store(Snapshot snapshot, bool isOnServer = false)
    {
        // The server's answer to a save may come after a newer local one.
        if (snapshot.Number < snapshotStored.Value) return;
        snapshotStored.Value = snapshot.Number;
        Preferences.SetString(FileIOManager.userDataJson, snapshot.Text);
        Preferences.SetString(FileIOManager.userDataHash, snapshot.Hash);
        if (isOnServer) UnsentChanges.Clear();
        else UnsentChanges.Note(snapshot.Text);
        Preferences.Save();
    }

    /// <summary>The record's text as the copy would hold it.</summary>
    public static string TextOf(PlayerSaveData record)
    {
        record.clientVersion = Device.AppVersion;
        return record.ToString();
    }

    /// <summary>Stores a record that a scene has changed since it was loaded without saving it, such as a tutorial step.</summary>
    public static void StoreIfChanged(PlayerSaveData record, string asLoaded)
    {
        var snapshot = Take(record);
        if (snapshot.Text != asLoaded && snapshot.Text != Preferences.GetString(FileIOManager.userDataJson)) Store(snapshot);
    }

    /// <summary>The tutorial step that the copy of this account has reached, which may be past the server's after offline play.</summary>
    public static int TutorialStepOf(int accountId) =>
        Json.Read<PlayerSaveData>(Preferences.GetString(FileIOManager.userDataJson)) is { } copy && copy.local_user_id == accountId
            ? copy.tutorialIndex
            : 0;

    /// <summary>Reads the copy; the record is none when there is no copy.</summary>
    /// <returns>False when the copy is unreadable or fails its hash. It has then been set aside in the data folder.</returns>
    public static bool TryRead(out PlayerSaveData? record)
    {
        record = null;
        var (text, hash) = (Preferences.GetString(FileIOManager.userDataJson), Preferences.GetString(FileIOManager.userDataHash));
        if (text == "")
        {
            if (!File.Exists(UserDataPath)) return true;

            // Some old versions wrote the record without its hash file: that is the same as an empty hash.
            hash = File.Exists(UserDataHashPath) ? File.ReadAllText(UserDataHashPath) : "";
            text = File.ReadAllText(UserDataPath);
        }

        // Another version may mix its hash differently, so only this version's is checked.
        if (Json.Read<PlayerSaveData>(text) is { } read
            && (read.clientVersion != Device.AppVersion || KeyedHash.Proves(hash, read)))
            record = read;
        else
            SetAside(text, hash);
        return record is not null;
    }

    static void SetAside(string text, string hash)
    {
        var path = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(Device.DataFolder, $"{FileIOManager.userDataJson}.rejected-{number}"))
            .First(name => !File.Exists(name));
        File.WriteAllLines(path, [text, hash]);
        Log.Error($"The local copy of the player's record was rejected and set aside as {path}.");
    }
}
