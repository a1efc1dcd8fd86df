namespace Halcyne;

/// <summary>Starts the game from the logo scene, and lives until it ends.</summary>
public partial class Init : SceneSingleton<Init>
{
    const float LogoSeconds = 1.5f;
    const float SignInCheckDelay = 1;
    static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(2);

    string prevUrgentNotice = "";
    bool hasSignInAnswered;

    public void Load()
    {
        StopSequences();
        (prevUrgentNotice, hasSignInAnswered) = ("", false);
        if (LocalUserId == 0)
        {
            isLoggingPlayer = true;
            User.FirebaseLogEvent(User.EVENT_TYPE.LOGO_BEGIN);
        }

        // The way here may have led through a paused battle or the error dialog.
        Time.Scale = 1;
        StartSequence(WaitNextScene());
        User.FcmInit();
        HasBeenUnconnected = !IsConnectedInternet;
        if (IsUserAgreeGpgsLogin) User.SyncGooglePlayGame(_ => hasSignInAnswered = true);
        else hasSignInAnswered = true;
    }

    public void Reload()
    {
        if (Scene.Name != SceneNames.Logo) Scene.Load(SceneNames.Logo);
    }

    /// <summary>Asks the server whether the player may go on, and for its notice and the mail count.</summary>
    public void CheckProjectRepeating() => User.Check(check =>
    {
        if (check.is_blocked || check.server_state != "")
        {
            if (!check.is_blocked) CommonError.Instance.Show("NOTICE", check.server_state);
            Reload();
            return;
        }

        if (check.urgent_notice != "" && check.urgent_notice != prevUrgentNotice)
        {
            UrgentNotice.Current?.Show(check.urgent_notice, isDisapear: false);
            prevUrgentNotice = check.urgent_notice;
        }
        User.MailCount = check.new_mail_count;
    });

    protected override void OnRegistered() => Owner.KeepAcrossScenes();

    protected override void OnPause(bool isPaused) =>
        After(SignInCheckDelay, () => IsUserAgreeGpgsLogin = Platform.Current.GameServices.IsSignedIn);

    protected override void OnQuit() => Request.Flush(QuitGrace);

    Steps WaitNextScene()
    {
        yield return Wait.Seconds(LogoSeconds);
        while (!hasSignInAnswered) yield return Wait.Frame;
        User.LogOnboardingEvent(User.EVENT_TYPE.LOGO_END);
        LoadingSceneManager.LoadScene(CurrentLoadScene, 0);
    }
}
