namespace Vornak.Player;

/// <summary>
/// What this machine changed in the record online that the server has not accepted yet: the next load sends it first.
/// Changes made offline are left out, so a reconnect undoes them; and a copy that the server has overtaken by paying a
/// claim into its own record is never sent over it.
/// </summary>
public static class UnsentChanges
{
    const string RecordKey = "userDataUnsent";
    const string BehindKey = "userDataBehind";

    /// <summary>The record to send, or none.</summary>
    public static string? Record => Preferences.GetString(RecordKey) is { Length: > 0 } text ? text : null;

    static bool IsBehind => Preferences.GetString(BehindKey) != "";

    /// <summary>Notes a record stored on this machine only; the caller writes the store.</summary>
    public static void Note(string record)
    {
        if (!Init.HasBeenUnconnected && !IsBehind) Preferences.SetString(RecordKey, record);
    }

    /// <summary>The server holds the record as sent, or this scene's record is the server's.</summary>
    /// <param name="sent">The record that the server accepted; none when the scene took the server's.</param>
    public static void Clear(string? sent = null)
    {
        if (sent is not null && sent != Record) return;
        Write("", "");
    }

    /// <summary>The server has changed its record on its own, so nothing kept here may replace it.</summary>
    public static void FallBehind() => Write("", "behind");

    static void Write(string record, string behind)
    {
        if (Preferences.GetString(RecordKey) == record && Preferences.GetString(BehindKey) == behind) return;
        Preferences.SetString(RecordKey, record);
        Preferences.SetString(BehindKey, behind);
        Preferences.Save();
    }
}
