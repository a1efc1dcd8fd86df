namespace Vornak.Ranking;

/// <summary>What every ranking reply, but that about tickets, says of the season.</summary>
public class RankingServerStatus
{
    public bool content_status = true;
    public string? season_expire_date;

    /// <summary>The diamonds of a finished season that wait for the player's next load.</summary>
    public int reward_dia;

    public string message = "";

    /// <summary>Why the server would not open a stage: "tickets", "level" or "account". The season stays open then.</summary>
    public string refusal = "";
}

/// <summary>A row of the ranking.</summary>
public sealed class SimpleUserRankData
{
    public int local_user_id;

    /// <summary>The place, from 0; below 0 for a player who has none.</summary>
    public int rankOrder = -1;

    public double areaBestScore;

    /// <summary>The trophy that this place would win.</summary>
    public int rankRateIndex;

    /// <summary>The highest level cleared this season.</summary>
    public int stage_index;

    public string nickname = "";

    public int rankOrderOneBase => rankOrder + 1;
}

/// <summary>All that the ranking lobby's main panel shows.</summary>
public sealed class RankingBaseData : RankingServerStatus
{
    public EventTicketData? ticketData;
    public SimpleUserRankData? myRankData;
    public SimpleUserRankData?[]? currentRankers;

    /// <summary>Makes the season's end known to the game. One that cannot be read closes the season.</summary>
    public void ConvertExpireTime() =>
        Init.RankingSeasonExpireTime = Clock.TryParse(season_expire_date, out var end) ? end : null;
}

/// <summary>A page of the ranking, in order.</summary>
public sealed class RankerDataGroup : RankingServerStatus
{
    public SimpleUserRankData?[]? rankerList;
}

/// <summary>One ranker's profile.</summary>
public sealed class RankerData : RankingServerStatus
{
    public PlayerSaveData? data;
    public int current_ranking_stage;
    public int trophy_0, trophy_1, trophy_2, trophy_3, trophy_4, trophy_5, trophy_6, trophy_7;
    public int ranking;
    public bool isExist = true;

    public int GetTrophyByIndex(int index) =>
        new[] { trophy_0, trophy_1, trophy_2, trophy_3, trophy_4, trophy_5, trophy_6, trophy_7 }.ElementAtOrDefault(index);
}
