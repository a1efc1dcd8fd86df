/*
 * Keeps a cover's picture, item and marks in step: covering and opening both go through Show,
 * where a null item means closed. Once started, the slot also listens for the picked reward and
 * marks itself as winning if it holds the same item as the poster.
 */
namespace Vornak.Economy;

public enum LotterySlotState { Plain, Winning, Rest }

/// <summary>One cover of a lottery card.</summary>
public sealed class LotterySlot : Component
{
    public Image lotteryTopImg = null!;
    public Sprite unopendSprite = null!, opendSprite = null!;
    public ImageGroupInSlot picture = null!;
    public SceneObject rewardCheckPanel = null!, restCheckPanel = null!;

    public DataItem? slotItemData { get; private set; }

    public bool IsOpend => slotItemData is not null;

    public void Cover() => Show(null, LotterySlotState.Plain);

    public void OpenSlot(DataItem item, LotterySlotState state) => Show(item, state);

    public void UpdateSlotState(LotterySlotState state)
    {
        rewardCheckPanel.SetActive(state == LotterySlotState.Winning);
        restCheckPanel.SetActive(state == LotterySlotState.Rest);
    }

    protected override void OnStart() => this.Listen(ConstValue.EventLotteryRewardPicked, poster =>
    {
        // The poster's item is compared, not the poster itself, so one post marks all open copies
        // of the prize, while slots with other items keep their state.
        if (poster is LotterySlot winner && winner.slotItemData == slotItemData) UpdateSlotState(LotterySlotState.Winning);
    });

    void Show(DataItem? item, LotterySlotState state)
    {
        slotItemData = item;
        lotteryTopImg.Sprite = IsOpend ? opendSprite : unopendSprite;
        picture.Owner.SetActive(IsOpend);
        if (item is not null) picture.UpdateUI(item);
        UpdateSlotState(state);
    }
}
