/*
 * Each alert method ends in Open, which finds the panel for a kind, lets the caller fill it and
 * starts it swelling. Message, goods and reward alerts pass through OpenAlertByType first, which
 * refuses them during a game and closes other alerts. Callback, info and ads alerts skip both
 * steps, so they can open during a game and on top of another panel. The block panel is switched
 * separately.
 */
using EPosHor = Vornak.Lobby.InfoAlert.EPosHor;
using EPosVer = Vornak.Lobby.InfoAlert.EPosVer;

namespace Vornak.Lobby;

/// <summary>Opens the alert panels by kind, and the cover that blocks input while the game waits.</summary>
public sealed class AlertManager : SceneSingleton<AlertManager>, ILobbyPanel
{
    public enum EAlertType { Msg, Goods, Reward, Ads, Callback, Info, Etc }

    public BaseAlert[] alertPanels = [];
    public BlockPanel blockPanel = null!;

    Dictionary<EAlertType, BaseAlert> alertObjByTypeDic = [];

    public bool IsAnyAlertOn => Array.Exists(alertPanels, panel => panel.IsAlertOn);

    /// <summary>
    /// The block panel does not count as open here; IsBlckPanelOn tells about that.
    /// </summary>
    bool ILobbyPanel.IsOpen => IsAnyAlertOn;

    public bool IsBlckPanelOn => blockPanel.Owner.IsActive;

    public void MsgAlert(string message) => OpenAlertByType(message, EAlertType.Msg, null);

    public void GoodsAlert(string message, DataItem dataItem) => OpenAlertByType(message, EAlertType.Goods, dataItem);

    public void RewardAlert(string message, DataItem dataItem) => OpenAlertByType(message, EAlertType.Reward, dataItem);

    /// <summary>Shows what the server had to say, once.</summary>
    public void CheckMessage()
    {
        if (string.IsNullOrEmpty(Init.Message)) return;
        MsgAlert(Init.Message);
        Init.Message = "";
    }

    /// <summary>
    /// The empty close caption hides the close button, so the back button is shown in its place,
    /// and the default price of -1 selects the plain main button.
    /// </summary>
    public void CallbackAlert(string message, string callbackBtnName, Action? callback) =>
        CallbackAlert(message, callbackBtnName, callback, "", null, isNeedBackBtn: true);

    public void CallbackAlert(
        string message, string callbackBtnName, Action? callback, string closeBtnName, Action? callbackForCloseBtn,
        bool needAutoCloseWhenClicked = true, int price = -1, bool isNeedBackBtn = false, BuyType buyType = BuyType.Dia) =>
        Open<CallbackAlert>(EAlertType.Callback, alert => alert.InitAlert(
            message, callbackBtnName, callback, closeBtnName, callbackForCloseBtn, needAutoCloseWhenClicked, price, isNeedBackBtn, buyType));

    /// <summary>
    /// Both callbacks receive the typed text. A messageOnceTyped replaces the message as soon as
    /// the field changes.
    /// </summary>
    public void CallbackAlert(
        string message, string placeHolderText, string callbackBtnName, int price, Action<string>? callback,
        string closeBtnName, Action<string>? callbackForCloseBtn, bool needAutoCloseWhenClicked, string? messageOnceTyped = null) =>
        Open<CallbackAlert>(EAlertType.Callback, alert => alert.InitAlert(message, placeHolderText, callbackBtnName, price,
            callback, closeBtnName, callbackForCloseBtn, needAutoCloseWhenClicked, messageOnceTyped));

    public void InfoAlert(string message, EPosVer verType, EPosHor horType, SceneObject targetRect, bool IsOverLay) =>
        InfoAlert(message, verType, horType, targetRect, null, IsOverLay);

    public void InfoAlert(string message, EPosVer verType, EPosHor horType, SceneObject targetRect, Action? callback, bool IsOverLay) =>
        Open<InfoAlert>(EAlertType.Info, alert => alert.InitAlert(message, verType, horType, targetRect, callback, IsOverLay));

    public void AdsAlert(string message, Action? callback) => Open<AdsAlrt>(EAlertType.Ads, alert => alert.InitAlert(message, callback));

    /// <summary>
    /// CloseAlert does nothing during an animation, so a panel still swelling stays open and one
    /// already shrinking just finishes.
    /// </summary>
    public void MakeSureOtehrAlertOff()
    {
        foreach (var panel in alertPanels.Where(panel => panel.IsAlertOn)) panel.CloseAlert();
    }

    public void SetBlockPanelActive(bool isActive) => blockPanel.SetActive(isActive);

    public void SetBlockPanelMsg(string msg) => blockPanel.SetMessage(msg);

    /// <summary>
    /// The kinds must be unique among alertPanels, because ToDictionary throws on a duplicate key.
    /// </summary>
    protected override void OnRegistered() => alertObjByTypeDic = alertPanels.ToDictionary(panel => panel.alertType);

    void OpenAlertByType(string message, EAlertType eAlertType, DataItem? dataItem)
    {
        // With no current TankManager the pattern does not match, and the alert opens.
        if (TankManager.Current is { isOnGame: true }) return;
        // If the wanted panel is itself open, the shrink begun here is replaced when OpenAlert
        // restarts the same sequence, so it is not hidden afterwards.
        MakeSureOtehrAlertOff();
        Open<BaseAlert>(eAlertType, alert => alert.InitAlert(message, dataItem));
    }

    void Open<T>(EAlertType kind, Action<T> setUp) where T : BaseAlert
    {
        Sfx.Play(Sfx.Alert);
        // A kind without a panel, or with a panel of another type than T, opens nothing.
        if (alertObjByTypeDic.GetValueOrDefault(kind) is not T alert) return;
        alert.Owner.SetActive(true);
        // Filled before OpenAlert enables the canvas, so a closed panel does not reappear with its
        // previous text.
        setUp(alert);
        alert.OpenAlert();
    }
}
