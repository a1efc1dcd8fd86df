/*
 * Holds the hit points, poison state and contact damage that derived units build on.
 * ColliderTrigger works one way: it reads this unit's Power, raises it if the other unit is
 * poisoned, calls Damaged on that unit and then has it show the number. Poison itself takes no hit
 * points here; it only raises contact damage while its timer runs. Push, PoisonStateUpdate and the
 * shield methods are empty hooks for subclasses.
 */
namespace Vornak.Battle;

/// <summary>A body with hit points and a power that it deals on contact.</summary>
public class BaseUnit : Component, IPoolableObj
{
    /// <summary>Damage dealt to this unit raises a floating number.</summary>
    public bool isNeedToShowDmg;
    public double max_hp, current_hp, power;
    public bool isDeadAlready;
    public bool isPoisoned;
    public int poisonLevel;
    public float[] poisonRate = [1.5f, 2, 2.5f];
    public Collider? colliderItsef;

    /// <summary>The layers that its own hit tests look at.</summary>
    public int layerMask;
    public bool isAbleToTrig = true;
    public float baseEffectScale = 2;

    Sequence poisonCor;

    /// <summary>Setting the maximum refills the unit.</summary>
    public double Max_Hp
    {
        get => max_hp;
        // The maximum is stored before Current_Hp's setter runs, so the refill is capped by the
        // new value and not the old one.
        set => Current_Hp = max_hp = value;
    }

    public virtual double Current_Hp
    {
        get => current_hp;
        set
        {
            // Capped above but not below: 10 points less 25 leave -15, and a heal of 20 then gives
            // 5.
            current_hp = Math.Min(max_hp, value);
            // Can only clear the flag, when the points rise above zero. Falling to zero does not
            // set it.
            isDeadAlready &= current_hp <= 0;
        }
    }

    public virtual double Power { get => power; set => power = value; }
    public virtual bool IsShildOn { get; set; }
    public int PoisonLevel => poisonLevel;
    public bool IsPoisoned => isPoisoned;

    /// <summary>
    /// Levels outside the table take its nearest end: 1 gives 2, 7 gives 2.5 and -1 gives 1.5. The
    /// table must hold at least one entry.
    /// </summary>
    public float GetPoisonRateByIndex(int index) => poisonRate[Math.Clamp(index, 0, poisonRate.Length - 1)];

    public void SetTrigger(bool isAbleToTrig) => this.isAbleToTrig = isAbleToTrig;

    public bool GetIsAbleTrigger() => isAbleToTrig;

    public virtual void Poisoned(float duration, int poisonLv)
    {
        // A new poisoning replaces the running one in both level and time, even if it is weaker.
        // An inactive unit only has its flag cleared, without PoisonStateUpdate.
        if (Owner.IsActive) RestartSequence(ref poisonCor, IePoisoned(duration, poisonLv));
        else isPoisoned = false;
    }

    public virtual void PoisonStateUpdate() { }

    public virtual void GameEnd() => DestroySelf();

    public virtual void DestroySelf()
    {
        isPoisoned = false;
        // The base Push is empty, so a unit leaves the field here only if its class overrides
        // Push.
        if (Owner.IsActive) Push(0);
    }

    public virtual void Damaged(double damage)
    {
        if (!isDeadAlready) Current_Hp -= damage;
    }

    public virtual void Heal(double healAmount) => Current_Hp += healAmount;

    /// <summary>Deals this unit's power to a unit that it has touched.</summary>
    public virtual void ColliderTrigger(BaseUnit? unit)
    {
        if (unit is null || Power <= 0 || unit.isDeadAlready) return;
        // Power 10 deals 15 to a unit poisoned at level 0, and 10 to one that is not poisoned.
        var damage = unit.isPoisoned ? Power * GetPoisonRateByIndex(unit.poisonLevel) : Power;
        unit.Damaged(damage);
        ShowDmgProcess(damage, unit);
    }

    public virtual void ShowDmgProcess(double dmg, BaseUnit unit)
    {
        if (unit.isNeedToShowDmg) unit.ShowDamageUI(dmg, (Owner.Position + unit.Owner.Position) / 2);
    }

    public virtual void ShowDamageUI(double damage, Vector2 pos)
    {
        // Larger damage is still dealt, but no number is shown for it.
        if (damage < int.MaxValue) DamageUiManager.Instance.ShowDamageUI(damage, pos);
    }

    public virtual void ShowEffect(int index, int promotionLv, SceneObject? posTrs, float scale, bool setDirAsHead)
    {
        posTrs ??= Owner;
        ShowEffect(index, promotionLv, posTrs.Position, setDirAsHead ? posTrs.Up : Vector2.UnitY, scale);
    }

    /// <summary>
    /// The other overloads end here, so baseEffectScale is applied just once: a scale of 1 is shown
    /// at 2.
    /// </summary>
    public virtual void ShowEffect(int index, int promotionLv, Vector2 pos, Vector2 dir, float scale) =>
        EffectController.ShowIfWanted(index, promotionLv, pos, dir, scale * baseEffectScale);

    public void ShowEffect(EffectKind kind, int promotionLv, SceneObject? posTrs, float scale, bool setDirAsHead) =>
        ShowEffect((int)kind, promotionLv, posTrs, scale, setDirAsHead);

    public virtual void SetPool(Component pool) { }

    public virtual void Push(float delay) { }

    public virtual void Shild() { }

    public virtual void InitShild() { }

    protected override void OnCreate() => colliderItsef ??= Owner.Find<Collider>();

    protected override void OnStart() => this.Listen(ConstValue.EventInGameForcedEnd, GameEnd);

    Steps IePoisoned(float duration, int poisonLv)
    {
        (isPoisoned, poisonLevel) = (true, poisonLv);
        // Called after the flag and level are set, so that an override reads the new state.
        PoisonStateUpdate();
        yield return Wait.Seconds(duration);
        isPoisoned = false;
        PoisonStateUpdate();
    }
}
