/*
 * Shows a weapon as a stack of sprite layers and runs its part in a battle. SetItemData stores the
 * table row and sets up the layers from it, and SetLinkedSlot hangs the object on a mount.
 * OnCreate subscribes to the battle events, which drive the rest. The start event launches the
 * attack, effect and rotation and zeroes the damage total; the normal end stops them and reports
 * that total, while a forced end stops them without a report.
 */
namespace Vornak.Battle;

/// <summary>A weapon on a mount: dragged on and off in the garage, firing by itself in battle.</summary>
public partial class EquipableItem : Item, IPoolableObj
{
    const int DefaultOrder = 9;
    const int MainGunLift = 3;

    /// <summary>The muzzle, moved to each shot's place.</summary>
    public SceneObject shootPosTrs = null!;
    public SpriteRenderer[] spriteRenderes = [];
    public TankSlot? linkedSlot;

    /// <summary>It is built into a tank, whose promotion its bullets show.</summary>
    public bool IsHiddenWeapon;

    EquipableItemPool? pool;

    /// <summary>
    /// An overflow to positive infinity is stored as double.MaxValue, so the total stays finite.
    /// </summary>
    public double TotalDamageFromCurrentGame { get; set => field = Math.Min(value, double.MaxValue); }

    /// <summary>
    /// Needs at least as many renderers as the item has sprites, since AsSpan throws otherwise.
    /// </summary>
    Span<SpriteRenderer> UsedLayers => spriteRenderes.AsSpan(0, GetCountOfSprites());

    public override void SetItemData(DataWeaponItem data)
    {
        base.SetItemData(data);
        InitItem();
    }

    public void InitItem()
    {
        // With four renderers and two sprites, the last two are switched off, so an object given
        // another item shows no leftover layers.
        for (var i = 0; i < spriteRenderes.Length; i++) spriteRenderes[i].Enabled = i < GetCountOfSprites();
        InitSortingOrder(DefaultOrder);
        Owner.Name = GetItemName();
    }

    public void InitSortingOrder(int rootOrder)
    {
        // A main gun with root 9 on a slot of order 10 starts at 9 + 3 + 10 = 22, and its layers
        // get 22, 24, 26. Without a slot the last term is 0.
        var order = rootOrder + (data.itemType == ItemType.MainGun ? MainGunLift : 0) + (linkedSlot?.sortingOrder ?? 0);
        for (var i = 0; i < UsedLayers.Length; i++)
        {
            spriteRenderes[i].Sprite = GetItemSpriteByIndex(i);
            spriteRenderes[i].SortingOrder = order + 2 * i;
        }
    }

    public void SetLinkedSlot(TankSlot slot)
    {
        // The layers keep their sorting order here; the new slot's order counts from the next
        // InitSortingOrder.
        linkedSlot = slot;
        Owner.SetParent(slot.Owner, keepPlace: false);
        Owner.LocalPosition = Vector2.Zero;
        ResetRotation();
    }

    public void SetSrAlpa(float alpa)
    {
        foreach (var layer in UsedLayers) layer.Alpha = alpa;
    }

    public void SetSrSortingLayerId(SortingLayer sortingID)
    {
        foreach (var layer in UsedLayers) layer.SortingLayer = sortingID;
    }

    public ItemType GetEquipableType() => data.itemType;

    /// <summary>
    /// A component of another type leaves the pool null, and Push then does nothing.
    /// </summary>
    public virtual void SetPool(Component pool) => this.pool = pool as EquipableItemPool;

    public virtual void Push(float delay) => pool?.Push(this);

    protected override void OnCreate()
    {
        this.Listen(ConstValue.EventInGameStart, StartBattle);
        this.Listen(ConstValue.EventInGameEnd, FinishBattle);
        this.Listen(ConstValue.EventInGameForcedEnd, StandDown);
    }

    void StartBattle()
    {
        // Sequences left from before are stopped first, so a repeated start event does not run
        // them twice.
        StopSequences();
        StartAttack();
        StartEffect();
        StartSequence(IeStartRotation());
        SetSrSortingLayerId(SortingLayer.Default);
        TotalDamageFromCurrentGame = 0;
    }

    void FinishBattle()
    {
        StandDown();
        GunDamageCalculator.Instance.PushGunDmgList(data, TotalDamageFromCurrentGame);
    }

    void StandDown()
    {
        StopSequences();
        ResetRotation();
        PushChildeEffect();
    }
}
