namespace Vornak.Lobby;

/// <summary>Offers to sign in to the game services.</summary>
public sealed class SocialGuide : LobbyGuide
{
    public void OnClickSocialGuide() =>
        Offer("socialGuideAOS", "connectSocial", OtherButtonManager.Instance.OnClickSocialLoginBtn);
}
