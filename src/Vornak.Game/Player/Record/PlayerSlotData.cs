namespace Vornak.Player;

/// <summary>The weapon mounted in each slot of one tank, by its index in the table of the slot's kind.</summary>
public class PlayerSlotData()
{
    public const int Empty = -1;
    const int Seed = 0x27D4_EB2F;

    public List<int> weaponIndex = [];

    public PlayerSlotData(int length) : this() => weaponIndex.AddRange(Enumerable.Repeat(Empty, length));

    public override int GetHashCode() => weaponIndex.Aggregate(Seed, (hash, weapon) => hash ^ weapon);
}
