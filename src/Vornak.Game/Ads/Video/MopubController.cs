/*
 * Stands between the game and the network: calls go out through network, and its reports come back
 * through OnAdEvent. OnStart initializes the network, whose Initialized report triggers the first
 * request for each format. Showing an ad stores a callback, which a later event takes out and
 * runs. Closing an ad requests the next one.
 */
namespace Vornak.Ads;

/// <summary>Keeps one rewarded video and one interstitial loaded, and holds the callback of the one being shown.</summary>
public sealed class MopubController : SceneSingleton<MopubController>
{
    const float ReloadSeconds = 0.1f;

    public IAdNetwork network = null!;

    Action? videoCallback;
    Action<bool>? interstitialCallback;
    bool initEnded, rewardLoadState;

    public bool hasVideo() => network.IsReady(AdFormat.RewardedVideo);

    public bool hasInsterstital() => network.IsReady(AdFormat.Interstitial);

    public void loadVideo()
    {
        // The flag holds from a request until the video is shown, fails or expires, so repeated
        // calls in between send no second request.
        if (rewardLoadState) return;
        rewardLoadState = true;
        network.Request(AdFormat.RewardedVideo);
    }

    public void loadInterstitial() => network.Request(AdFormat.Interstitial);

    /// <param name="callback">Runs once, if the video is watched to its reward.</param>
    public void showVideo(Action? callback = null)
    {
        (videoCallback, rewardLoadState) = (callback, false);
        network.Show(AdFormat.RewardedVideo);
    }

    /// <param name="callback">Learns whether it was shown.</param>
    public void showInterstitial(Action<bool>? callback = null)
    {
        // A call without a callback keeps the one still waiting for its answer.
        interstitialCallback = callback ?? interstitialCallback;
        network.Show(AdFormat.Interstitial);
    }

    public void OnAdEvent(AdFormat format, AdEvent adEvent)
    {
        if (adEvent == AdEvent.Initialized) OnInitialized();
        else if (format == AdFormat.RewardedVideo) OnVideoEvent(adEvent);
        else OnInterstitialEvent(adEvent);
    }

    protected override void OnStart()
    {
        network.Initialize(Settings.Current.RewardedAdUnit, Settings.Current.InterstitialAdUnit);
        Owner.KeepAcrossScenes();
    }

    void OnInitialized()
    {
        if (initEnded) return;
        initEnded = true;
        loadVideo();
        loadInterstitial();
    }

    void OnVideoEvent(AdEvent adEvent)
    {
        switch (adEvent)
        {
            case AdEvent.FailedToLoad or AdEvent.Expired or AdEvent.FailedToPlay:
                rewardLoadState = false;
                break;
            // The field is emptied before the call, so a callback that starts another video does
            // not lose the new one's callback.
            case AdEvent.RewardReceived:
                (var reward, videoCallback) = (videoCallback, null);
                reward?.Invoke();
                break;
            // The callback stays in place here, because AdCard reports Closed before
            // RewardReceived.
            case AdEvent.Closed:
                After(ReloadSeconds, loadVideo);
                break;
        }
    }

    void OnInterstitialEvent(AdEvent adEvent)
    {
        // AdCard reports Loaded from within Request, so the reload below re-enters this method;
        // returning here keeps that from using up the callback. Shown answers true, a failure or
        // expiry false.
        if (adEvent is AdEvent.Loaded or AdEvent.Clicked) return;
        if (adEvent is AdEvent.Closed or AdEvent.Expired) loadInterstitial();
        (var answer, interstitialCallback) = (interstitialCallback, null);
        answer?.Invoke(adEvent == AdEvent.Shown);
    }
}
