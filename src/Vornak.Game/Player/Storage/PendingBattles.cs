namespace Vornak.Player;

/// <summary>The pending stage-clear record in the preference store.</summary>
public static class PendingBattles
{
    const string RecordKey = "scdKey";
    const string HashKey = "hscdKey";

    /// <summary>The stored totals; empty ones when they are absent, unreadable or tampered with.</summary>
    public static SaveStageClearData Load() =>
        SaveStageClearData.FromJson(Preferences.GetString(RecordKey)) is { } stored
        && KeyedHash.Proves(Preferences.GetString(HashKey), stored)
            ? stored
            : new();

    public static void Store(SaveStageClearData pending)
    {
        Preferences.SetString(RecordKey, pending.ToJson());
        Preferences.SetString(HashKey, KeyedHash.Of(pending));
        Preferences.Save();
    }
}
