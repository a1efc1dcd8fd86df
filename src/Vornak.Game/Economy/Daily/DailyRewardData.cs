namespace Vornak.Economy;

/// <summary>What one day of the calendar needs to know.</summary>
public sealed record DailyRewardData(int TodayIndex, int RewardIndex, double RewardAmount, bool IsAlreadyGet)
{
    public bool IsAlreadyGet { get; private set; } = IsAlreadyGet;

    public void UpdateAlreadyGet(bool isAlreadyGet) => IsAlreadyGet = isAlreadyGet;
}
