namespace Vornak.Ads;

public enum AdFormat { RewardedVideo, Interstitial }

/// <summary>What an ad network reports about one of its formats.</summary>
public enum AdEvent { Initialized, Loaded, FailedToLoad, Expired, Shown, Clicked, FailedToPlay, RewardReceived, Closed }

/// <summary>Whatever supplies the videos. It reports on the game's thread.</summary>
public interface IAdNetwork
{
    event Action<AdFormat, AdEvent>? Reported;

    void Initialize(string rewardedUnit, string interstitialUnit);

    void Request(AdFormat format);

    bool IsReady(AdFormat format);

    void Show(AdFormat format);

    /// <summary>Ends whatever is showing, without its reward.</summary>
    void Close();
}
