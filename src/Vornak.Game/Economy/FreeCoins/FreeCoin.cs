/*
 * Estimates the pile from the time of the last collection, which comes from the server, and
 * refreshes the view every second. CheckFreeGold and GiveReward both end in Follow, which stores
 * that time and either restarts the refresh or hides the object. A tap opens FreeCoinPanelManager
 * with the current amount and two callbacks, one of which runs a video before the claim. The coins
 * added are those in the server's reply, not the estimate.
 */
namespace Vornak.Economy;

/// <summary>The lobby's pile of coins, which grows while the player is away. It shows an estimate; the server pays.</summary>
public sealed class FreeCoin : Component
{
    const int maxSeconds = 6 * 60 * 60;
    const int updateDelay = 10 * 60;

    /// <summary>What each stage reached adds to the full pile, by best planet.</summary>
    static readonly double[] CoinRewards = [3_000, 112_000, 4_000_000, 20_000_000, 110_000_000, 250_000_000, 1_000_000_000];

    static readonly PerRun<int> loadTime = new();

    public Label coinAmountText = null!;
    public Image nextUpdateFillImg = null!;
    public SceneObject maxObj = null!;

    DateTime? lastCollected;
    Sequence updateCor;
    /// <summary>
    /// Below any possible amount, so the first UpdateUI always writes the text, even for an empty
    /// pile.
    /// </summary>
    double lastUpdatedCoin = -1;

    /// <summary>
    /// Zero while no time is known, and also when the stored time lies ahead of the clock.
    /// </summary>
    public int SecondAfterLastReward => lastCollected is { } time ? Math.Max(-RewardServer.SecondsFromNow(time), 0) : 0;

    /// <summary>
    /// The integer division makes the pile grow in steps of ten minutes, up to six hours. After
    /// 1,500 seconds it counts 1,200, so a full pile of 3,000 shows about 167.
    /// </summary>
    public double CurrentCoin =>
        maxRewardCoinAmount * Math.Min(SecondAfterLastReward / updateDelay * updateDelay, maxSeconds) / maxSeconds;

    static PlayerSaveData Player => PlayerDataSaveManager.Instance.PlayerData;

    /// <summary>
    /// Planets beyond the table use its last entry. The stage index counts from zero, hence the
    /// added one: planet 0 and stage index 4 give 3,000 * 5 = 15,000.
    /// </summary>
    static double maxRewardCoinAmount =>
        CoinRewards[Math.Clamp(Player.BestPlanetIndex, 0, CoinRewards.Length - 1)] * (Player.BestStageIndex + 1);

    static int coinDoublerTime => Player.IsCoinDouble ? 2 : 1;

    bool IsFull => SecondAfterLastReward >= maxSeconds;
    /// <summary>
    /// The video's multiplier, doubled again for owners of the coin doubler: a full pile then
    /// offers 8 times against 2 without the video.
    /// </summary>
    int luckyTime => IsFull ? 4 : 2;
    bool canCollectNow => CurrentCoin > 0;

    public void CheckFreeGold()
    {
        if (!Connection.Check()) return;
        User.CheckFreeCoinReward(response => Follow(response?.Payload<FreeCoinRewardData>()));
    }

    public void OnClickFreeCoinBtn()
    {
        if (!Connection.RequireNow()) return;
        if (!canCollectNow) MessageManager.Instance.Open(ConstValue.TryAfterFewMinutes);
        else FreeCoinPanelManager.Instance.Open(
            CurrentCoin, luckyTime * coinDoublerTime, coinDoublerTime, GetRewardCoinWithAds, GetRewardCoinNormally);
    }

    public void GetRewardCoinWithAds() => GetFreeCoinProcess(luckyTime, needAds: true);

    public void GetRewardCoinNormally() => GetFreeCoinProcess(1, needAds: false);

    public void GetFreeCoinProcess(int luckTime, bool needAds)
    {
        if (!Connection.RequireNow()) return;
        if (needAds) HalcyneMopubManager.Instance.RvShow(() => GiveReward(luckTime));
        else GiveReward(luckTime);
    }

    protected override void OnEnable() => After(PlayerDataSaveManager.UntilLoaded, CheckFreeGold);

    void GiveReward(int luckTime) => RewardServer.Claim<FreeCoinRewardData>(
        reply => User.UpdateFreeCoinReward(luckTime * coinDoublerTime, reply),
        pile =>
        {
            var isPaid = pile is { CanGetReward: true };
            if (isPaid) TankManager.Instance.AddCoin(pile!.RewardCoinAmount, true);
            // An unpaid claim passes null to Follow, which hides the pile as well as leading to
            // this message.
            if (!Follow(isPaid ? pile : null)) MessageManager.Instance.Open(ConstValue.TryAfterFewMinutes);
        });

    /// <summary>Shows the pile of a record. Without a readable one there is nothing to show, and the control hides.</summary>
    bool Follow(FreeCoinRewardData? pile)
    {
        // Must be set before the refresh starts, as its first step already computes the amount
        // from it.
        lastCollected = pile?.LastFreeCoinTime;
        if (lastCollected is null) Owner.SetActive(false);
        else StartAutoUpdate();
        return lastCollected is not null;
    }

    /// <summary>
    /// Restarting through the stored handle replaces a running refresh, so repeated answers do not
    /// stack loops.
    /// </summary>
    public void StartAutoUpdate() => RestartSequence(ref updateCor, IeAutoUpdate());

    Steps IeAutoUpdate()
    {
        UpdateUI();
        var isLobbyFree = Owner.FindAbove<Canvas>()!.IsShown && TutorialManager.Current?.IsTutoPanelOn != true;
        // The counter rises on each start of the refresh, even with nothing to collect, so only
        // the first start can open the panel unasked.
        if (loadTime.Value++ == 0 && canCollectNow && isLobbyFree) OnClickFreeCoinBtn();
        while (true)
        {
            yield return Wait.RealSeconds(1);
            UpdateUI();
        }
    }

    void UpdateUI()
    {
        maxObj.SetActive(IsFull);
        // The share of the current ten-minute step: 1,500 seconds leave 300 of 600, so the image
        // is half filled.
        nextUpdateFillImg.Fill = IsFull ? 1 : SecondAfterLastReward % updateDelay / (float)updateDelay;
        if (lastUpdatedCoin == CurrentCoin) return;

        lastUpdatedCoin = CurrentCoin;
        coinAmountText.Text = StringNumber.ToStringInt(lastUpdatedCoin, needFloat: true, autoSize: false);
        // An open panel holds the amount and multipliers it was given, so it is opened again with
        // the new ones.
        if (FreeCoinPanelManager.Instance.IsPopupOn) OnClickFreeCoinBtn();
    }
}
