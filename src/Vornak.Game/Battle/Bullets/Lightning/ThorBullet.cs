/*
 * Each launch looks up the storm drone, sets the strike animation's speed for the promotion level
 * and starts a sequence that replays the animation at that level's interval. Contacts force a hit
 * on the unit they meet, while the animation calls OnHitGround, which shows the impact and may
 * launch one bullet taken from the drone.
 */
namespace Vornak.Battle;

/// <summary>A hammer that strikes the ground at intervals and, with the storm drone mounted, throws thunder.</summary>
public class ThorBullet : BaseBullet
{
    public const string AttackState = "Attack";
    public const string SpeedParameter = "Speed";

    const int CombineDroneIndex = 9;
    const float EffectScale = 2;
    const float ShakeStrength = 0.8f;

    /// <summary>
    /// Indexed by promotion level, as speedByProLv is, so both need an entry for each level that
    /// can occur.
    /// </summary>
    public float[] delayBtwAttack = [5, 5, 5];
    public float[] speedByProLv = [1, 1, 1];
    public Animator anim = null!;
    public SceneObject hitTransform = null!;
    public int hitEffectIndex = (int)EffectKind.HammerStrike;
    public BulletKind spreadBulletIndex = BulletKind.Thunderclap;
    public float cellScale = 1;
    public float cellSpeed = 1;

    EquipableItem? combineDrone;

    /// <summary>Called by the strike's animation at the moment of impact.</summary>
    public void OnHitGround()
    {
        ShowEffect(hitEffectIndex, hitTransform, EffectScale);
        CameraController.Instance.ShakeEffect(ShakeStrength);
        // A missing drone, an empty slot and an inactive owner all end here, leaving just the
        // effect and the shake.
        if (combineDrone is not { Owner.IsActive: true }) return;

        var thunder = (SpreadBullet)combineDrone.TakeBullet(spreadBulletIndex);
        thunder.isFromTank = false;
        // One split is left to the thunder; cells that are SpreadBullets themselves are handed 0
        // and split no further.
        thunder.SetSpreadCount(1);
        thunder.ShootAsCell(Owner.Up, hitTransform.Position, cellScale, cellSpeed);
    }

    protected override void InitBullet(Vector2 startPos, Vector2 dir)
    {
        base.InitBullet(startPos, dir);
        combineDrone = TankManager.Current?.TankSlotList
            .Find(slot => slot.equipedItemData is { itemType: ItemType.Drone, itemIndex: CombineDroneIndex })?.item;
        anim.SetFloat(SpeedParameter, speedByProLv[PromotionLevel]);
        StartSequence(IeAttack(delayBtwAttack[PromotionLevel]));
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner.Find<BaseUnit>() is { } unit) linkedIngameBullet.ForceHit(unit);
    }

    Steps IeAttack(float delay)
    {
        while (true)
        {
            anim.Play(AttackState);
            yield return Wait.Seconds(delay);
        }
    }
}
