namespace Vornak.Ads;

/// <summary>Shares the game, and rewards the first time.</summary>
public sealed class FacebookShare : SceneSingleton<FacebookShare>
{
    const int RewardDia = 100;
    const string Title = "Play Vornak", Description = "Play Vornak";

    public ShareDialog dialog = null!;

    /// <summary>The project's page, or without one a line that recommends the game.</summary>
    public static string shareUri =>
        Settings.Current.ProjectPage is { Length: > 0 } page ? page : Language.Get("share", "shareLink");

    public void ShareLink() =>
        dialog.Open(shareUri, Title, Description, Sprite.Named(Settings.Current.PreviewPicture), ShareCallBack);

    /// <summary>Copying a link needs no sign-in, so there is no permission to ask for.</summary>
    public void PermissionForPublish() { }

    public void ShareCallBack(ShareResult result)
    {
        var player = PlayerDataSaveManager.Instance.PlayerData;
        if (result is not { Cancelled: false, Error: "", PostId: "" } || player.IsFacebookShared) return;

        player.IsFacebookShared = true;
        OtherButtonManager.Instance.facebookBtn?.Owner.SetActive(false);
        TankManager.Instance.AddDia(RewardDia, true, false);
        MessageManager.Instance.Open(Language.Get("share", "thankYouForShare"));
    }
}
