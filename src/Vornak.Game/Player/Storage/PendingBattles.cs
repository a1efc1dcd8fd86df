namespace Vornak.Player;

/// <summary>The battle totals that an older game kept in the preference store until the server had them.</summary>
public static class PendingBattles
{
    /// <summary>The stored totals; empty ones when they are absent, unreadable or tampered with.</summary>
    public static SaveStageClearData Load() =>
        SaveStageClearData.FromJson(Preferences.GetString(FileIOManager.stageClearDataKey)) is { } stored
        && KeyedHash.Proves(Preferences.GetString(FileIOManager.stageClearDataHashKey), stored)
            ? stored
            : new();

    /// <summary>Hands totals that an older game left to the kept claims, as the report it would have sent.</summary>
    public static void KeepAsClaim()
    {
        if (Preferences.GetString(FileIOManager.stageClearDataKey) == "") return;
        var pending = Load();
        if (pending.IsNeedUpdateToDB)
        {
            var id = Guid.NewGuid().ToString("N");
            KeptClaims.Keep(id, User.AddressOf("stageClear"),
                User.FormOf([.. User.FieldsOf(pending), ("local_user_id", Init.LocalUserId)]));
        }
        Preferences.DeleteKey(FileIOManager.stageClearDataKey);
        Preferences.DeleteKey(FileIOManager.stageClearDataHashKey);
        Preferences.Save();
    }
}
