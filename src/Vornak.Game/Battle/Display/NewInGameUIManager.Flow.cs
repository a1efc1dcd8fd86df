/*
 * Pausing sets the panel and Time.Scale together, and the back button toggles between the two
 * states except while the intro is on. Going home resumes time, posts the forced end and ends the
 * tank's game before it fades to the main canvas. The game-over path waits a second instead and
 * then fades to the results, whose intro is played by the fade's callback.
 */
namespace Vornak.Battle;

// The ways into, through and out of a battle.
public sealed partial class NewInGameUIManager
{
    const float SecondsToBoard = 1;

    public SceneObject pausePanel = null!, startAnimObj = null!;

    /// <summary>
    /// The delayed switch to the game-over canvas, kept so that a second request can see it is
    /// under way.
    /// </summary>
    Sequence switchCanvasCor;

    public bool IsStartAnimObjOn => startAnimObj.IsActive;
    public bool IsPausePanelOn => pausePanel.IsActive;

    /// <summary>Stops time. The intro's animation lets it run again.</summary>
    public void SetActiveStartAnim(bool IsActive)
    {
        // Time stops whichever value is passed, even when the intro object is being switched off.
        Time.Scale = 0;
        startAnimObj.SetActive(IsActive);
    }

    public void GameStart() => this.Post(ConstValue.EventInGameStart);

    public void EventPostGameEnd() => this.Post(ConstValue.EventInGameForcedEnd);

    public void OnClickPauseBtn()
    {
        // Without a tutorial manager the pattern fails and pausing is allowed, provided the tank
        // is alive.
        var isTeachingToDrive = TutorialManager.Current is { IsTutoPanelOn: true, TutorialIndex: TutorialStep.Joystick };
        if (!isTeachingToDrive && TankManager.Instance.IsTankAlive) SetPaused(true);
    }

    public void OnClickPlayBtn() => SetPaused(false);

    public void OnClickBackBtn()
    {
        if (IsStartAnimObjOn) return;
        if (IsPausePanelOn) OnClickPlayBtn();
        else OnClickPauseBtn();
    }

    /// <summary>Leaves the battle without results.</summary>
    public void OnClickHomeBtn()
    {
        // Closes the panel and sets Time.Scale back to 1, or leaving from a pause would keep time
        // stopped.
        OnClickPlayBtn();
        EventPostGameEnd();
        IngameTank.Instance.GameEnd();
        FadeTo(ConstValue.FadeMainCanvasIndex, () =>
        {
            TankManager.Instance.SetTankActive(true);
            CameraController.Instance.ZoomIn();
        });
    }

    public void FadeToGameOverCanvas()
    {
        // A repeated call neither restarts the delay nor queues a second fade.
        if (switchCanvasCor.IsRunning) return;
        switchCanvasCor = After(
            SecondsToBoard, () => FadeTo(ConstValue.FadeGameOverCanvasIndex, GameOverUIManager.Instance.PlayGameOverIntroAnim));
    }

    static void FadeTo(int canvasIndex, Action callback) =>
        FadeInOutManager.Instance.FadeFromTo(ConstValue.FadeInGameCanvasIndex, canvasIndex, callback, 0);

    void SetPaused(bool isPaused)
    {
        pausePanel.SetActive(isPaused);
        Time.Scale = isPaused ? 0 : 1;
    }
}
