namespace Vornak.Enemies;

/// <summary>A soul of the ranking boss. While it is in charge it moves the boss's body and attacks with it.</summary>
public abstract class SoulBoss : Component
{
    public const string AttackStateKey = "AttackState";
    public const int NotAttacking = -1, Aiming = 0, FirstAttack = 1, SecondAttack = 2;

    const float ArrivalDistance = 0.1f;

    public float moveSpeedRate = 1;
    public float rotationTime = 1;
    public Animator anim = null!;

    Sequence moveToCor;

    /// <summary>The boss swaps souls only while this is <see cref="NotAttacking"/>.</summary>
    public int AttackState { get => anim.GetInt(AttackStateKey); protected set => anim.SetInt(AttackStateKey, value); }

    public EBossState BossState
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ExcuteState();
        }
    } = EBossState.Null;

    protected RankBoss LinkedBoss { get; private set; } = null!;

    protected BossSteering Steering => field ??= new BossSteering(LinkedBoss.Owner);

    protected List<AttackAreaGuide> AttackAreaGuides { get; } = [];

    protected float WalkSpeed => moveSpeedRate * LinkedBoss.MadSpeed;

    protected virtual float TurnTime => rotationTime;

    public virtual void Init(RankBoss linkedBoss)
    {
        LinkedBoss = linkedBoss;
        AttackState = NotAttacking;
        BossState = linkedBoss.BossState;
        if (linkedBoss.isMoveable) RestartSequence(ref moveToCor, IeMoveByTrs());
    }

    /// <summary>Leaves the body, and takes with it every trace of an attack that had only just begun.</summary>
    public virtual void PushSoul()
    {
        AttackAreaGuide.ReleaseAll(AttackAreaGuides);
        LinkedBoss.IsParrternEffectOn = false;
        AttackState = NotAttacking;
        Owner.SetActive(false);
    }

    protected virtual void ExcuteState() { }

    protected abstract Steps IeMoveByTrs();

    protected Steps IeFollowTank()
    {
        while (TankManager.Instance.IsTankAlive)
        {
            MoveByPos(BossSteering.TankPosition);
            yield return Wait.Frame;
        }
    }

    protected virtual void MoveByPos(Vector2 moveTo)
    {
        SetDir(moveTo - LinkedBoss.Owner.Position);
        Steering.Approach(moveTo, ArrivalDistance, WalkSpeed);
    }

    protected void SetDir(Vector2 dir) => Steering.TurnTowards(dir, TurnTime);

    /// <summary>Shows the boss's mark, coloured for the attack to come.</summary>
    protected void BeginAim(bool isSweep = false)
    {
        AttackState = Aiming;
        LinkedBoss.IsParrternEffectOn = true;
        SetPatternEffectColorByIndex(isSweep ? 0 : 1);
    }

    /// <summary>Red for the first pattern, an attack that sweeps; black for any other.</summary>
    protected void SetPatternEffectColorByIndex(int index) =>
        LinkedBoss.PatternEffectColor = index == 0 ? Color.Red : Color.Black;

    protected void EndAim() => LinkedBoss.IsParrternEffectOn = false;
}
