/*
 * Sells entry to a ranking battle from the two pickers, one for the level and one for the stake in
 * tickets. Picker changes redraw the card, and each late update rechecks the reason for refusing.
 * A click passes the same check, then a confirmation, before the server is asked to open the
 * stage. Only a reply with an empty refusal spends the tickets, saves the record and loads the
 * battle, which reads the level and stake left in RankSpawnManager's static state.
 */
namespace Vornak.Ranking;

/// <summary>Buys a ranking battle: checks, asks, has the server open the stage, and only then spends the tickets.</summary>
public sealed class ChallengeBtn : Component
{
    static readonly Color Buyable = Color.Hex("#ffa800"), Unbuyable = Color.Hex("#525252");

    public RankLevelControl levelController = null!;
    public TicketAmountControl ticketAmountController = null!;
    public Button challengeBtn = null!;
    public Image challengeImg = null!;
    public Label usingTicketCountText = null!;
    public Label btnText = null!;

    /// <summary>What the card is about; while the button is grey, <see cref="reasonText"/> says why in its place.</summary>
    public SceneObject? hintObj;

    public Label? reasonText;

    public int CurrentTicketAmountToUse => ticketAmountController.CurrentValue;

    public bool IsAbleToChallengeWithCurrentTicketAmount => EventTicket.CanPay(CurrentTicketAmountToUse);

    /// <summary>The level after the best one cleared is the highest that may be chosen.</summary>
    public int MaxChallengeIndex => Math.Clamp(RankingManager.BestStage, 0, levelController.lastIndex);

    /// <summary>
    /// Indexes count from 0 and levels from 1: with a best stage of 3, index 3 (level 4) passes and
    /// index 4 is refused.
    /// </summary>
    public bool IsAbleToChallengeTargetIndex => levelController.CurrentIndex <= MaxChallengeIndex;

    bool ArePickersFilled => levelController.valueCount > 0 && ticketAmountController.valueCount > 0;

    /// <summary>
    /// The first failing check wins, so a lost connection hides a shortage of tickets; null means
    /// that the battle may be bought.
    /// </summary>
    string? Refusal =>
        Init.HasBeenUnconnected ? ConstValue.NeedInternetConnection
        : !IsAbleToChallengeWithCurrentTicketAmount ? ConstValue.notEnoughEventTicketMsg
        : !IsAbleToChallengeTargetIndex ? ConstValue.clearPrevLevelMsg
        : !Init.CanPlayRankingBattle ? ConstValue.UseAfterInitSeasonMsg
        : null;

    public void UpdateUI()
    {
        if (!ArePickersFilled) return;
        usingTicketCountText.Text = $"{CurrentTicketAmountToUse}";
        btnText.Text = RankingTexts.Get("challengeBtnFormat", levelController.CurrentValue);
        challengeImg.Color = IsAbleToChallengeWithCurrentTicketAmount && IsAbleToChallengeTargetIndex ? Buyable : Unbuyable;
        ShowReason();
    }

    void ShowReason()
    {
        if (reasonText is null) return;
        var reason = Refusal;
        hintObj?.SetActive(reason is null);
        reasonText.Owner.SetActive(reason is not null);
        // This runs on each late update, so the label is written only when the reason has changed.
        if (reason is not null && reasonText.Text != reason) reasonText.Text = reason;
    }

    public void OnClickChallenge()
    {
        if (!ArePickersFilled) return;
        if (Refusal is { } refusal)
        {
            RankingTexts.Toast(refusal);
            return;
        }
        AlertManager.Instance.CallbackAlert(
            RankingTexts.Get("challengeGuideMsg", levelController.CurrentValue), btnText.Text, PostStartRankStage,
            ConstValue.CancelMsg, null, true, CurrentTicketAmountToUse, false, BuyType.EventTicket);
    }

    protected override void OnCreate()
    {
        levelController.OnChange += UpdateUI;
        ticketAmountController.OnChange += UpdateUI;
        challengeBtn.Clicked += OnClickChallenge;
    }

    // Tickets come with time and the connection comes and goes while the card is open.
    protected override void OnLateUpdate()
    {
        if (ArePickersFilled) ShowReason();
    }

    void PostStartRankStage()
    {
        // Set before the request, because the reply charges RewardTime rather than the picker's
        // value at that moment. The server gets the stake's position instead: 10 tickets are sent
        // as index 3.
        RankSpawnManager.SetChallengeIndex(levelController.CurrentIndex);
        RankSpawnManager.SetRewardTime(CurrentTicketAmountToUse);
        RankingManager.Instance.Ask<RankingServerStatus>(
            reply => User.StartRankingStage(levelController.CurrentValue, ticketAmountController.CurrentIndex, reply),
            OnStageOpened);
    }

    void OnStageOpened(RankingServerStatus? status)
    {
        if (status is not { refusal: "" })
        {
            // With no status, the server may still have taken the tickets, so the start's name is
            // kept for Unbegun to hand back. An answered refusal took none, and the name is
            // dropped.
            if (status is not null) RankingStart.Close();
            RankingTexts.Toast(status?.refusal switch
            {
                "tickets" => ConstValue.notEnoughEventTicketMsg,
                "level" => Language.Get("ranking", "levelLocked"),
                _ => ConstValue.TryAfterFewMinutes,
            });
            return;
        }
        EventTicket.Use(RankSpawnManager.RewardTime);
        // The server took the tickets under the start's name, which the record now carries.
        if (RankingStart.Current is { } start) PlayerDataSaveManager.Instance.PlayerData.appliedGrants.Add(start);
        RankingStart.Accept();
        // Comes after the start's name has joined appliedGrants, so that the saved record carries
        // it.
        PlayerDataSaveManager.Instance.Save(true, true, null);
        CoinViewManager.Instance.UpdateEventTicketView(0);
        UpdateUI();
        LoadingSceneManager.LoadScene(RankingScenes.Battle, 0);
    }
}
