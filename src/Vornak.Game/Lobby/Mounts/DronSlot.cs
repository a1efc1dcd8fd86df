namespace Vornak.Lobby;

/// <summary>A mount for a drone.</summary>
public sealed class DronSlot : TankSlot
{
    public DronSlot() => slotType = ItemType.Drone;
}
