/*
 * Handles the board's buttons, pays the reward once and decides when to offer diamonds for a
 * video. The home and video buttons go through GameOverController's fade, whose callback reaches
 * Pay. Pay makes sure the plain result is kept and then hands over the chosen sum.
 * isAlreadyTakeReward and isResultKept guard these steps and are cleared when the next battle
 * starts.
 */
namespace Vornak.Battle;

// The board's choices, and the surprise offer.
public partial class GameOverUIManager
{
    const float PayDelay = 0.5f;
    const int defalutRewardZombieShowRate = 5, OfferChanceGrowth = 3, BattlesBetweenOffers = 5, BattlesBeforeFirstOffer = 7;
    const int StagesBelowBestForOffer = 10;

    public GameOverController gmc = null!;
    public Func<GetDiaWithAds> rewardDiaPanelObj = null!;

    double adsRewardCoin;
    bool isAlreadyTakeReward, isResultKept, isResultDue;
    int countToShowZombie;

    static PlayerSaveData Record => PlayerDataSaveManager.Instance.PlayerData;

    public void OnClickNormalRewardBtn()
    {
        // The flag is set only in Pay, after the fade, so several clicks can pass this check; the
        // one in Pay stops the second payment.
        if (!isAlreadyTakeReward) OnClickHomeBtn(() => Pay(CoinCalculator.Instance.RewardCoinFromGame), PayDelay);
    }

    public void OnClickAdsBtn()
    {
        if (!isAlreadyTakeReward) HalcyneMopubManager.Instance.RvShow(() => OnClickHomeBtn(PayLuckyReward, PayDelay));
    }

    /// <summary>Starts the next battle at once, which gives up this one's coins.</summary>
    public void OnClickPlayBtn()
    {
        FadeInOutManager.Instance.FadeFromTo(ConstValue.FadeGameOverCanvasIndex, ConstValue.FadeMainCanvasIndex, null, 0);
        GameOverController.BringTankHome();
        OtherButtonManager.Instance.OnClickBattleBtn();
    }

    public void OnClickHomeBtn(Action? callback, float callbackDelay) => gmc.OnClickHomeBtn(callback, callbackDelay);

    /// <summary>Now and then offers diamonds for a video; the longer it has not, the likelier.</summary>
    public void ShowRandomRewardZombie()
    {
        var roll = Chance.Range(0, 100);
        // Counts down on each call, even in battles too early for an offer, and goes below zero to
        // raise the chance.
        countToShowZombie--;
        if (Record.playCount < BattlesBeforeFirstOffer || countToShowZombie > 0) return;
        // At a count of 0 the roll must be below 5, at -1 below 8 and at -2 below 11.
        if (roll >= defalutRewardZombieShowRate - OfferChanceGrowth * countToShowZombie) return;
        if (!MopubController.Instance.hasVideo()) return;
        // With a best stage of 30, stage 19 gets no offer and stage 20 can.
        if (MonsterSpawnManager.Instance.CurrentStageIndex < Record.BestStageIndex - StagesBelowBestForOffer) return;
        Scene.Spawn(rewardDiaPanelObj);
        // Only a shown offer resets the count, so a battle stopped by a check above keeps its
        // raised chance.
        ResetCountOfShowRewqrdZombie();
    }

    public void ResetCountOfShowRewqrdZombie() => countToShowZombie = BattlesBetweenOffers;

    void PayLuckyReward()
    {
        if (!PlayerNeedToWatchAds.Instance.IsPlayerCleanAds) User.FirebaseLogEvent(User.EVENT_TYPE.SHOW_ADS_DOUBLE_REWARD, 0);
        Pay(adsRewardCoin);
    }

    /// <summary>Keeps the battle's results once, when the battle ends or at the latest when the board pays.</summary>
    void KeepResults()
    {
        if (isResultKept) return;
        isResultKept = true;
        gmc.KeepResults(
            CoinCalculator.Instance.RewardCoinFromGame, CoinCalculator.Instance.RewardDia,
            ScoreCalculator.Instance.CurrentZombieKillCount);
    }

    void Pay(double coins)
    {
        if (isAlreadyTakeReward) return;
        isAlreadyTakeReward = true;
        // Must come before OnBackLobby, which pays only what exceeds the kept coins: with 100 kept
        // and 300 chosen, it adds 200.
        KeepResults();
        gmc.OnBackLobby(
            coins, CoinCalculator.Instance.RewardDia, Record.BestScore, Record.BestStageIndex,
            ScoreCalculator.Instance.CurrentZombieKillCount, 1, null);
    }
}
