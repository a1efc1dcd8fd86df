/*
 * Each end of a game raises the saved play count and may schedule an interstitial two seconds
 * later. The count goes up before the conditions are checked, so battles that can show no ad still
 * count towards the rhythm.
 */
namespace Vornak.Ads;

/// <summary>Counts finished battles and shows an interstitial after every second one.</summary>
public sealed class PlayerNeedToWatchAds : SceneSingleton<PlayerNeedToWatchAds>
{
    const int ShowAdsPerPlayCount = 2;
    const int MinStageLvToShowAds = 1;
    const float waitForShowAds = 2;

    Sequence showAdsCor;

    public bool IsPlayerCleanAds => Player.IsCleanAds;

    public bool IsPlayerCoinDouble => Player.IsCoinDouble;

    public int PlayCount
    {
        get => Player.playCount;
        set
        {
            Player.playCount = value;
            if (value is 1) User.FirebaseLogEvent(User.EVENT_TYPE.FIRST_PLAY_COMPLETE);
            if (value is 2) User.FirebaseLogEvent(User.EVENT_TYPE.SECOND_PLAY_COMPLETE);
        }
    }

    static PlayerSaveData Player => PlayerDataSaveManager.Instance.PlayerData;

    public void PlayerNeedToWatchAdsPlease()
    {
        // A new battle's end cancels an interstitial still waiting from the last one.
        showAdsCor.Stop();
        PlayCount++;
        // With the stage reached, play 3 shows nothing and play 4 does.
        if (IsPlayerCleanAds || Player.BestStageIndex < MinStageLvToShowAds || PlayCount % ShowAdsPerPlayCount != 0) return;
        showAdsCor = After(Wait.RealSeconds(waitForShowAds), HalcyneMopubManager.Instance.IsShow);
    }

    protected override void OnStart() => this.Listen(ConstValue.EventInGameEnd, PlayerNeedToWatchAdsPlease);
}
