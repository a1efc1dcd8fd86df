namespace Vornak.Player;

/// <summary>The pending stage-clear record in the preference store.</summary>
public static class PendingBattles
{
    /// <summary>The stored totals; empty ones when they are absent, unreadable or tampered with.</summary>
    public static SaveStageClearData Load() =>
        SaveStageClearData.FromJson(Preferences.GetString(FileIOManager.stageClearDataKey)) is { } stored
        && KeyedHash.Proves(Preferences.GetString(FileIOManager.stageClearDataHashKey), stored)
            ? stored
            : new();

    public static void Store(SaveStageClearData pending)
    {
        Write(pending);
        Preferences.Save();
    }

    /// <summary>
    /// Adds a battle, or a raise of its coins, to the pending totals and to the record that already holds it, and stores
    /// both in one write: a crash leaves either the battle before or the battle after.
    /// </summary>
    public static void Keep(PlayerSaveData record, SaveStageClearData battle)
    {
        var pending = Load();
        if (!pending.IsNeedUpdateToDB || pending.id == "") pending.id = Guid.NewGuid().ToString("N");
        pending.AddUnder(pending.id, battle);
        record.countedBattles.AddUnder(pending.id, battle);
        Write(pending);
        LocalCopy.Store(LocalCopy.Take(record));
    }

    static void Write(SaveStageClearData pending)
    {
        Preferences.SetString(FileIOManager.stageClearDataKey, pending.ToJson());
        Preferences.SetString(FileIOManager.stageClearDataHashKey, KeyedHash.Of(pending));
    }
}
