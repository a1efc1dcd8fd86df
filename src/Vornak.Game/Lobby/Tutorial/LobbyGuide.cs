namespace Vornak.Lobby;

/// <summary>A lobby button that explains what the player is missing and offers to put it right.</summary>
public abstract class LobbyGuide : Component
{
    const string Tag = "socialGuide";

    protected static void Offer(string messageId, string actionId, Action action) => AlertManager.Instance.CallbackAlert(
        Language.Get(Tag, messageId), Language.Get(Tag, actionId), action,
        ConstValue.CancelMsg, null, true, -1, false, BuyType.Dia);
}
