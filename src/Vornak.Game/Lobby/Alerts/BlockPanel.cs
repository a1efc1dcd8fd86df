namespace Vornak.Lobby;

/// <summary>Keeps all input from the game while it waits for the server or an ad.</summary>
public sealed class BlockPanel : Component
{
    public Label messageText = null!;

    public void SetMessage(string message) => messageText.Text = message;

    public void SetActive(bool isActive) => Owner.SetActive(isActive);
}
