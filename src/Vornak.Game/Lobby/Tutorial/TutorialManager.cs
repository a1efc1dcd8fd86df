namespace Vornak.Lobby;

/// <summary>Shows the tutorial's steps and keeps the saved index. Each step's own object watches for its end.</summary>
public sealed class TutorialManager : SceneSingleton<TutorialManager>
{
    public const string animIndex = "TutoIndex";

    const string tutoKey = "tutoMsg";

    static readonly string[] TextIds =
    [
        "dragTuto", "trashTuto", "autoTuto", "startGameTuto", "joystickTuto",
        "gotoShopTuto", "gotoLottery", "doLottery", "doPromotingTank", "touchRank",
    ];

    public Animator anim = null!;
    public Canvas tutoCanvas = null!;
    public SceneObject[] tutoObjs = [];
    public Label guidText = null!;
    public SceneObject? connectionGuideObj, socialGuideObj;

    public int TutorialIndex
    {
        get => PlayerDataSaveManager.Instance.PlayerData.tutorialIndex;
        set => PlayerDataSaveManager.Instance.PlayerData.tutorialIndex = Math.Max(value, 0);
    }

    public bool IsTutoPanelOn => tutoCanvas.IsLive;

    /// <summary>Plays a step if it is the one that is due.</summary>
    public bool CheckTutoIndex(int checkIndex)
    {
        if (checkIndex >= tutoObjs.Length || checkIndex != TutorialIndex) return false;
        PlayTuto(checkIndex);
        return true;
    }

    public void PlayTuto(int index)
    {
        SetActiveTutoCanvas(true);
        anim.SetInt(animIndex, index);
        SetGuideTextByIndex(index);
    }

    public void StopAndMoveNextIndex()
    {
        if (!IsTutoPanelOn || TutorialIndex >= tutoObjs.Length) return;
        HideStep();
        TutorialIndex++;
    }

    /// <summary>Takes the step off the screen, leaving it due.</summary>
    public void HideStep()
    {
        tutoObjs[TutorialIndex].SetActive(false);
        SetActiveTutoCanvas(false);
    }

    /// <summary>Ends the step. Those of the garage lead straight into the next.</summary>
    public void StopCurrentTuto()
    {
        StopAndMoveNextIndex();
        if (TutorialIndex is >= TutorialStep.Trash and <= TutorialStep.Battle) CheckTutoIndex(TutorialIndex);
    }

    public void StartTutorialFromFirst()
    {
        TutorialIndex = TutorialStep.Drag;
        PlayTuto(TutorialStep.Drag);
    }

    /// <summary>Offers to reconnect when offline, and else to sign in when signed out.</summary>
    public void UpdateGuideObj()
    {
        connectionGuideObj?.SetActive(Init.HasBeenUnconnected);
        socialGuideObj?.SetActive(!Init.HasBeenUnconnected && !User.HasSocialId);
    }

    public void SetActiveTutoCanvas(bool isActive) => tutoCanvas.Owner.SetActive(isActive);

    public void SetGuideTextByIndex(int index)
    {
        var isStep = index >= 0 && index < TextIds.Length;
        guidText.Text = isStep ? Language.Get(tutoKey, TextIds[index]) : "";
        if (isStep && Init.isLoggingPlayer) User.FirebaseLogEvent(User.EVENT_TYPE.TUTORIAL_STEP_0 + index, 0);
    }

    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, () =>
    {
        Resume();
        UpdateGuideObj();
    });

    // A step that only the end of another opens would never come back after a quit.
    void Resume()
    {
        if (TutorialIndex == TutorialStep.DrawLottery) TutorialIndex = TutorialStep.OpenLottery;
        // The promotion is saved a moment before its step ends.
        var isPromoted = PlayerDataSaveManager.Instance.tankAsItems[0].CurrentPromotionLevel > 0;
        if (TutorialIndex == TutorialStep.Promote && isPromoted) TutorialIndex = TutorialStep.Rank;
        if (TutorialIndex <= TutorialStep.Battle) CheckTutoIndex(TutorialIndex);
    }
}
