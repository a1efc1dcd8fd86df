namespace Vornak.Data;

/// <summary>A weapon or tank: an item with a level and three promotion levels. This file holds its stats.</summary>
public partial class DataWeaponItem : DataItem
{
    /// <summary>The highest level of every item; the levels above its own cap are bought with promotion tickets.</summary>
    public const int itemFinalMaxLevel = 70;

    /// <summary>The highest level that coins buy.</summary>
    public int itemMaxLevel = ConstValue.ItemMaxLevel;

    /// <summary>What the item's power means to the player: an <see cref="UpgradeKind"/>.</summary>
    public int upgradeType;
    public Ability[] abilities = [new(), new(), new()];

    /// <summary>Entry L is the price of the step from level L to L + 1.</summary>
    public double[] needCoinForUpgradeArray = [];

    public int ItemFinalMaxLevel => itemFinalMaxLevel;

    public int defaultValue => AbilityInForce.defaultValue;
    public BulletKind? containBullet => AbilityInForce.containBullet;
    public float bulletScale => AbilityInForce.bulletScale;
    public float shootDelay => AbilityInForce.shootDelay;
    public float shootDelayBtwMultiBullet => AbilityInForce.shootDelayBtwMultiBullet;
    public Vector2[] shootPos => AbilityInForce.shootPos;
    public float[] shootDir => AbilityInForce.shootDir;
    public override Sprite[] ItemSprites => AbilityInForce.sprites;

    protected Ability AbilityInForce => abilities[promotionLevelCheckSimulation];
    protected int NextLevel => Math.Min(itemFinalMaxLevel, itemLevel + 1);
    protected override double Worth => GetCurrentPower();

    public Ability GetAbilityOfItemByProLv(int proLv) => abilities[proLv];
    public Sprite[] GetItemSpriteByPromotionLevel(int promotionLv) => abilities[promotionLv].sprites;
    public int GetDefaultValueByPromotionLevel(int promotionLv) => abilities[promotionLv].defaultValue;
    public BulletKind? GetContainBulletByProLv(int proLv) => abilities[proLv].containBullet;
    public float GetBulletScaleByProLv(int proLv) => abilities[proLv].bulletScale;
    public float GetShootDelayByProLv(int proLv) => abilities[proLv].shootDelay;
    public float GetShootMultiDelayByProLv(int proLv) => abilities[proLv].shootDelayBtwMultiBullet;
    public Vector2[] GetShootPosByProLv(int proLv) => abilities[proLv].shootPos;
    public float[] GetShootDirByProLv(int proLv) => abilities[proLv].shootDir;

    public double GetPowerByLevel(int level) => Grown(ConstValue.WeaponUpgradePowerRate, level);

    public virtual double GetCurrentPower() => GetPowerByLevel(itemLevel);

    public virtual double GetNextLevelPower() => GetPowerByLevel(NextLevel);

    /// <summary>Fills the upgrade prices from the first one, each a quarter dearer than the one before.</summary>
    public void SetNeedCoinForUpgrade(double needCoin, int maxLevel)
    {
        needCoinForUpgradeArray = new double[maxLevel];
        for (int level = 0; level < maxLevel; level++)
        {
            needCoinForUpgradeArray[level] = needCoin;
            needCoin = Math.Floor(Math.Clamp(needCoin * ConstValue.ItemUpgradePriceUpRate, 0, ConstValue.GoodsMaxValue));
        }
    }

    public override int GetHashCode()
    {
        int hash = base.GetHashCode() ^ itemMaxLevel;
        foreach (var ability in abilities) hash ^= ability.GetHashCode();
        foreach (double price in needCoinForUpgradeArray) hash ^= Integrity.Of(price);
        return hash;
    }

    /// <summary>The base value in force after growing by <paramref name="rate"/> at each level.</summary>
    protected double Grown(float rate, int level)
    {
        float value = MathF.Pow(rate, level) * defaultValue;
        return float.IsInfinity(value) ? double.MaxValue : value;
    }
}
