namespace Vornak.Server.Ranking;

/// <summary>A bracket of the final standings, down to its last place (counted from 1), and what it pays.</summary>
sealed record Trophy(int LastPlace, int Diamonds)
{
    /// <summary>Best first, in the order of the game's trophy and season-reward tables.</summary>
    public static readonly Trophy[] All =
        [new(1, 500), new(2, 350), new(3, 250), new(10, 150), new(25, 100), new(50, 70), new(100, 50), new(int.MaxValue, 30)];

    /// <summary>The trophy that a place (counted from 0) would earn; the last one for a player without a place.</summary>
    public static int IndexFor(int place) =>
        place < 0 ? All.Length - 1 : Array.FindIndex(All, trophy => place < trophy.LastPlace);

    public static int[] WonBy(Database db, int accountId)
    {
        var won = new int[All.Length];
        var rows = db.Rows("SELECT trophy, won FROM trophies WHERE account_id = $1",
            row => (Trophy: row.GetInt32(0), Times: row.GetInt32(1)), accountId);
        foreach (var row in rows) won[row.Trophy] = row.Times;
        return won;
    }
}
