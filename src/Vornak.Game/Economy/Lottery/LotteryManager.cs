/*
 * Holds the lottery's list of weapons, its navigation and the values kept in the player's save;
 * the other parts of the class run the card and the offer of another. Once the save is loaded, the
 * weapons are sorted and given a button each, and the same list later supplies the prize
 * candidates. The panel has two views, list and card, and isOnTryLotteryNow tells which one is
 * shown. SetLotteryTryActive switches between them, while OnClickBackBtn leaves the card for the
 * list or the list for the lobby.
 */
using System.Globalization;

namespace Vornak.Economy;

/// <summary>The lottery's panel: the weapons that only it hands out, and the card on which one is won.</summary>
public sealed partial class LotteryManager : SceneSingleton<LotteryManager>, ILobbyPanel
{
    const float waitForNextBtn = 0.1f;

    public Canvas canvas = null!;
    public Animator lotterPanelAnim = null!;
    public TicketViewSlot[] ticketViews = [];
    public Button goLotteryBtn = null!;
    public Label lotteryPriceText = null!;
    public SceneObject RewardBtnsObj = null!, lotteryBtnRoot = null!, usedMarkObj = null!, blockPanel = null!;
    public Func<LotteryBtn> lotteryBtnTemplate = null!;

    readonly List<LotteryBtn> lotteryBtns = [];
    List<DataWeaponItem> uniqueItems = [];
    Sequence listIntroCor;
    bool isOnTryLotteryNow;

    public bool IsLotteryPanelOn => canvas.Enabled;

    bool ILobbyPanel.IsOpen => IsLotteryPanelOn;

    public int LotteryTryCount { get => Saves.PlayerData.LotteryTryCount; set => Saves.PlayerData.LotteryTryCount = value; }

    /// <summary>The chance, in percent, that a card's prize is a weapon.</summary>
    public int LotteryRate
    {
        // The setter's limits let PayPrize add to or scale the rate without checking the range
        // itself.
        get => Saves.PlayerData.LotteryRate;
        set => Saves.PlayerData.LotteryRate = Math.Clamp(value, 0, 100);
    }

    static PlayerDataSaveManager Saves => PlayerDataSaveManager.Instance;

    /// <summary>The card that the tutorial asks for costs nothing.</summary>
    static bool IsTutorialTry => TutorialManager.Instance is { IsTutoPanelOn: true, TutorialIndex: TutorialStep.DrawLottery };

    /// <summary>Writes on the card's button what a tap on it would charge.</summary>
    void ShowPrice()
    {
        var price = IsTutorialTry
            ? Language.Get("shop", "free")
            : ConstValue.LotteryPrice.ToString(ConstValue.Number0Form, CultureInfo.InvariantCulture);
        // Runs on each late update while the panel is open, so the label is written only when its
        // text changes.
        if (lotteryPriceText.Text != price) lotteryPriceText.Text = price;
    }

    public void OnClickLotteryBtnFromMain()
    {
        ShowPrice();
        PostClickOther();
        canvas.Enabled = true;
        // Restarted through the shared handle, so an intro still running from an earlier view is
        // replaced rather than played alongside.
        RestartSequence(ref listIntroCor, IeListIntro());
        UpdateAllBtns();
    }

    public void OnClickBackBtn()
    {
        // Three cases follow: the list closes the panel, a finished card returns to the list, and
        // an unfinished card refuses to close until its prize has been shown.
        if (TutorialManager.Instance.IsTutoPanelOn) return;
        if (!isOnTryLotteryNow)
        {
            PostClickOther();
            canvas.Enabled = false;
        }
        else if (hasRewardGet)
        {
            SetLotteryTryActive(false);
            UpdateAllBtns();
        }
        else MessageManager.Instance.Open(ConstValue.exitAfterUseLotteryAllMsg);
    }

    public void UpdateAllBtns()
    {
        // Each button is given its own item again, which rereads the won count and the sold-out
        // state.
        foreach (var button in lotteryBtns) button.InitData(button.itemData);
        UpdateTicketsView();
    }

    public void UpdateTicketsView()
    {
        foreach (var view in ticketViews) view.UpdateAmount();
    }

    public void PostClickOther() => EventManager.Instance?.EventPost(ConstValue.EventClickOther);

    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, () =>
    {
        // The arguments are swapped to reverse the weapon's own order, so the highest comes first.
        var bestFirst = Comparer<DataWeaponItem>.Create((x, y) => y.Compare(x));
        // Only weapons sold through the lottery with a positive number of copies take part; those
        // already used up still get a button.
        var prizes = Saves.allWeaponDatas.Where(item => item is { buyType: BuyType.Lottery, lotteryCount: > 0 });
        uniqueItems = [.. prizes.Order(bestFirst)];
        foreach (var item in uniqueItems)
        {
            lotteryBtns.Add(Scene.Spawn(lotteryBtnTemplate, lotteryBtnRoot));
            lotteryBtns[^1].InitData(item);
        }
    });

    // The tutorial's step can end, or come again, while the panel is open; the next tap is charged by what holds then.
    protected override void OnLateUpdate()
    {
        // A closed panel needs no refresh, as opening it calls ShowPrice itself.
        if (IsLotteryPanelOn) ShowPrice();
    }

    /// <summary>
    /// Call this rather than setting the flag alone: animation, buttons and price change with it.
    /// The list's intro is replayed only on the way back from a card.
    /// </summary>
    void SetLotteryTryActive(bool isActive)
    {
        isOnTryLotteryNow = isActive;
        lotterPanelAnim.Play(isActive ? "LotteryIntro" : "LotteryOutro");
        RewardBtnsObj.SetActive(!isActive);
        goLotteryBtn.Owner.SetActive(!isActive);
        ShowPrice();
        if (!isActive) RestartSequence(ref listIntroCor, IeListIntro());
    }

    Steps IeListIntro()
    {
        foreach (var button in lotteryBtns)
        {
            // The pause before each button makes the list appear one entry after another, in
            // sorted order.
            yield return Wait.Seconds(waitForNextBtn);
            button.anim.Play("LotterBtnIntro");
        }
    }
}
