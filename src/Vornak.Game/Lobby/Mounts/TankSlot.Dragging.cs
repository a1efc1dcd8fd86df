namespace Vornak.Lobby;

// The mount as a drop target: a weapon dragged over it is tried on at once, and taken back if the drag moves on.
public partial class TankSlot : IColliderPressHandler
{
    const float Dimmed = 0.35f;
    const float DropAreaLingerSeconds = 0.2f;

    public SpriteRenderer guideSr = null!;

    /// <summary>The drop area, on only while an item of this mount's kind is dragged.</summary>
    public Collider guideCol = null!;

    bool isDragging;
    Sequence delayFunctionCor;

    /// <summary>The weapon that the drag has pushed out, to be put back if the drag leaves again.</summary>
    DataWeaponItem? pastEquipedItem;

    public float GetGuideSrAlpha() => guideSr.Alpha;

    public void SetGuideSrAlpa(float alpha) => guideSr.Color = Color.White.WithAlpha(alpha);

    public void SetColliderOnOff(bool isOn) => guideCol.Enabled = isOn;

    public void FunctionInSecond(Action action, float delay)
    {
        delayFunctionCor.Stop();
        delayFunctionCor = After(delay, action);
    }

    // A collider hears of presses on whatever covers it, too. Only one on the garage's open floor is meant for the weapon.
    public void OnColliderPress()
    {
        if (Input.ObjectAt(Input.PointerPosition)?.Find<NewPanelManager>() is not null) item?.UnequipItemProcess();
    }

    protected override void OnCreate()
    {
        Owner.Name = $"TankSlot{index}_{slotType}";
        SetGuideSrAlpa(0);
        SetColliderOnOff(false);
        this.Listen(ConstValue.EventDragableItemOn, OnItemFree);
        this.Listen(ConstValue.EventDragableItemOff, OnItemParked);
        this.Listen(ConstValue.EventDragableItemDestoryedForSure, OnDragOver);
    }

    protected override void OnContactEnter(Collider other) => OnContactStay(other);

    // Also while the contact lasts: the item may have arrived here before it left the mount next door.
    protected override void OnContactStay(Collider other)
    {
        if (FittingDrag(other) is { IsAlreadyInSlot: false } drag && drag.draggedFrom != this) Receive(drag);
    }

    protected override void OnContactExit(Collider other)
    {
        if (FittingDrag(other) is not { } drag) return;

        // A weapon does not land in the mount it was lifted from until it has left it once.
        if (drag.draggedFrom == this) drag.draggedFrom = null;
        if (drag.currentSlot != this) return;

        drag.GetBackItem();
        UnEquipItem(false);
        if (pastEquipedItem is null) return;
        EquipItem(pastEquipedItem, false);
        item!.SetSrSortingLayerId(SortingLayer.Default);
    }

    protected virtual void Receive(DraggingItem drag)
    {
        pastEquipedItem = equipedItemData;
        UnEquipItem(false);
        drag.EquipItem();
        drag.SetCurrentSlot(this);
        EquipItem(drag.itemData!, false);
    }

    DraggingItem? FittingDrag(Collider other) =>
        !TankManager.Instance.isOnGame && other.Owner.Find<DraggingItem>() is { } drag && drag.itemData?.itemType == slotType
            ? drag
            : null;

    void InviteDrop()
    {
        delayFunctionCor.Stop();
        SetGuideSrAlpa(1);
        SetColliderOnOff(true);
    }

    void OnItemFree()
    {
        if (DraggingItem.CurrentDraingItem?.itemData?.itemType == slotType) InviteDrop();
        else item?.SetSrAlpa(Dimmed);
        isDragging = true;
    }

    void OnItemParked()
    {
        if (GetGuideSrAlpha() > 0) SetGuideSrAlpa(Dimmed);
        item?.SetSrAlpa(1);
    }

    void OnDragOver()
    {
        (pastEquipedItem, isDragging) = (null, false);
        SetGuideSrAlpa(0);
        item?.SetSrAlpa(1);
        item?.SetSrSortingLayerId(SortingLayer.Default);
        FunctionInSecond(() => SetColliderOnOff(false), DropAreaLingerSeconds);
    }
}
