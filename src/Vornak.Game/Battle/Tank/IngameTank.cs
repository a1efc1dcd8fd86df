namespace Vornak.Battle;

/// <summary>The tank as a unit: its HP in a battle, its shield, and its destruction, which ends the battle.</summary>
public sealed class IngameTank : BaseUnit
{
    const float ShildDelay = 3;

    Sequence shildCor;

    public static IngameTank Instance => TankManager.Instance.tank;

    public Collider collider2D => colliderItsef!;

    public override double Current_Hp
    {
        get => base.Current_Hp;
        set
        {
            base.Current_Hp = Math.Max(value, 0);
            NewInGameUIManager.Instance.CurrentHp = value;
            if (current_hp < max_hp && IsFighting) this.Post(ConstValue.EventNeedSplit);
            // A part that flew off just now has refilled the HP.
            if (current_hp > 0) return;
            isDeadAlready = true;
            this.Post(ConstValue.EventTankDestory);
            this.Post(ConstValue.EventInGameEnd);
        }
    }

    // A tank that outlives its battle must not be destroyed, and end that battle a second time.
    bool IsFighting => TankManager.Instance.isOnGame && !isDeadAlready;

    public void StartIngame()
    {
        isDeadAlready = false;
        Max_Hp = TankManager.Instance.TankMaxHp;
        NewInGameUIManager.Instance.InitUI(Max_Hp);
    }

    public void SetFullHp() => Current_Hp = Max_Hp;

    public override void Damaged(double damage)
    {
        if (!IsFighting) return;
        Sfx.Play(Sfx.TankDamaged);
        if (IsShildOn) return;
        NewInGameUIManager.Current?.TankDamagedEffect();
        TankManager.Instance.PlayTankDamagedAnimation();
        base.Damaged(damage);
    }

    public override void Heal(double healAmount)
    {
        if (IsFighting && !TankManager.Instance.IsSimulation) base.Heal(healAmount);
    }

    /// <summary>Runs over an enemy, which pays nothing.</summary>
    public override void ColliderTrigger(BaseUnit? unit)
    {
        if (unit is IngameEnemy { isThroughable: false } enemy) enemy.DestroySelf(false);
    }

    public override void Shild()
    {
        shildCor.Stop();
        IsShildOn = true;
        shildCor = After(ShildDelay, () => IsShildOn = false);
    }

    public override void InitShild()
    {
        shildCor.Stop();
        IsShildOn = false;
        collider2D.Enabled = true;
    }

    public override void GameEnd()
    {
        InitShild();
        TankManager.Instance.DeadTank();
    }

    protected override void OnStart() => this.Listen(ConstValue.EventInGameStart, StartIngame);

    protected override void OnContactEnter(Collider other)
    {
        if (!IsFighting || other.Owner.Find<BaseUnit>() is not { } unit) return;
        unit.ColliderTrigger(this);
        ColliderTrigger(unit);
    }
}
