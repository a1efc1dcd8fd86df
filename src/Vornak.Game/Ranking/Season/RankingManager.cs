namespace Vornak.Ranking;

/// <summary>Owns the ranking lobby's data and requests. While it lives, items read the viewed ranker's record.</summary>
public sealed class RankingManager : SceneSingleton<RankingManager>
{
    const float LeaveDelay = 0.8f;

    static readonly PerRun<SimpleUserRankData> myRankData = new(() => new SimpleUserRankData());

    public SceneObject loadingPanel = null!;

    /// <summary>Until the player's record is there and, in the ranking lobby, the season's status too.</summary>
    public static Wait UntilLoaded => Wait.Until(() => PlayerDataSaveManager.Instance.IsLoadAll && Current?.IsLoadAll != false);

    /// <summary>The player's row as last loaded. It outlives the lobby, for the battle to read.</summary>
    public static SimpleUserRankData MyRankingData => myRankData.Value;

    public static int BestStage { get => MyRankingData.stage_index; set => MyRankingData.stage_index = value; }

    public bool IsLoadAll { get; private set; }

    public RankingBaseData BaseRankingData { get; private set; } = new();

    public DateTime SeasonExpireTime => Init.RankingSeasonExpireTime ?? Clock.Now;

    public SimpleUserRankData?[] PrevRankers => BaseRankingData.currentRankers ?? [];

    public PlayerSaveData? CurrentSearchedPlayerData { get; set; }

    /// <summary>The record of the ranker whose profile is open; the player's own until one has been.</summary>
    public PlayerSaveData GetCurrentRankerData() => CurrentSearchedPlayerData ?? PlayerDataSaveManager.Instance.PlayerData;

    public void SetLoadingPanel(bool isActive) => loadingPanel.SetActive(isActive);

    /// <summary>Goes back as the lobby's back button does, out from under the loading cover, and says why if there is a why.</summary>
    public void BackToMain(string msg)
    {
        RankingViewManager.Instance.OnClickBackBtn();
        SetLoadingPanel(false);
        if (msg != "") RankingTexts.Toast(msg);
    }

    public void LoadRankerDatas(Action<RankerDataGroup?> callback, int startIndex, int endIndex) =>
        Ask(reply => User.LoadRankerList(startIndex, endIndex, reply), callback);

    /// <summary>
    /// Makes a request behind the loading cover. The callback gets none when it failed or could not be sent, and is not called
    /// when the season has closed: then the player is sent home.
    /// </summary>
    public void Ask<T>(Action<Action<Response?>> send, Action<T?> callback) where T : RankingServerStatus
    {
        // Offline, no answer would ever come to lift the cover.
        if (Init.HasBeenUnconnected)
        {
            callback(null);
            return;
        }
        SetLoadingPanel(true);
        send(response =>
        {
            SetLoadingPanel(false);
            var record = RankingReply.Read<T>(response);
            (record as RankingBaseData)?.ConvertExpireTime();
            if (record is null || Init.CanPlayRankingBattle) callback(record);
            else LeaveClosedSeason();
        });
    }

    protected override void OnStart()
    {
        SetLoadingPanel(true);
        After(PlayerDataSaveManager.UntilLoaded, () => Ask<RankingBaseData>(User.LoadRankingStageStatus, OnStatus));
    }

    void OnStatus(RankingBaseData? status)
    {
        if (status?.myRankData is not { } mine)
        {
            LeaveClosedSeason();
            return;
        }
        BaseRankingData = status;
        EventTicket.PreviousFreeTicketTimeStr = status.ticketData?.sync_time ?? "";
        mine.local_user_id = Init.LocalUserId;
        mine.nickname = PlayerDataSaveManager.Instance.PlayerData.nickName;
        myRankData.Value = mine;
        IsLoadAll = true;
    }

    void LeaveClosedSeason()
    {
        SetLoadingPanel(false);
        RankingTexts.Toast(ConstValue.UseAfterInitSeasonMsg);
        RankingViewManager.Instance.BackToNewPlayScene(LeaveDelay);
    }
}
