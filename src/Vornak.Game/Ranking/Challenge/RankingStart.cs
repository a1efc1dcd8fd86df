namespace Vornak.Ranking;

/// <summary>
/// The ranking start whose battle has not begun yet. Its tickets go back if it never does: the answer was lost, or the
/// game ended before the battle.
/// </summary>
public static class RankingStart
{
    const string Key = "rankingStartUnbegun";

    /// <summary>This run has the server's yes, and its battle is on the way.</summary>
    static readonly PerRun<bool> isHeadingToBattle = new();

    /// <summary>The start whose battle has not begun, if there is one.</summary>
    public static string? Current => Preferences.GetString(Key) is { Length: > 0 } id ? id : null;

    /// <summary>Names a new start, and keeps the name until its battle begins.</summary>
    public static string Open()
    {
        var id = Guid.NewGuid().ToString("N");
        Preferences.SetString(Key, id);
        Preferences.Save();
        return id;
    }

    /// <summary>The server took the tickets: the battle's own scene must not give them back while it loads.</summary>
    public static void Accept() => isHeadingToBattle.Value = true;

    /// <summary>The battle of the start has begun, or the server refused the start.</summary>
    public static void Close()
    {
        isHeadingToBattle.Value = false;
        if (Current is null) return;
        Preferences.DeleteKey(Key);
        Preferences.Save();
    }

    /// <summary>The field that gives back the tickets of a start whose battle never began, if there is one.</summary>
    public static (string, object)[] Unbegun(string field) =>
        Current is { } id && !isHeadingToBattle.Value ? [(field, id)] : [];
}
