namespace Vornak.Battle;

/// <summary>A bullet's hit body: it finds enemies, deals the damage and then needs a moment to re-arm.</summary>
public class IngameBullet : BaseUnit
{
    const float EffectScatter = 0.1f;

    public BaseBullet linkedBullet = null!;
    public float rayLength = 1;
    public float originScale = 0.04f;

    /// <summary>Off for the kinds that report their contacts themselves.</summary>
    public bool isNeedRayCast = true;
    public bool isBox;
    public bool setEffectDirAsHeadDir = true;

    /// <summary>Above 1 for a beam that hits in every step, whose numbers and effects would pile up into a blot.</summary>
    public int framesPerNumber = 1;

    double reinforceKitRate;
    float currentDelay;
    float maxDelay = 0.1f;
    Vector2? shotFrom;

    public override double Current_Hp
    {
        get => base.Current_Hp;
        set
        {
            base.Current_Hp = value;
            if (base.Current_Hp <= 0) EndUnlessPiercing();
        }
    }

    /// <summary>The damage of one hit. It comes from the weapon, whatever was stored here.</summary>
    public override double Power
    {
        get
        {
            if (reinforceKitRate <= 0 && ReinforceBullet.IsReinforceBulletOn
                && linkedBullet.linkedItem.GetEquipableType() == ReinforceBullet.ReinforceType)
            {
                reinforceKitRate = ReinforceBullet.ReinforcePower;
            }
            return linkedBullet.AttackPowerOnGame * ((TankManager.Current?.PowerUpRate ?? 1) + reinforceKitRate);
        }
    }

    public float RayLength => originScale * Owner.Scale * rayLength;

    public Vector2 RayhitPos => Owner.Position - Owner.Right * originScale;

    public void SetMaxTriggerDelay(float delay) => maxDelay = delay;

    /// <summary>
    /// A bullet moves on in the frame of its shot, so its first look, by a cast or by its collider, covers the way from
    /// where the shot began: an enemy that stands over the weapon or its muzzle, as a boss on the tank does, is hit and
    /// not flown out of.
    /// </summary>
    public void SetShotFrom(Vector2 start)
    {
        shotFrom = start;
        colliderItsef?.SweepFrom(start);
    }

    public void Init()
    {
        (reinforceKitRate, currentDelay) = (0, 0);
        Max_Hp = 1;
        SetTrigger(true);
    }

    public void Heal() => TankManager.Current?.tank.Heal(Power);

    public override void ColliderTrigger(BaseUnit? unit)
    {
        if (!GetIsAbleTrigger()) return;
        linkedBullet.TriggerCol();
        if (unit is not { IsLive: true }) return;

        if (!unit.isDeadAlready) BulletGetHit(unit);
        base.ColliderTrigger(unit);
        SetTrigger(false);
    }

    /// <summary>A hit that lands whatever the re-arm time.</summary>
    public void ForceHit(BaseUnit unit)
    {
        SetTrigger(true);
        ColliderTrigger(unit);
    }

    public override void ShowDmgProcess(double dmg, BaseUnit unit)
    {
        if (!unit.isNeedToShowDmg || Time.Frame % framesPerNumber != 0) return;
        var target = unit.Owner.Position;
        unit.ShowDamageUI(dmg, linkedBullet.IsNeedSetParent ? target : (Owner.Position + target) / 2);
    }

    public virtual void BulletGetHit(BaseUnit? targetUnit)
    {
        if (linkedBullet.bulletEffectIndex >= 0 && Time.Frame % framesPerNumber == 0)
        {
            var place = targetUnit is { IsLive: true }
                ? targetUnit.Owner.Position + Chance.InsideUnitCircle() * EffectScatter
                : Owner.Position;
            var facing = setEffectDirAsHeadDir ? Owner.Up : Vector2.UnitY;
            ShowEffect(linkedBullet.bulletEffectIndex, linkedBullet.PromotionLevel, place, facing, 1);
        }
        EndUnlessPiercing();
    }

    protected override void OnEnable() => Init();

    protected override void OnPhysicsStep()
    {
        var start = shotFrom;
        shotFrom = null;
        if (!isNeedRayCast || !GetIsAbleTrigger()) return;
        var found = OnTheWayFrom(start) ?? (isBox
            ? Physics.Box(Owner.Position, new Vector2(RayLength), mask: layerMask)
            : Physics.Ray(RayhitPos, Owner.Right, RayLength, layerMask)?.Collider);
        if (found?.Owner.Find<IngameEnemy>() is { } enemy) ColliderTrigger(enemy);
    }

    Collider? OnTheWayFrom(Vector2? start)
    {
        if (start is not { } from || Owner.Position == from) return null;
        var way = Owner.Position - from;
        return Physics.Ray(from, way, way.Length(), layerMask)?.Collider;
    }

    protected override void OnLateUpdate()
    {
        if (!GetIsAbleTrigger() && (currentDelay += Time.Delta) < maxDelay) return;
        currentDelay = 0;
        SetTrigger(true);
    }

    void EndUnlessPiercing()
    {
        if (!linkedBullet.data.isThroughable) linkedBullet.PushBullet(BaseBullet.EBulletState.Dead);
    }
}
