/*
 * Reward, wait and button all follow from currentData, the last ladder that could be read. Answers
 * to a check and to a claim both end in Follow, which stores the ladder and restarts the refresh
 * sequence, or closes the panel if there is none to show. A claim is made through the callback
 * handed to the video, and OnClaimed pays out before Follow moves the rung.
 */
namespace Vornak.Ads;

/// <summary>Diamonds for videos: ten rungs, each paying more and taking longer. The server keeps rung and clock.</summary>
public sealed class AdsRewardDiaManager : SceneSingleton<AdsRewardDiaManager>, ILobbyPanel
{
    public static readonly IReadOnlyList<int> rewardDias = [2, 4, 6, 8, 10, 12, 14, 16, 18, 20];

    const float RefreshSeconds = 10;

    static readonly int[] adsIntervals = [30, 60, 120, 300, 600, 1800, 3600, 7200, 18_000, 36_000];

    public Canvas canvas = null!;
    public AdsRewardList[] adsRewardLists = [];
    public Color evenColor, oddColor;
    public AdsLeftTime leftTimeObj = null!;
    public AdsRewardBtn adsBtnObj = null!;

    AdvertiseRewardData? currentData;
    Sequence updateCor;

    public bool CanvasEnabled { get => canvas.Enabled; set => canvas.Enabled = value; }

    bool ILobbyPanel.IsOpen => CanvasEnabled;

    /// <summary>
    /// Gives 0 for a rung past the last, and the first rung's 2 while nothing is loaded.
    /// </summary>
    public int CurrentReward => rewardDias.ElementAtOrDefault(Rung);

    /// <summary>
    /// Also 0 while nothing is loaded, which is why UpdateUI checks currentData before it shows the
    /// watch button.
    /// </summary>
    public int leftSeconds => currentData?.NextAdvertiseRewardTime is { } next ? RewardServer.SecondsFromNow(next) : 0;

    public int maxSeconds => adsIntervals[Math.Clamp(Rung, 0, adsIntervals.Length - 1)];

    int Rung => currentData?.RewardIndex ?? 0;

    public void Open()
    {
        if (!Connection.RequireNow()) return;
        CanvasEnabled = true;
        // Shows the ladder known so far while the server's answer is on its way.
        StartUpdateUI();

        // The ladder starts again every day, perhaps since the last look.
        CheckAdsReward();
    }

    public void Close() => CanvasEnabled = false;

    public void CheckAdsReward() => User.CheckAdsReward(response => Follow(response?.Payload<AdvertiseRewardData>()));

    public void StartUpdateUI() => RestartSequence(ref updateCor, IeUpdateUI());

    public void UpdateUI()
    {
        var left = leftSeconds;
        OtherButtonManager.Instance.AdsDiaBtnView?.UpdateUI(left, maxSeconds, CurrentReward);
        leftTimeObj.Owner.SetActive(left > 0);
        leftTimeObj.UpdateUI(left, maxSeconds, CurrentReward);
        adsBtnObj.Owner.SetActive(left <= 0 && currentData is not null);
        adsBtnObj.UpdateUI(CurrentReward);
    }

    /// <summary>
    /// The rows' order is the rungs' order, and there may be no more rows than entries in
    /// rewardDias.
    /// </summary>
    public void UpdateChildUI()
    {
        foreach (var (rung, row) in adsRewardLists.Index())
            row.Init(rung, rewardDias[rung], rung == Rung, rung % 2 == 0 ? evenColor : oddColor);
    }

    public void OnClickShowAdsForRewardDia()
    {
        if (!Connection.RequireNow()) return;
        HalcyneMopubManager.Instance.RvShow(() => RewardServer.Claim<AdvertiseRewardData>(User.UpdateAdsReward, OnClaimed));
    }

    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, CheckAdsReward);

    void OnClaimed(AdvertiseRewardData? next)
    {
        // The server refuses a claim that comes too early by answering with the ladder as it was.
        var isRefused = next?.reward_index == Rung && next.next_advertise_reward_time == currentData?.next_advertise_reward_time;
        // Must run before Follow, because CurrentReward is read from the old rung: a video on rung
        // 2 pays 6, not the 8 of rung 3.
        if (next is not null && !isRefused) TankManager.Instance.AddDia(CurrentReward, true, false);
        // A refusal is passed on as null, so the panel closes and currentData stays as it was.
        Follow(isRefused ? null : next);
    }

    void Follow(AdvertiseRewardData? ladder)
    {
        if (ladder?.NextAdvertiseRewardTime is null)
        {
            // A check that fails while the panel is closed, such as the one at the start, stays
            // silent.
            if (CanvasEnabled) MessageManager.Instance.Open(ConstValue.TryAfterFewMinutes);
            Close();
            return;
        }
        currentData = ladder;
        // Restarting also repaints the rows, which the sequence does only once, before its loop.
        StartUpdateUI();
    }

    Steps IeUpdateUI()
    {
        UpdateChildUI();
        while (true)
        {
            UpdateUI();
            // Wakes early when the wait ends sooner: with 4 seconds left it sleeps 4, not 10.
            yield return Wait.RealSeconds(leftSeconds is > 0 and var left ? Math.Min(left, RefreshSeconds) : RefreshSeconds);
        }
    }
}
