namespace Vornak.Economy;

/// <summary>The server's view of the free-coin pile.</summary>
public class FreeCoinRewardData
{
    public string last_gold_profit_time = "";
    public string current_time = "";
    public int is_rewardable;
    public double coin_increment;

    /// <summary>None when the server's text cannot be read.</summary>
    public DateTime? LastFreeCoinTime => Clock.TryParse(last_gold_profit_time, out var time) ? time : null;

    public bool CanGetReward => is_rewardable == 1;
    public double RewardCoinAmount => coin_increment;
}
