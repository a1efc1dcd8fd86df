namespace Vornak.Ranking;

/// <summary>One ranker, on the podium or in a row. Parts that a template lacks are skipped.</summary>
public sealed class RankingView : Component
{
    public const int LastPlaceShown = 100;

    public Label? orderText;
    public Image? rankImg;
    public NickNamePanel? nickNamePanel;
    public StageWithRankView? stageWithRankView;

    /// <summary>The trophy or medal that the place would win.</summary>
    public Image? rankTankImg;

    public bool isOrderFormWithTailForm;

    SimpleUserRankData? linkedData;
    RankerData? linkedRankData;

    /// <summary>The picture of the ladder rank that a best score has reached.</summary>
    public static Sprite? BadgeFor(double bestScore) => RankGroupManager.Instance.GetRankDataByBestScore(bestScore)?.Sprite;

    public void Init(int order, SimpleUserRankData data, Sprite? tankSprite)
    {
        linkedData = data;
        InitView(order, null, data.nickname, data.stage_index, tankSprite);
    }

    public void Init(SimpleUserRankData data)
    {
        linkedData = data;
        var save = PlayerDataSaveManager.Instance;
        var trophy = save.GetRankTrophyByIndex(Math.Max(data.rankRateIndex, 0));
        InitView(data.rankOrderOneBase, BadgeFor(data.areaBestScore), data.nickname, data.stage_index, trophy);
    }

    /// <summary>A place that nobody holds yet: no name and no level, rather than a level 0 that nobody cleared.</summary>
    public void InitEmpty()
    {
        SetNickName(StageWithRankView.NoneWords);
        stageWithRankView?.SetNone();
    }

    public void InitView(int order, Sprite? badge, string nickName, int bestStage, Sprite? rankTankSprite)
    {
        SetOrder(order);
        SetRankImg(badge);
        SetNickName(nickName);
        SetBestStage(bestStage, -1);
        SetRankTankImg(rankTankSprite);
    }

    public void SetOrder(int order) =>
        orderText?.Text = order is <= 0 or > LastPlaceShown ? StageWithRankView.NoneWords
            : isOrderFormWithTailForm ? RankingTexts.Get("topFormat", order)
            : $"{order}";

    public void SetRankImg(Sprite? badge) => rankImg?.Sprite = badge;

    public void SetNickName(string nickName) => nickNamePanel?.SetName(nickName);

    public void SetBestStage(int bestStage, int rank) =>
        stageWithRankView?.SetStageWithRankView(bestStage, rank, isWide: false, isWithRank: false);

    public void SetRankTankImg(Sprite? rankTankSprite) => rankTankImg?.Sprite = rankTankSprite;

    public void OnClickShowProfile()
    {
        if (linkedData is not { local_user_id: > 0 }) RankingTexts.Toast(ConstValue.NotYetDataMsg);
        else if (linkedRankData is not null) ShowDetailUserData(linkedRankData);
        else RankingManager.Instance.Ask<RankerData>(reply => User.LoadRankerData(linkedData.local_user_id, reply), OnProfile);
    }

    static void ShowDetailUserData(RankerData ranker)
    {
        RankingManager.Instance.CurrentSearchedPlayerData = ranker.data;
        RankingViewManager.Instance.GoTo(RankingViewManager.ProfilePanel);
        RankingViewManager.Instance.InitProfile(ranker);
    }

    void OnProfile(RankerData? ranker)
    {
        if (ranker is not { isExist: true, data: { } theirs })
        {
            RankingTexts.Toast(ConstValue.NotYetDataMsg);
            return;
        }
        // Another player's record is outside input, and the item tables index straight into it.
        theirs.FitTo(GameTables.Current);
        ShowDetailUserData(linkedRankData = ranker);
    }
}
