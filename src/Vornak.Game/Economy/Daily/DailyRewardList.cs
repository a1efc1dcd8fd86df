/*
 * Draws one calendar slot and handles the tap that claims it. Initialize, called by
 * DailyRewardManager for each server answer, must run before anything reads the state. The state
 * is computed from the slot's index and its day record rather than stored, so a change to the
 * record needs UpdateStateUI to become visible.
 */
namespace Vornak.Economy;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardList : Component
{
    public enum EDailyRewardState { CanGet, Yet, AlreadyGet }

    public SceneObject canGetObj = null!, yetObj = null!, alreadyGetObj = null!;
    public ImageGroupInSlot image = null!;
    public Label dayText = null!, detailText = null!;

    DataItem data = null!;

    public int Index { get; private set; }

    public DailyRewardData CurrentDailyRewardData { get; private set; } = null!;

    /// <summary>
    /// Days before today count as AlreadyGet whatever the flag says; the flag matters only for
    /// today. With TodayIndex 3 and nothing claimed, slot 5 is Yet, slot 3 is CanGet and slot 2 is
    /// AlreadyGet.
    /// </summary>
    public EDailyRewardState CurrentState =>
        Index > CurrentDailyRewardData.TodayIndex ? EDailyRewardState.Yet
        : IsToday && !CurrentDailyRewardData.IsAlreadyGet ? EDailyRewardState.CanGet
        : EDailyRewardState.AlreadyGet;

    bool IsToday => Index == CurrentDailyRewardData.TodayIndex;

    public void Initialize(int index, DailyRewardData day, DataItem rewardItem)
    {
        (Index, CurrentDailyRewardData, data) = (index, day, rewardItem);
        UpdateStateUI();

        var color = IsToday ? "green" : CurrentState == EDailyRewardState.Yet ? "white" : "grey";
        var dayForm = Language.Get("dailyReward", "dayForm");
        dayText.Text = $"<color={color}><size=50>{index + 1}</size><size=45>{dayForm} </size></color>";
        detailText.Text = $"{StringNumber.ToStringInt(day.RewardAmount)} {rewardItem.itemName}";
        image.UpdateUI(rewardItem);
    }

    public void OnClickGetReward()
    {
        if (CurrentState != EDailyRewardState.CanGet || !Connection.RequireNow()) return;
        Sfx.Play(Sfx.Reward);
        data.DailyRewardProcess(CurrentDailyRewardData.RewardAmount, true, true);
        // The flag must change before the redraw, which derives the state from it. It also makes a
        // second tap stop at the check above.
        CurrentDailyRewardData.UpdateAlreadyGet(true);
        UpdateStateUI();
    }

    void UpdateStateUI()
    {
        canGetObj.SetActive(CurrentState == EDailyRewardState.CanGet);
        yetObj.SetActive(CurrentState == EDailyRewardState.Yet);
        alreadyGetObj.SetActive(CurrentState == EDailyRewardState.AlreadyGet);
    }
}
