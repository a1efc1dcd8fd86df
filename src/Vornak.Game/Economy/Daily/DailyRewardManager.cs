/*
 * Keeps the server's last answer about the calendar and fills the day slots from it.
 * CheckDailyReward fetches the answer, redraws the slots and the badge, and tells its caller
 * whether a reward is due; the start-up path and the lobby button differ only in what they do with
 * that. GiveDailyRewad uses the stored answer to name the claimed day and then drops it, so a new
 * check is needed before another claim can go out.
 */
namespace Vornak.Economy;

/// <summary>The seven-day calendar. It opens by itself when the server says that today's reward is due.</summary>
public sealed class DailyRewardManager : SceneSingleton<DailyRewardManager>, ILobbyPanel
{
    const int DiaReward = 200;

    /// <summary>The coins of a coin day, from the best stage on which each amount applies.</summary>
    static readonly (int FromStage, int Coins)[] coinRewards =
        [(int.MinValue, 112_000), (10, 3_920_398), (30, 22_149_092), (50, 110_986_258), (70, 250_000_000)];

    public Canvas canvas = null!;
    public DailyRewardList[] dailyRewardDatas = [];
    public List<DataItem> rewardItems = [];

    /// <summary>The badge of the lobby's button.</summary>
    public SceneObject? dueMarkObj;

    ResponseCheckRewardData? currentResponseData;

    public bool CanvasOnEnabled { get => canvas.Enabled; set => canvas.Enabled = value; }

    public bool IsPopUpOn => CanvasOnEnabled;

    bool ILobbyPanel.IsOpen => CanvasOnEnabled;

    static PlayerSaveData Player => PlayerDataSaveManager.Instance.PlayerData;

    /// <summary>
    /// Takes the last tier whose FromStage is not above the best stage, so the tiers must stay in
    /// ascending order. Stage 35 passes the tiers from 10 and 30 but not 50 and gives 22,149,092.
    /// The int.MinValue tier guarantees a match.
    /// </summary>
    public static double AmountOf(DataItem item, int bestStageIndex) => item.itemType switch
    {
        ItemType.Coin => coinRewards.Last(tier => tier.FromStage <= bestStageIndex).Coins,
        ItemType.Dia => DiaReward,
        _ => 1,
    };

    public DataItem GetRewardItemByIndex(int index) => rewardItems[index];

    public void Open() => CanvasOnEnabled = true;

    public void Close() => CanvasOnEnabled = false;

    /// <summary>Shows the calendar whether or not anything is due.</summary>
    public void OnClickDailyBtn()
    {
        if (TutorialManager.Instance.IsTutoPanelOn || !Connection.RequireNow()) return;
        CheckDailyReward(_ =>
        {
            // A null answer means that no calendar could be read, so the slots would show nothing
            // current.
            if (currentResponseData is null) MessageManager.Instance.Open(ConstValue.TryAfterFewMinutes);
            else Open();
        });
    }

    public void CheckDailyReward(Action<bool>? callback)
    {
        MakeSureOfAccountId();
        User.CheckDailyReward(response =>
        {
            currentResponseData = response?.Payload<ResponseCheckRewardData>();
            if (currentResponseData is not null) FillSlots(currentResponseData);
            var isDue = currentResponseData?.IsAbleToGetReward == true;
            dueMarkObj?.SetActive(isDue);
            callback?.Invoke(isDue);
        });
    }

    /// <summary>Grants the day shown, which the claim names, so that the server pays that day however late it hears.</summary>
    public void GiveDailyRewad(DataItem dataItem, double amount, bool isNeedSave, bool isOnlyLocalSave)
    {
        // Without a stored answer that allows a reward, nothing is claimed or granted.
        if (currentResponseData is not { IsAbleToGetReward: true } shown) return;
        // Cleared before the request goes out, so a second call while the reply is pending stops
        // at the check above. The local variable keeps the day for the claim.
        currentResponseData = null;
        dueMarkObj?.SetActive(false);
        MakeSureOfAccountId();
        var coins = dataItem.itemType == ItemType.Coin ? amount : 0;
        User.UpdateDailyReward(shown.TodayRewardIndex, shown.today, coins,
            _ => Goods.Grant(dataItem, amount, isNeedSave: false, isOnlyLocalSave));
    }

    /// <summary>
    /// Before the Promote step the calendar must not cover the tutorial. Once that step is reached
    /// the check runs without a callback, so it fills the slots and lights the badge but leaves the
    /// panel closed.
    /// </summary>
    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, () =>
    {
        if (Player.tutorialIndex >= TutorialStep.Promote) CheckDailyReward(isDue => CanvasOnEnabled = isDue);
        else After(Wait.Until(() => Player.tutorialIndex >= TutorialStep.Promote), () => CheckDailyReward(null));
    });

    /// <summary>
    /// The stored id is taken over only when no positive one is set; both requests call this first.
    /// </summary>
    static void MakeSureOfAccountId()
    {
        if (Init.LocalUserId <= 0) Init.LocalUserId = Player.local_user_id;
    }

    void FillSlots(ResponseCheckRewardData calendar)
    {
        foreach (var (day, slot) in dailyRewardDatas.Index())
        {
            // Days beyond the end of the item list repeat its last item: with five items, days 5
            // and 6 both use index 4. The list must hold at least one item.
            var item = GetRewardItemByIndex(Math.Min(day, rewardItems.Count - 1));
            var amount = AmountOf(item, Player.BestStageIndex);
            slot.Initialize(day, new(calendar.TodayIndex, calendar.TodayRewardIndex, amount, !calendar.IsAbleToGetReward), item);
        }
    }
}
