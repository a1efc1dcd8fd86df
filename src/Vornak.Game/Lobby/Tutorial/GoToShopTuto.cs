namespace Vornak.Lobby;

/// <summary>Waits for the shop to open.</summary>
public sealed class GoToShopTuto : WaitingGuide
{
    protected override bool IsDone => ShopManager.Instance.IsShopActive;
}
