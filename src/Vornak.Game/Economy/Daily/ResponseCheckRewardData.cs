namespace Vornak.Economy;

/// <summary>The server's view of the daily calendar.</summary>
public class ResponseCheckRewardData
{
    const int DaysInCycle = 7;

    public int is_rewardable;
    public int last_reward_index = -1;
    public int today_reward_index = -1;

    /// <summary>The server's date of the day that this answer shows.</summary>
    public string today = "";

    public bool IsAbleToGetReward => is_rewardable == 1;
    public int TodayIndex => (is_rewardable + last_reward_index) % DaysInCycle;
    public int TodayRewardIndex => today_reward_index == -1 ? TodayIndex : today_reward_index;
}
