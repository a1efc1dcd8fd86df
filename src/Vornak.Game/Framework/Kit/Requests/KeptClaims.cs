namespace Halcyne;

/// <summary>
/// Claims whose grant the player was shown before the server answered. They wait in the preference store until answered,
/// so that a crash or a lost connection sends them again before the next load.
/// </summary>
static class KeptClaims
{
    const string Key = "keptClaims";

    sealed record Claim(string Id, string Url, Dictionary<string, string> Fields);

    static readonly PerRun<HashSet<string>> sentThisRun = new(() => []);

    public static string Keep(string url, FormFields form)
    {
        var claim = new Claim(Guid.NewGuid().ToString("N"), url, new(form));
        sentThisRun.Value.Add(claim.Id);
        Write([.. Read(), claim]);
        return claim.Id;
    }

    /// <summary>Forgets a claim that the server has answered; one that did not get through waits for the next load.</summary>
    public static void Settle(string id, Response response)
    {
        if (response.resultText == Response.NotConnected) sentThisRun.Value.Remove(id);
        else Write([.. Read().Where(claim => claim.Id != id)]);
    }

    /// <summary>The claims that nothing in this run is sending, in the order they were made.</summary>
    public static IEnumerable<(string Id, string Url, FormFields Form)> Waiting() =>
        Read().Where(claim => sentThisRun.Value.Add(claim.Id)).Select(claim => (claim.Id, claim.Url, new FormFields(claim.Fields)));

    static Claim[] Read() => Json.Read<Claim[]>(Preferences.GetString(Key)) ?? [];

    static void Write(Claim[] claims)
    {
        Preferences.SetString(Key, Json.Write(claims));
        Preferences.Save();
    }
}
