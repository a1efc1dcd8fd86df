namespace Vornak.Framework;

// Limits, prices and rates.
public static partial class ConstValue
{
    public const int maxRankingViewAmount = 100;
    public const int ticketMaxValue = 999;
    public const double GoodsMaxValue = 1.7976931616500308e307;

    public const int ItemMaxLevel = 20;
    public const int TankMaxLevel = 50;
    public const int PromotionMaxLevel = 2;

    // Factors per level.
    public const float tankUpgradeHpAmount = 1.05f;
    public const float WeaponUpgradePowerRate = 1.1f;
    public const float ItemUpgradePriceUpRate = 1.25f;
    public const float ItemBuyPriceUpRate = 0.5f;

    /// <summary>The boss kind that ends a planet.</summary>
    public const int LastBossIndex = 3;

    /// <summary>The kill points that call a wave's boss.</summary>
    public const int goal_destroy_number = 100;

    public const int LotteryPrice = 80;
    public const int RebuyLotteryPrice = 70;

    // Lottery luck rises with each ticket won, and falls to no less than a floor with each weapon won.
    public const int lotteryLuckTimeIncreaseRate = 2;
    public const float lotteryDownRate = 0.5f;
    public const int lotteryUniqueLuckTime = 5;
}
