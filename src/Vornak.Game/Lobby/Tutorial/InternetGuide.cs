/*
 * On a click, shows LobbyGuide's alert with the reconnect call as its action.
 */
namespace Vornak.Lobby;

/// <summary>Offers to reconnect.</summary>
public sealed class InternetGuide : LobbyGuide
{
    public void OnClickInternetGuide() =>
        Offer("internetGuide", "connectInternet", OtherButtonManager.Instance.OnClickConnectInternet);
}
