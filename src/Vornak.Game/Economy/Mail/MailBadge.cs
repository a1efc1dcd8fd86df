namespace Vornak.Economy;

/// <summary>Counts the waiting mails on the lobby's mailbox button.</summary>
public sealed class MailBadge : Component
{
    public SceneObject alertObj = null!;
    public Label alertText = null!;

    int shownCount = -1;

    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, () =>
    {
        // Signing in to the kit also signs in to the game services, which a player may have declined.
        if (!Connection.Check() || !Platform.Current.GameServices.IsSignedIn) return;
        User.Auth(isSignedIn =>
        {
            if (isSignedIn) User.GetNewMailList(response => User.MailCount = Mail.Read(response)?.Length ?? User.MailCount);
        });
    });

    // Each sign-in drops the listeners of the mail count, so it is watched instead.
    protected override void OnUpdate()
    {
        if (shownCount == User.MailCount) return;
        shownCount = User.MailCount;
        alertObj.SetActive(shownCount > 0);
        alertText.Text = $"{shownCount}";
    }
}
