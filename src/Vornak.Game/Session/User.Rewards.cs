namespace Halcyne;

// The endpoints of the timed rewards and of the ranking. Their callers read the payloads. A check is a question, which
// an ended scene drops; a claim goes through the grants, which send it whatever ends.
public partial class User
{
    const string ReturnedStartField = "returned_start_id";

    public static void CheckFreeCoinReward(Action<Response?> callback) => Ask("checkGoldProfitReward", callback, AccountId);

    public static void UpdateFreeCoinReward(int coinRate, Action<Response?> callback) =>
        Grants.Ask("updateGoldProfitReward", [AccountId, (coinIncrementKey, coinRate)], callback);

    public static void CheckDailyReward(Action<Response?> callback) => Ask("checkDailyReward", callback, AccountId);

    /// <summary>Claims the day that the player is shown, by its index and date, with the coins of a coin day.</summary>
    public static void UpdateDailyReward(int dayIndex, string day, double coins, Action<PlayerSaveData> grant) =>
        Grants.Give("updateDailyReward", [AccountId, ("day_index", dayIndex), ("reward_day", day), ("coins", coins)], grant);

    public static void CheckAdsReward(Action<Response?> callback) => Ask("checkAdvertiseReward", callback, AccountId);

    public static void UpdateAdsReward(Action<Response?> callback) => Grants.Ask("updateAdvertiseReward", [AccountId], callback);

    public static void CheckRankingTicket(Action<Response?> callback) =>
        AskIfOnline("checkRankingTicket", callback, [AccountId, .. RankingStart.Unbegun(ReturnedStartField)]);

    public static void CheckRankingServerStatus(Action<Response?> callback)
    {
        if (Init.IsConnectedInternet) AskIfOnline("checkStageRankingContentStatus", callback, AccountId);
    }

    /// <summary>
    /// Nothing is shown before the answer, so an ended scene may drop it. Once sent, the server may take the tickets, so
    /// the start is named, and until its battle begins the next start or ticket check gives them back.
    /// </summary>
    public static void StartRankingStage(int stageLevel, int ticketIndex, Action<Response?> callback)
    {
        FirebaseLogEvent(EVENT_TYPE.RANKING_STAGE_START);
        if (Init.HasBeenUnconnected) return;
        (string, object)[] fields =
            [AccountId, ("stage_level", stageLevel), ("ticket_index", ticketIndex), .. RankingStart.Unbegun(ReturnedStartField)];
        Ask("startRankingStage", callback, [.. fields, ("start_id", RankingStart.Open())]);
    }

    /// <summary>The result that the board shows, with the diamonds picked up.</summary>
    public static void EndRankingStage(
        int stageLevel, double reward_coin, int reward_dia, int isWin, Action<PlayerSaveData> grant, Action<Response?> callback)
    {
        FirebaseLogEvent(EVENT_TYPE.RANKING_STAGE_END);
        Grants.Give("endRankingStage",
            [AccountId, ("stage_level", stageLevel), ("reward_coin", reward_coin), ("reward_dia", reward_dia), ("is_win", isWin)],
            grant, callback);
    }

    public static void LoadRankingStageStatus(Action<Response?> callback) =>
        AskIfOnline("getRankingStageStatus", callback, AccountId);

    public static void LoadRankerList(int beginIndex, int endIndex, Action<Response?> callback) =>
        AskIfOnline("getRankerList", callback, AccountId, ("begin", beginIndex), ("end", endIndex));

    public static void LoadRankerData(int targetUserId, Action<Response?> callback) =>
        AskIfOnline("getRankerData", callback, AccountId, ("target_user_id", targetUserId));
}
