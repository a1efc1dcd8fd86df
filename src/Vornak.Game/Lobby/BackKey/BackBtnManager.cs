/*
 * Turns a back press into at most one step back. OnUpdate passes the key to OnClickBackBtn, which
 * ignores it while a canvas fades and otherwise walks a fixed chain, stopping at the first thing
 * open. ShownStep finds panels that carry a BackKeyStep, ahead of the panels named in the chain,
 * and AnswerWithNothingOpen takes what is left.
 */
namespace Vornak.Lobby;

/// <summary>The back key closes the topmost open thing, else pauses or resumes the battle, else offers to quit.</summary>
public sealed class BackBtnManager : SceneSingleton<BackBtnManager>
{
    CanvasFadeInOut[] canvasFadeInOuts = [];
    bool isAlreadyDown;

    public bool IsAnyCanvasFading() => canvasFadeInOuts.Any(canvas => canvas.IsFading);

    public void OnClickBackBtn()
    {
        if (IsAnyCanvasFading()) return;
        Sfx.Play(Sfx.Click);

        // A shown step without a close action still ends the chain here, so the press goes no
        // further.
        if (ShownStep(isOverAlerts: true) is { } cover) cover.close?.Invoke();
        else if (AlertManager.Current is { IsAnyAlertOn: true } alerts) alerts.MakeSureOtehrAlertOff();
        else if (ShownStep(isOverAlerts: false) is { } step) step.close?.Invoke();
        else if (DailyRewardManager.Current is { IsPopUpOn: true } daily) daily.Close();
        else if (FreeCoinPanelManager.Current is { IsPopupOn: true } freeCoins) freeCoins.Close();
        else if (AdsRewardDiaManager.Current is { CanvasEnabled: true } videoDia) videoDia.Close();
        else if (RankGroupManager.Current is { IsRankPanelOn: true } ladder) ladder.OnClickBackBtn();
        else if (PopUpManager.Current is { } popup && popup.IsPopupOn()) popup.SetActivePopup(false);
        else if (SettingManager.Current is { IsSettingPanelOn: true } settings) settings.OnClickBackBtn();
        else if (SlotMachineManager.Current is { IsRoulettePageOn: true } slots) slots.OnClickBackBtn();
        else if (ShopManager.Current is { IsShopActive: true } shop) shop.OnClickBackButton();
        else if (LotteryManager.Current is { IsLotteryPanelOn: true } lottery) lottery.OnClickBackBtn();
        else if (PlanetManager.Current is { IsPlanetPanelOn: true } planets) planets.OnClickBackBtn();
        else AnswerWithNothingOpen();
    }

    /// <summary>
    /// Gathered once, inactive ones included, whereas the steps are searched for on each press.
    /// </summary>
    protected override void OnStart() => canvasFadeInOuts = Scene.FindAll<CanvasFadeInOut>(includeInactive: true);

    protected override void OnUpdate()
    {
        if (!Input.WasBackPressed || isAlreadyDown) return;
        isAlreadyDown = true;
        // The flag is cleared even if a handler throws; otherwise later presses would be ignored.
        try { OnClickBackBtn(); }
        finally { isAlreadyDown = false; }
    }

    /// <summary>
    /// The highest sorting layer wins, then the highest order: (1, 0) beats (0, 9). Null when no
    /// such panel is shown.
    /// </summary>
    static BackKeyStep? ShownStep(bool isOverAlerts) => Scene.FindAll<BackKeyStep>()
        .Where(step => step.isOverAlerts == isOverAlerts && step.panel.IsShown)
        .MaxBy(step => (step.panel.SortingLayer, step.panel.SortingOrder));

    static void AnswerWithNothingOpen()
    {
        var isPaused = NewInGameUIManager.Current?.IsPausePanelOn == true;
        // Slowed or stopped time without the pause panel, such as a scale of 0.5, swallows the
        // press.
        if (Time.Scale < 1 && !isPaused) return;

        // A missing TankManager counts as no battle, so the press offers to quit.
        if (TankManager.Current?.isOnGame != true) AskToQuit();
        else if (MonsterSpawnManager.Instance.lastBossAnimationParentObj?.IsActive == true) return;
        else if (isPaused) NewInGameUIManager.Instance.OnClickBackBtn();
        else NewInGameUIManager.Instance.OnClickPauseBtn();
    }

    static void AskToQuit() => AlertManager.Instance.CallbackAlert(
        ConstValue.exitTryMsg, ConstValue.cancelExit, null, ConstValue.stillWantToExit, App.Quit, true, -1, false, BuyType.Dia);
}
