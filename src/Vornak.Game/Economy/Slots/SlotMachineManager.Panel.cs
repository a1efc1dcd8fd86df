/*
 * Draws the slot machine's page and decides when it may be left. The slots are spawned after the
 * player data has loaded, in the order of the prize table, which lets the spinning code use one
 * index for both. Opening the page starts a loop that redraws the captions while it stays open;
 * the spinning code calls the same redraw when a try is taken, spent or paid out.
 */
namespace Vornak.Economy;

// Opening, closing and captions.
public sealed partial class SlotMachineManager : ILobbyPanel
{
    const float waitForNextCheck = 60;

    public Canvas rouletteCanvas = null!;
    public Animator screenPanelAnim = null!;
    public Label getChanceLeftText = null!, getChanceRightText = null!, getChanceLongMidText = null!;
    public Label onText = null!, offText = null!;
    public CanvasGroup getChanceCg = null!;
    public SceneObject getChanceBtnImgObj = null!, getChanceAdsImgObj = null!, rouletteSlotRootObj = null!;

    /// <summary>Makes the slot of a prize, given its place in the table.</summary>
    public Func<int, RouletteSlot> slotTemplate = null!;

    Sequence updateCor;

    public bool IsRoulettePageOn => rouletteCanvas.Enabled;

    bool ILobbyPanel.IsOpen => IsRoulettePageOn;

    public void OnClickRouletteBtnFromMain()
    {
        rouletteCanvas.Enabled = true;
        // The loop notices a closed page only at its next check, up to a minute later, so
        // reopening restarts it instead of adding a second one.
        RestartSequence(ref updateCor, IeUpdateRouletteUI());
    }

    public void OnClickBackBtn()
    {
        // Offline, a held try cannot be rolled and must not lock the player in.
        if (IsRollingNow || (IsHaveChanceToRolling && !Init.HasBeenUnconnected)) return;
        rouletteCanvas.Enabled = false;
        screenPanelAnim.SetTrigger("TurnOff");
    }

    public void UpdateOtherPanel()
    {
        var isFree = IsAvailabeTimeToTurnOn();
        // A free try goes before a video, so the video sign appears only while the free one is
        // still waiting.
        var isForVideo = !isFree && IsAvailableTimeToWatchAds();
        onText.Owner.SetActive(IsHaveChanceToRolling);
        offText.Owner.SetActive(!IsHaveChanceToRolling);
        getChanceLongMidText.Owner.SetActive(isFree);
        getChanceLeftText.Owner.SetActive(!isFree);
        getChanceRightText.Owner.SetActive(!isFree);
        getChanceBtnImgObj.SetActive(!isForVideo);
        getChanceAdsImgObj.SetActive(isForVideo);
        getChanceCg.Alpha = isFree || isForVideo ? 1 : 0.5f;
        // Picks the largest unit left: 3 h 20 min shows 3 and 20, 20 min shows 20, and less than a
        // minute, or a time already past, falls through to the last caption.
        getChanceRightText.Text = (Saves.PlayerData.NextRouletteTime - Clock.Now) switch
        {
            { Hours: > 0 } left => string.Format(ConstValue.leftHourFormat, left.Hours, left.Minutes),
            { Minutes: > 0 } left => string.Format(ConstValue.leftMinFormat, left.Minutes),
            _ => ConstValue.leftSecondsFormat,
        };
    }

    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, () =>
    {
        UpdateOtherPanel();
        foreach (var (index, prize) in Saves.RouletteItems.Index())
        {
            rouletteSlots.Add(Scene.Spawn(() => slotTemplate(index), rouletteSlotRootObj));
            rouletteSlots[index].InitSlot(index, prize);
        }
    });

    Steps IeUpdateRouletteUI()
    {
        while (IsRoulettePageOn)
        {
            UpdateOtherPanel();
            yield return Wait.Seconds(waitForNextCheck);
        }
    }
}
