namespace Halcyne;

// The endpoints of the timed rewards and of the ranking. Their callers read the payloads. A check is a question, which
// an ended scene drops; a claim is sent whatever ends.
public partial class User
{
    public static void CheckFreeCoinReward(Action<Response?> callback) => Ask("checkGoldProfitReward", callback, AccountId);

    public static void UpdateFreeCoinReward(int coinRate, Action<Response?> callback) =>
        Claim("updateGoldProfitReward", callback, false, AccountId, (coinIncrementKey, coinRate));

    public static void CheckDailyReward(Action<Response?> callback) => Ask("checkDailyReward", callback, AccountId);

    /// <summary>The day's grant is given before this is sent, so it is kept until the server has it.</summary>
    public static void UpdateDailyReward(Action<Response?> callback) => Claim("updateDailyReward", callback, true, AccountId);

    public static void CheckAdsReward(Action<Response?> callback) => Ask("checkAdvertiseReward", callback, AccountId);

    public static void UpdateAdsReward(Action<Response?> callback) =>
        Claim("updateAdvertiseReward", callback, false, AccountId);

    public static void CheckRankingTicket(Action<Response?> callback) => AskIfOnline("checkRankingTicket", callback, AccountId);

    public static void CheckRankingServerStatus(Action<Response?> callback)
    {
        if (Init.IsConnectedInternet) AskIfOnline("checkStageRankingContentStatus", callback, AccountId);
    }

    public static void StartRankingStage(int stageLevel, int ticketIndex, Action<Response?> callback)
    {
        FirebaseLogEvent(EVENT_TYPE.RANKING_STAGE_START);
        // Nothing is shown before the answer, so an ended scene may drop it; once sent, the server may take the tickets.
        if (!Init.HasBeenUnconnected) UnsentChanges.FallBehind();
        AskIfOnline("startRankingStage", callback, AccountId, ("stage_level", stageLevel), ("ticket_index", ticketIndex));
    }

    public static void EndRankingStage(int stageLevel, double reward_coin, int isWin, Action<Response?> callback)
    {
        FirebaseLogEvent(EVENT_TYPE.RANKING_STAGE_END);
        // The coins have flown by then, so the report is kept until the server has it.
        if (!Init.HasBeenUnconnected)
            Claim("endRankingStage", callback, true,
                AccountId, ("stage_level", stageLevel), ("reward_coin", reward_coin), ("is_win", isWin));
    }

    public static void LoadRankingStageStatus(Action<Response?> callback) =>
        AskIfOnline("getRankingStageStatus", callback, AccountId);

    public static void LoadRankerList(int beginIndex, int endIndex, Action<Response?> callback) =>
        AskIfOnline("getRankerList", callback, AccountId, ("begin", beginIndex), ("end", endIndex));

    public static void LoadRankerData(int targetUserId, Action<Response?> callback) =>
        AskIfOnline("getRankerData", callback, AccountId, ("target_user_id", targetUserId));
}
