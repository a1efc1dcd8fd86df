namespace Vornak.Lobby;

/// <summary>Shows one group of objects while the player is signed in to the game services, and another while not.</summary>
public sealed class AutoActiveWithSocialLogin : Component
{
    const float SecondsToSettle = 1;

    public SceneObject[] showWhenLogin = [], showWhenLogout = [];

    public void UpdateLoginState() => After(Wait.RealSeconds(SecondsToSettle), () =>
    {
        var isSignedIn = Platform.Current.GameServices.IsSignedIn;
        foreach (var shown in showWhenLogin) shown.SetActive(isSignedIn);
        foreach (var shown in showWhenLogout) shown.SetActive(!isSignedIn);
        if (!isSignedIn) User.data.google_play_game_uid = User.data.game_center_uid = "";
        TutorialManager.Current?.UpdateGuideObj();
    });

    protected override void OnStart() => UpdateLoginState();

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused) UpdateLoginState();
    }
}
