/*
 * Builds the slots of a tank, the item that is dragged onto them, and the pools for both weapon
 * views and dragged items. Each open slot has a guide sprite with a drop area, made by
 * AddDropArea, and those from Slot also have a smaller grip for lifting the weapon. Hidden slots
 * have neither, since they take their weapon at once.
 */
namespace Vornak.Scenes;

/// <summary>The mounts of a tank, and what is dragged onto them.</summary>
public static class Mounts
{
    const int GuideOrder = 30, DraggedOrder = 40;

    public static TankSlot Slot(
        SceneObject parent, int index, ItemType kind, Vector2 localPos,
        float angle = 0, float turnDir = 1, float arc = 360, int sortingOrder = 0)
    {
        var node = parent.Child("TankSlot");
        (node.LocalPosition, node.LocalRotation) = (localPos, angle);
        // A drone's slot has its own class, but the rest of the method treats both as a TankSlot.
        var slot = kind == ItemType.Drone ? node.Add<DronSlot>() : node.Add<TankSlot>();
        (slot.index, slot.slotType, slot.sortingOrder) = (index, kind, sortingOrder);
        (slot.linkedItemRotationDir, slot.linkedRotaionAngleAmount) = (turnDir, arc);
        AddDropArea(slot, radius: kind == ItemType.SubGun ? 0.13f : 0.2f, guideScale: 0.9f);
        // Undoes the slot's own turn: at an angle of 90 the guide gets -90 and so stays upright
        // relative to the tank.
        slot.guideSr.Owner.LocalRotation = -angle;

        // Pressing here lifts the weapon.
        node.Add<CircleCollider>(grip => grip.Radius = kind == ItemType.SubGun ? 0.12f : 0.16f);
        return slot;
    }

    public static HiddenSlot Hidden(SceneObject parent, int index, EquipableItem view)
    {
        var slot = parent.Child("HiddenSlot").Add<HiddenSlot>(made => (made.index, made.hiddenItems) = (index, view));
        view.IsHiddenWeapon = true;
        // With keepPlace off, the view goes to where the slot is instead of staying where it was.
        view.Owner.SetParent(slot.Owner, keepPlace: false);
        return slot;
    }

    public static TankBodySlot Body(SceneObject tank) =>
        tank.Child("TankSlot").Add<TankBodySlot>(slot => AddDropArea(slot, radius: 0.35f, guideScale: 2.2f));

    /// <summary>What a scene needs in order to mount weapons.</summary>
    public static void Pools(NewObjectPoolManager pools)
    {
        pools.equipableItemPool = pools.Owner.Child("Weapons").Add<EquipableItemPool>(pool =>
            pool.poolingPrefab = WeaponTemplates.View);
        pools.dragPool = pools.Owner.Child("DraggedItems").Add<DragItemPool>(pool => pool.poolingPrefab = DraggedItem);
        pools.Owner.Child("WeaponViews").Add<EquipableItemManager>();
    }

    static void AddDropArea(TankSlot slot, float radius, float guideScale)
    {
        slot.guideSr = slot.Owner.WorldSprite("lobby/mount#guide", GuideOrder);
        slot.guideSr.Owner.Scale = guideScale;
        // The collider shares the guide's scale, so the radius is divided by it first: 0.35 / 2.2
        // is about 0.16, which scales back to 0.35. The listener is the slot because the collider
        // sits on its child.
        slot.guideCol = slot.guideSr.Owner.Add<CircleCollider>(area =>
            (area.Radius, area.Layer, area.Listener) = (radius / guideScale, Layers.Mount, slot.Owner));
    }

    static DraggingItem DraggedItem() => new SceneObject("DraggedItem").Add<DraggingItem>(drag =>
    {
        // A mouse pointer hides nothing, so the item hangs right under it.
        drag.fingerOffset = Vector2.Zero;
        // The tiny radius makes the drop depend on the point of the drag, not on the size of the
        // item's picture.
        drag.Owner.Add<CircleCollider>(tip => (tip.Radius, tip.Layer) = (0.02f, Layers.DraggedItem));
        drag.itemSrs =
        [
            .. Enumerable.Range(0, ItemPicture.LayerCount).Select(layer =>
                drag.Owner.WorldSprite(null, DraggedOrder + layer).With(sprite => sprite.SortingLayer = SortingLayer.Drag)),
        ];

        // The layers take orders 40 to 42, so the name at 43 lies over them all.
        var caption = drag.Owner.WorldCanvas("Name", DraggedOrder + ItemPicture.LayerCount);
        caption.SortingLayer = SortingLayer.Drag;
        // Lets the text size and offsets below be given in screen units although the canvas is in
        // the world.
        caption.Owner.Scale = GarageScreen.Pixel;
        drag.infoText = caption.Owner.Text(size: 26).Outlined().OneLine().At(Anchor.Centre, 0, 84, 360, 36);
    });
}
