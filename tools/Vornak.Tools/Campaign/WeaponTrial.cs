using Vornak.Tools.Driver;

namespace Vornak.Tools.Campaign;

/// <summary>Measures what each weapon, alone on a standing tank and at level 0, does to a crowd that closes in.</summary>
public static class WeaponTrial
{
    public const int Promotions = 3;

    const int Crowd = 30;
    const float ZombiesPerSecond = 6;

    /// <summary>A weapon's damage a second, and that as a share of the median of its kind and grade.</summary>
    public sealed record Result(DataWeaponItem Weapon, int Promotion, double DamagePerSecond, double ShareOfMedian);

    /// <summary>Whether a weapon's power is damage, rather than a push, a lure or a bonus.</summary>
    public static bool DealsDamage(DataWeaponItem weapon) =>
        weapon.upgradeType == 0 && weapon.GetDefaultValueByPromotionLevel(0) > 0;

    public static double DamagePerSecond(FiringRange range, string weapon, int promotion, double seconds)
    {
        range.Mount(weapon, promotion);
        var damage = range.Fight().Surround(Crowd).Play(seconds, ZombiesPerSecond).Damage;
        range.Leave();
        return damage / seconds;
    }

    public static List<Result> Run(double seconds, params int[] promotions)
    {
        using var range = new FiringRange();
        List<Result> results = [];
        foreach (var peers in FiringRange.Weapons.Where(DealsDamage).GroupBy(weapon => (weapon.itemType, weapon.grade)))
        {
            foreach (var promotion in promotions)
            {
                var rates = peers.Select(weapon => DamagePerSecond(range, weapon.itemNameKey, promotion, seconds)).ToList();
                var median = Median(rates);
                results.AddRange(peers.Zip(rates, (weapon, rate) => new Result(weapon, promotion, rate, rate / median)));
            }
        }
        return results;
    }

    static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return (sorted[sorted.Count / 2] + sorted[(sorted.Count - 1) / 2]) / 2;
    }
}
