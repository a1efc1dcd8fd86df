namespace Vornak.Ads;

/// <summary>The server's view of the diamond ladder.</summary>
public class AdvertiseRewardData
{
    public int reward_index;
    public string next_advertise_reward_time = "";

    public int RewardIndex => reward_index;

    /// <summary>None when the server's text cannot be read.</summary>
    public DateTime? NextAdvertiseRewardTime => Clock.TryParse(next_advertise_reward_time, out var time) ? time : null;
}
