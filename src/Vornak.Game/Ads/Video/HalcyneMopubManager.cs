namespace Vornak.Ads;

/// <summary>The game's way to video ads.</summary>
public sealed class HalcyneMopubManager : SceneSingleton<HalcyneMopubManager>
{
    /// <summary>Plays a rewarded video and runs <paramref name="callback"/> when the player has earned the reward.</summary>
    public void RvShow(Action callback)
    {
        if (PlayerNeedToWatchAds.Current?.IsPlayerCleanAds == true) callback();
        else if (!MopubController.Instance.hasVideo()) MessageManager.Instance.Open(ConstValue.noMoreAdsMsg);
        else
        {
            MopubController.Instance.showVideo(callback);
            var shown = ++PlayerDataSaveManager.Instance.PlayerData.AdsShowCount;
            User.FirebaseLogEvent(User.EVENT_TYPE.SHOW_REWARD_VIDEO_ADS, shown);
        }
    }

    /// <summary>Shows the interstitial.</summary>
    public void IsShow() => MopubController.Instance.showInterstitial();

    // The controller outlives the scene, but the reward's callback belongs to it.
    protected override void OnDestroy() => MopubController.Current?.network.Close();
}
