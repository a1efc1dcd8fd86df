namespace Vornak.Lobby;

/// <summary>The mount of a weapon built into a tank, out of the player's reach.</summary>
public sealed class HiddenSlot : Component
{
    public int index;
    public EquipableItem hiddenItems = null!;
}
