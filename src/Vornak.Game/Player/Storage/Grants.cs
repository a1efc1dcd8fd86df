namespace Vornak.Player;

/// <summary>
/// The one road of every grant to the server. Each grant has an id, which the server applies once whether it comes
/// alone, again after a lost reply, or inside a saved record; so the record carries the ids that it has applied.
/// </summary>
/// <remarks>
/// A grant that the player is shown at once (<see cref="Give"/>) is applied to the record and kept, in one write of the
/// preference store, before it is shown; it is sent now and before every load until the server has answered it, and the
/// server pays what it says, not what it would pay now. A grant that the player is shown from the answer
/// (<see cref="Ask"/>) needs keeping nowhere: until the answer, nothing is shown, and the next load brings what was paid.
/// </remarks>
public static class Grants
{
    public const string IdField = "grant_id";

    static PlayerDataSaveManager Saves => PlayerDataSaveManager.Instance;

    /// <param name="apply">Changes the record as the player is about to be shown.</param>
    /// <param name="callback">The server's answer, with none when it fails or the game is offline.</param>
    public static void Give(
        string endpoint, (string Name, object Value)[] fields, Action<PlayerSaveData> apply, Action<Response?>? callback = null)
    {
        var id = NewId();
        var record = Saves.PlayerData;
        apply(record);
        record.appliedGrants.Add(id);
        var (url, form) = (User.AddressOf(endpoint), User.FormOf([.. fields, (IdField, id)]));
        KeptClaims.Keep(id, url, form);
        LocalCopy.Store(LocalCopy.Take(record));

        // Offline it waits for the load that finds the server again.
        if (Init.HasBeenUnconnected || Init.LocalUserId <= 0) callback?.Invoke(null);
        else Request.Instance.Post(url, form, Answer(callback), settle: _ => { }, keptId: id);
    }

    /// <param name="callback">The server's answer, from which the caller shows and applies what was paid; none when it fails.</param>
    public static void Ask(string endpoint, (string Name, object Value)[] fields, Action<Response?> callback)
    {
        if (Init.HasBeenUnconnected)
        {
            callback(null);
            return;
        }
        var id = NewId();
        Request.Instance.Post(User.AddressOf(endpoint), User.FormOf([.. fields, (IdField, id)]), response =>
        {
            if (response.IsUsable) Saves.PlayerData?.appliedGrants.Add(id);
            Answer(callback)(response);
        }, settle: _ => { });
    }

    /// <summary>An id for a save, which later records carry until the server's answer is heard.</summary>
    public static string NewSaveId(PlayerSaveData record)
    {
        var id = NewId();
        record.appliedGrants.Add(id);
        return id;
    }

    /// <summary>The server has taken a record as its revision: what the record carried needs carrying no more.</summary>
    public static void Rebase(PlayerSaveData record, IReadOnlyCollection<string> carried, int revision)
    {
        if (revision <= record.serverRevision) return;
        record.serverRevision = revision;
        record.appliedGrants.RemoveAll(carried.Contains);
    }

    static string NewId() => Guid.NewGuid().ToString("N");

    static Action<Response> Answer(Action<Response?>? callback) => response => callback?.Invoke(response.IsUsable ? response : null);
}
