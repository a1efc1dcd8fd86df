namespace Halcyne;

/// <summary>
/// Claims whose grant the player was shown before the server answered. They wait in the preference store until answered,
/// so that a crash or a lost connection sends them again before the next load.
/// </summary>
static class KeptClaims
{
    const string Key = "keptClaims";

    sealed class Claim
    {
        public string id = "";
        public string url = "";
        public Dictionary<string, string> fields = [];
    }

    static readonly PerRun<HashSet<string>> sentThisRun = new(() => []);

    public static string Keep(string url, FormFields form)
    {
        var claim = new Claim { id = Guid.NewGuid().ToString("N"), url = url, fields = new(form) };
        sentThisRun.Value.Add(claim.id);
        Write([.. Read(), claim]);
        return claim.id;
    }

    /// <summary>Forgets a claim that the server has answered; one that did not get through waits for the next load.</summary>
    public static void Settle(string id, Response response)
    {
        if (response.resultText == Response.NotConnected) sentThisRun.Value.Remove(id);
        else Write([.. Read().Where(claim => claim.id != id)]);
    }

    /// <summary>The claims that nothing in this run is sending, in the order they were made.</summary>
    public static IEnumerable<(string Id, string Url, FormFields Form)> Waiting() =>
        Read().Where(claim => sentThisRun.Value.Add(claim.id)).Select(claim => (claim.id, claim.url, new FormFields(claim.fields)));

    static Claim[] Read() => Json.Read<Claim[]>(Preferences.GetString(Key)) ?? [];

    static void Write(Claim[] claims)
    {
        Preferences.SetString(Key, Json.Write(claims));
        Preferences.Save();
    }
}
