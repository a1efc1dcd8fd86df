namespace Halcyne;

/// <summary>
/// Claims whose grant the player was shown before the server answered. They wait in the preference store until answered,
/// so that a crash or a lost connection sends them again before the next load.
/// </summary>
static class KeptClaims
{
    const string Key = "keptClaims";
    const string AccountField = "local_user_id";

    public static Type RecordType => typeof(Claim);

    sealed class Claim
    {
        public string id = "";
        public string url = "";
        public Dictionary<string, string> fields = [];
    }

    static readonly PerRun<HashSet<string>> sentThisRun = new(() => []);

    /// <summary>Adds a claim to the store; the caller writes the store, with whatever else the claim changed.</summary>
    public static void Keep(string id, string url, FormFields form) =>
        Preferences.SetString(Key, Json.Write((Claim[])[.. Read(), new Claim { id = id, url = url, fields = new(form) }]));

    /// <summary>Notes that a claim is on its way, so that nothing in this run sends it a second time meanwhile.</summary>
    public static void Sending(string id) => sentThisRun.Value.Add(id);

    /// <summary>Forgets a claim that the server has answered; one that did not get through waits for the next load.</summary>
    public static void Settle(string id, Response response)
    {
        if (response.resultText == Response.NotConnected) sentThisRun.Value.Remove(id);
        else Write([.. Read().Where(claim => claim.id != id)]);
    }

    /// <summary>
    /// The claims that nothing in this run is sending, in the order they were made. One made before the player had an
    /// account goes in the account's name.
    /// </summary>
    public static IEnumerable<(string Id, string Url, FormFields Form)> Waiting() =>
        Read().Where(claim => sentThisRun.Value.Add(claim.id)).Select(claim =>
        {
            var form = new FormFields(claim.fields);
            // The server may have moved since: the claim goes to the endpoint of the one in use now.
            var path = claim.url.IndexOf(User.UrlPath, StringComparison.Ordinal);
            var url = path < 0 ? claim.url : User.AddressOf(claim.url[(path + User.UrlPath.Length)..]);
            if (form.TryGetValue(AccountField, out var account) && account is "-1" or "0" && Init.LocalUserId > 0)
                form[AccountField] = $"{Init.LocalUserId}";
            return (claim.id, url, form);
        });

    static Claim[] Read() => Json.Read<Claim[]>(Preferences.GetString(Key)) ?? [];

    static void Write(Claim[] claims)
    {
        Preferences.SetString(Key, Json.Write(claims));
        Preferences.Save();
    }
}
