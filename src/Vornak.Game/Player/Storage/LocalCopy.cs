namespace Vornak.Player;

/// <summary>The player's record on this device: in the preference store, or in the two files that old versions wrote.</summary>
public static class LocalCopy
{
    public const string RecordKey = "userData";
    public const string HashKey = "userDataHash";
    const string StandingKey = "userDataStanding";

    /// <summary>How the copy stands to the server's record.</summary>
    public enum Standing
    {
        /// <summary>The server holds what the copy holds, or the copy holds what was done offline, which is undone.</summary>
        InStep,

        /// <summary>The copy holds changes made online that the server has not accepted yet.</summary>
        Unsent,

        /// <summary>The server has paid a claim into its record since: the copy must not replace it.</summary>
        Behind,
    }

    static readonly PerRun<int> snapshotsTaken = new();
    static readonly PerRun<int> snapshotStored = new();

    /// <summary>The copy as this run last saw or wrote it; a copy changed behind its back is not written over.</summary>
    static readonly PerRun<string?> known = new();

    /// <summary>The record as it was at one moment, numbered in the order of taking.</summary>
    public sealed record Snapshot(string Text, string Hash, int Number);

    public static string UserDataPath => Path.Combine(Device.DataFolder, "udn.dat");

    public static string UserDataHashPath => Path.Combine(Device.DataFolder, "udnh.dat");

    public static Snapshot Take(PlayerSaveData record)
    {
        record.clientVersion = Device.AppVersion;
        return new(record.ToString(), KeyedHash.Of(record), ++snapshotsTaken.Value);
    }

    public static Standing CurrentStanding =>
        Enum.TryParse<Standing>(Preferences.GetString(StandingKey), out var standing) ? standing : Standing.InStep;

    /// <param name="isOnServer">The server has accepted this snapshot.</param>
    /// <summary>The stored copy as it stands, numbered as a snapshot taken now; none when nothing is stored.</summary>
    public static Snapshot? TakeStored() => Preferences.GetString(RecordKey) is { Length: > 0 } text
        ? new(text, Preferences.GetString(HashKey), ++snapshotsTaken.Value)
        : null;

    public static void Store(Snapshot snapshot, bool isOnServer = false)
    {
        // The server's answer to a save may come after a newer local one.
        if (snapshot.Number < snapshotStored.Value) return;
        snapshotStored.Value = snapshot.Number;
        Preferences.SetString(RecordKey, known.Value = snapshot.Text);
        Preferences.SetString(HashKey, snapshot.Hash);
        if (isOnServer || Init.HasBeenUnconnected) SetStanding(Standing.InStep);
        else if (CurrentStanding == Standing.InStep) SetStanding(Standing.Unsent);
        Preferences.Save();
    }

    /// <summary>Stores a record that differs from the copy, such as one whose tutorial step has moved on unsaved.</summary>
    public static void StoreIfChanged(PlayerSaveData record)
    {
        var stored = Preferences.GetString(RecordKey);
        if (stored != known.Value) return;
        var snapshot = Take(record);
        if (snapshot.Text != stored) Store(snapshot);
    }

    /// <summary>Notes the copy as it stands when a scene takes its record.</summary>
    public static void Witness() => known.Value = Preferences.GetString(RecordKey);

    /// <summary>The server has changed its record on its own, so what the copy holds is no longer to be sent.</summary>
    public static void FallBehind()
    {
        if (CurrentStanding == Standing.Behind) return;
        SetStanding(Standing.Behind);
        Preferences.Save();
    }


    /// <summary>Reads the copy; the record is none when there is no copy.</summary>
    /// <returns>False when the copy is unreadable or fails its hash. It has then been set aside in the data folder.</returns>
    public static bool TryRead(out PlayerSaveData? record)
    {
        record = null;
        var (text, hash) = (Preferences.GetString(RecordKey), Preferences.GetString(HashKey));
        if (text == "")
        {
            if (!File.Exists(UserDataPath)) return true;
            (hash, text) = (File.ReadAllText(UserDataHashPath), File.ReadAllText(UserDataPath));
        }

        // Another version may mix its hash differently, so only this version's is checked.
        if (Json.Read<PlayerSaveData>(text) is { } read
            && (read.clientVersion != Device.AppVersion || KeyedHash.Of(read) == hash))
            record = read;
        else
            SetAside(text, hash);
        return record is not null;
    }

    static void SetStanding(Standing standing) => Preferences.SetString(StandingKey, standing.ToString());

    static void SetAside(string text, string hash)
    {
        var path = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(Device.DataFolder, $"{RecordKey}.rejected-{number}"))
            .First(name => !File.Exists(name));
        File.WriteAllLines(path, [text, hash]);
        Log.Error($"The local copy of the player's record was rejected and set aside as {path}.");
    }
}
