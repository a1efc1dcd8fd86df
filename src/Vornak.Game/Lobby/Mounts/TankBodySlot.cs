namespace Vornak.Lobby;

/// <summary>The place where a dragged tank body replaces the one in use.</summary>
public sealed class TankBodySlot : TankSlot
{
    public TankBodySlot() => slotType = ItemType.Tank;

    protected override void Receive(DraggingItem drag)
    {
        if (drag.itemData is not DataTankAsItem tank) return;
        drag.EquipItem();
        TankManager.Instance.TankData = tank;
        drag.EndDrag();
        Sfx.Play(Sfx.Equip);
        this.Post(ConstValue.EventChangedMountingTank);

        // The switch takes a frame.
        After(Wait.Until(() => TankManager.Instance.TankData == tank), SaveLoadout);
    }
}
