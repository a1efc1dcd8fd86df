namespace Vornak.Ads;

/// <summary>Tells the social statistics that the game is being played.</summary>
public sealed class FacebookManager : SceneSingleton<FacebookManager>
{
    // The desktop's sharing has nothing to start up, and never hides the game behind a screen of its own.
    public void InitializeFB() => OnInitCompleted();

    public void OnInitCompleted() => Platform.Current.Analytics.LogAppEvent("activate_app");

    public void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    protected override void OnRegistered() => InitializeFB();
}
