namespace Vornak.Battle;

/// <summary>The damage that one weapon dealt in a battle.</summary>
public sealed record GunDmgData(DataItem dataItem, double damage)
{
    public int Compare(GunDmgData target) => damage.CompareTo(target.damage);
}
