namespace Halcyne;

// The endpoints of the timed rewards and of the ranking. Their callers read the payloads.
public partial class User
{
    public static void CheckFreeCoinReward(Action<Response?> callback) => Ask("checkGoldProfitReward", callback, AccountId);

    public static void UpdateFreeCoinReward(int coinRate, Action<Response?> callback) =>
        Ask("updateGoldProfitReward", callback, AccountId, (coinIncrementKey, coinRate));

    public static void CheckDailyReward(Action<Response?> callback) => Ask("checkDailyReward", callback, AccountId);

    public static void UpdateDailyReward(Action<Response?> callback) => Ask("updateDailyReward", callback, AccountId);

    public static void CheckAdsReward(Action<Response?> callback) => Ask("checkAdvertiseReward", callback, AccountId);

    public static void UpdateAdsReward(Action<Response?> callback) => Ask("updateAdvertiseReward", callback, AccountId);

    public static void CheckRankingTicket(Action<Response?> callback) => AskIfOnline("checkRankingTicket", callback, AccountId);

    public static void CheckRankingServerStatus(Action<Response?> callback)
    {
        if (Init.IsConnectedInternet) AskIfOnline("checkStageRankingContentStatus", callback, AccountId);
    }

    public static void StartRankingStage(int stageLevel, int ticketIndex, Action<Response?> callback)
    {
        FirebaseLogEvent(EVENT_TYPE.RANKING_STAGE_START);
        AskIfOnline("startRankingStage", callback, AccountId, ("stage_level", stageLevel), ("ticket_index", ticketIndex));
    }

    public static void EndRankingStage(int stageLevel, double reward_coin, int isWin, Action<Response?> callback)
    {
        FirebaseLogEvent(EVENT_TYPE.RANKING_STAGE_END);
        AskIfOnline("endRankingStage", callback,
            AccountId, ("stage_level", stageLevel), ("reward_coin", reward_coin), ("is_win", isWin));
    }

    public static void LoadRankingStageStatus(Action<Response?> callback) =>
        AskIfOnline("getRankingStageStatus", callback, AccountId);

    public static void LoadRankerList(int beginIndex, int endIndex, Action<Response?> callback) =>
        AskIfOnline("getRankerList", callback, AccountId, ("begin", beginIndex), ("end", endIndex));

    public static void LoadRankerData(int targetUserId, Action<Response?> callback) =>
        AskIfOnline("getRankerData", callback, AccountId, ("target_user_id", targetUserId));
}
