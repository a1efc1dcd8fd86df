namespace Vornak.Player;

/// <summary>
/// What this machine changed in the record online that the server has not accepted yet: the next load sends it first.
/// Changes made offline are left out, so a reconnect undoes them. The record names the grants it applied, so sending it
/// neither loses nor doubles what the server paid meanwhile.
/// </summary>
public static class UnsentChanges
{
    const string RecordKey = "userDataUnsent";

    /// <summary>An older game's mark of a copy that it would not send; the copy is sound to send now.</summary>
    const string BehindKey = "userDataBehind";

    /// <summary>The record to send, or none.</summary>
    public static string? Record => Preferences.GetString(RecordKey) is { Length: > 0 } text ? text : null;

    /// <summary>Notes a record stored on this machine only; the caller writes the store.</summary>
    public static void Note(string record)
    {
        if (Init.HasBeenUnconnected) return;
        Preferences.SetString(RecordKey, record);
        Preferences.DeleteKey(BehindKey);
    }

    /// <summary>The server holds the record as sent, or this scene's record is the server's.</summary>
    /// <param name="sent">The record that the server accepted; none when the scene took the server's.</param>
    public static void Clear(string? sent = null)
    {
        if (sent is not null && sent != Record) return;
        if (Record is null) return;
        Preferences.DeleteKey(RecordKey);
        Preferences.Save();
    }
}
