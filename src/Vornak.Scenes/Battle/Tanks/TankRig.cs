/*
 * Collects the mounts and moving parts of one tank body into a TankSlotGroup, which starts
 * inactive. A body method calls the mount methods in turn, and each takes the current count as its
 * index, so the order of calls decides the numbering. Parts also register their promotion pictures
 * with the group.
 */
namespace Vornak.Scenes;

/// <summary>Furnishes one tank body with mounts and parts. Places are world units from the hull's centre.</summary>
sealed class TankRig(SceneObject parent, DataTankAsItem data)
{
    public DataTankAsItem Data => data;
    public TankSlotGroup Group { get; } = parent.Child(data.itemNameKey).SetActive(false).Add<TankSlotGroup>();
    public SceneObject Owner => Group.Owner;

    public void MainGun(float x, float y, float arc, float angle = 0, float turnDir = 1) =>
        Group.tankSlots.Add(Mounts.Slot(Owner, Group.tankSlots.Count, ItemType.MainGun, new Vector2(x, y), angle, turnDir, arc));

    /// <summary>
    /// With a part given in on, the place is measured from that part and the gun moves with it.
    /// </summary>
    public void SubGun(float x, float y, float angle, SceneObject? on = null) =>
        Group.tankSlots.Add(Mounts.Slot(on ?? Owner, Group.tankSlots.Count, ItemType.SubGun, new Vector2(x, y), angle));

    /// <summary>
    /// An outwards of 20 turns the left gun by 20 and the right one by -20, so both point away from
    /// the middle.
    /// </summary>
    public void SubGunPair(float x, float y, float outwards)
    {
        SubGun(-x, y, outwards);
        SubGun(x, y, -outwards);
    }

    public void Drone(float x, float y)
    {
        var slot = Mounts.Slot(Owner, Group.tankSlots.Count, ItemType.Drone, new Vector2(x, y), sortingOrder: 6);
        Group.tankSlots.Add(slot);
        slot.Owner.Add<BaseDron>(drone =>
        {
            (drone.SlotGroup, drone.spinSpeed, drone.followTime) = (Owner, 90, 0.3f);
            drone.IsNeedToResetFirstPosAndRot = true;
        });
    }

    public void DronePair(float x, float y)
    {
        Drone(-x, y);
        Drone(x, y);
    }

    public void BuiltInWeapon(float x, float y)
    {
        // Read before the slot joins the group; the tank's row must have a hidden item at this
        // index.
        var index = Group.CountOfHiddenSlot;
        var view = WeaponTemplates.View().With(weapon => weapon.IsHiddenWeapon = true);
        var slot = Mounts.Hidden(Owner, index, view);
        slot.Owner.LocalPosition = new Vector2(x, y);
        slot.Owner.Add<BuiltInWeapon>(weapon => (weapon.view, weapon.item) = (view, data.hiddenItems[index]));
        Group.hiddenSlots = [.. Group.hiddenSlots, slot];
    }

    /// <summary>A piece of the body. Its art is that of the right side, and is mirrored on the left.</summary>
    public SpriteRenderer Part(string art, float x, float y, int order)
    {
        var part = Owner.WorldSprite(art, order);
        (part.Owner.LocalPosition, part.FlipX) = (new Vector2(x, y), x < 0);
        FollowPromotions(part, art);
        return part;
    }

    /// <summary>
    /// Builds a new list each time, so a reference taken earlier misses later parts.
    /// </summary>
    public void FollowPromotions(SpriteRenderer part, string art) =>
        Group.SpriteByIndexs = [.. Group.SpriteByIndexs, EffectTemplates.ByPromotion(part, Sprite.Frames(art))];
}
