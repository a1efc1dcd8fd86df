namespace Vornak.Lobby;

/// <summary>The item under the pointer during a drag. While it is parked in a mount, the mount shows it instead.</summary>
public sealed class DraggingItem : Component, IPoolableObj
{
    /// <summary>Contact steps that it takes to leave one mount and enter another.</summary>
    const int StepsToSettle = 2;

    static readonly PerRun<DraggingItem?> current = new();

    public Label infoText = null!;
    public SpriteRenderer[] itemSrs = [];
    public Vector2 fingerOffset = new(0, 0.2f);

    public DataWeaponItem? itemData;
    public bool IsAlreadyInSlot;

    /// <summary>The list button or mount that the drag came from; none once it has left that mount.</summary>
    public Component? draggedFrom;

    /// <summary>The mount in which it is parked.</summary>
    public TankSlot? currentSlot;

    DragItemPool? pool;

    public static DraggingItem? CurrentDraingItem => current.Value.OrNull();

    public DataWeaponItem? GetItemData() => itemData;

    public void SetItemData(DataWeaponItem data)
    {
        (itemData, currentSlot) = (data, null);
        infoText.Text = data.itemName;
        Show(isFree: true);
    }

    public void SetCurrentSlot(TankSlot slot) => currentSlot = slot;

    public void StartDrag(DataWeaponItem data, Component? dragFrom)
    {
        if (CurrentDraingItem != this) CurrentDraingItem?.EndDrag();
        current.Value = this;
        this.Post(ConstValue.EventMainDragStart);
        draggedFrom = dragFrom;
        SetItemData(data);
        this.Post(ConstValue.EventDragableItemOn);
        StopSequences();
        StartSequence(IeFollowPointer());
    }

    public void EndDrag()
    {
        var wasDropped = currentSlot is not null;
        current.Value = null;
        this.Post(ConstValue.EventMainDragEnd);
        this.Post(ConstValue.EventDragableItemOff);
        this.Post(ConstValue.EventDragableItemDestoryedForSure);

        // Forgotten before the collider goes, so that the mount does not take that for the drag moving on.
        (draggedFrom, itemData, currentSlot) = (null, null, null);
        Push(0);
        if (wasDropped) TankSlot.SaveLoadout();
    }

    /// <summary>Parks the item in a mount.</summary>
    public void EquipItem()
    {
        Show(isFree: false);
        this.Post(ConstValue.EventDragableItemOff);
    }

    /// <summary>Takes the item back out of its mount.</summary>
    public void GetBackItem()
    {
        currentSlot = null;
        Show(isFree: true);
        this.Post(ConstValue.EventDragableItemOn);
    }

    public void SetPool(Component pool) => this.pool = pool as DragItemPool;

    public void Push(float delay) => pool?.Push(this);

    void Show(bool isFree)
    {
        IsAlreadyInSlot = !isFree;
        infoText.Enabled = isFree;
        for (var i = 0; i < itemSrs.Length; i++) itemSrs[i].Sprite = isFree ? itemData!.ItemSprites.ElementAtOrDefault(i) : null;
    }

    // Near the window's edges, where the drag begins, the name would hang off the screen: it moves in as far as it must.
    void KeepNameInView(Area view)
    {
        var caption = infoText.Owner.Parent!;
        caption.LocalPosition = Vector2.Zero;
        var box = infoText.Owner.Bounds;
        var name = Area.Around(box.Centre, infoText.TextSize * box.Size / infoText.Owner.Size);
        caption.LocalPosition = Vector2.Max(view.Min - name.Min, Vector2.Zero) + Vector2.Min(view.Max - name.Max, Vector2.Zero);
    }

    // A mouse can arrive and let go within one frame, so the item rests where it was let go until the mounts have noticed.
    Steps IeFollowPointer()
    {
        var (isHeld, stepsAtRest) = (true, 0);
        while (PopUpManager.Current?.IsPopupOn() != true)
        {
            stepsAtRest++;
            if (isHeld)
            {
                var camera = CameraController.Instance.targetCamera;
                var place = camera.ScreenToWorld(Input.PointerPosition) + fingerOffset;
                if (place != Owner.Position) (Owner.Position, stepsAtRest) = (place, 0);
                KeepNameInView(camera.View);
                isHeld = Input.IsPointerHeld;
            }
            if (!isHeld && stepsAtRest >= StepsToSettle) break;
            yield return Wait.Frame;
        }
        EndDrag();
    }
}
