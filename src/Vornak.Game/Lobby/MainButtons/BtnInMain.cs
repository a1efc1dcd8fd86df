namespace Vornak.Lobby;

/// <summary>A main button of the lobby, with a badge that tells how much is waiting behind it.</summary>
public sealed class BtnInMain : Component
{
    public EMainBtnType btnType;
    public Label alertText = null!;
    public SceneObject btnAlertObj = null!;
    public bool IsNeedAlert = true;

    /// <summary>The badge shows the count rather than an exclamation mark.</summary>
    public bool IsAlertNumber = true;

    public int CurrentAlertAmount => btnType switch
    {
        EMainBtnType.SHOP => ShopManager.Instance.GetPayAbleItemAmount(ItemType.All),
        EMainBtnType.RULLET => SlotMachineManager.Instance.IsAvailabeTimeToTurnOn() ? 1 : 0,
        EMainBtnType.LOTTERY => TankManager.Instance.Dia >= ConstValue.LotteryPrice ? 1 : 0,
        EMainBtnType.PLANET => TankManager.Instance.CurrentPlanetIndex < TankManager.Instance.BestAreaIndex ? 1 : 0,
        EMainBtnType.RANK => RankGroupManager.Instance.GetCountOfItemAbleToGet,
        _ => 0,
    };

    public void UpdateAlertUI()
    {
        if (!IsNeedAlert) return;
        var count = CurrentAlertAmount;
        btnAlertObj.SetActive(count > 0);
        alertText.Text = IsAlertNumber ? $"{count}" : "!";
    }
}
