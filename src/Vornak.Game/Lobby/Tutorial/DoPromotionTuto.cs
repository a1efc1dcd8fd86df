namespace Vornak.Lobby;

/// <summary>Waits for the first tank's promotion, then closes its popup.</summary>
public sealed class DoPromotionTuto : OnlineGuide
{
    protected override bool IsDone => FirstTank.CurrentPromotionLevel > 0;

    static DataTankAsItem FirstTank => PlayerDataSaveManager.Instance.tankAsItems[0];

    protected override void AfterStep()
    {
        PopUpManager.Instance.SetActivePopup(false);
        WeaponBtnManager.Instance.UpdateContent(FirstTank);
    }
}
