namespace Vornak.Enemies;

/// <summary>Every hostile body of a battle: it takes its values from the wave's row, chases its target and is pooled.</summary>
public partial class IngameEnemy : BaseUnit
{
    const int multyPowerForSemiboss = 10;

    /// <summary>The kill points it is worth to the wave's counter.</summary>
    public int upCnt = 1;

    /// <summary>It survives touching the tank.</summary>
    public bool isThroughable;

    public double rewardCoin;
    public bool isSemiBoss;
    public SpriteRenderer sr = null!;

    Color firstColor;
    EnemyPool? enemyPool;

    public SpriteRenderer Sr => sr;

    public virtual double RewardCoin => rewardCoin;

    public override double Current_Hp
    {
        get => base.Current_Hp;
        set
        {
            base.Current_Hp = value;
            OnHpChanged();
            if (current_hp > 0 || isDeadAlready) return;
            isDeadAlready = true;
            AnnounceKill();
            DestroySelf(true);
        }
    }

    protected static MonsterSpawnManager Director => MonsterSpawnManager.Instance;

    /// <summary>Readies an enemy fresh from its pool for a wave.</summary>
    public virtual void Init(int stage_index)
    {
        LeaveIfBattleIsOver();
        var row = Director.GetStageDataByIndex(stage_index);
        upCnt = isSemiBoss ? multyPowerForSemiboss : 1;
        var powerFactor = isSemiBoss ? multyPowerForSemiboss * 0.5 : 1;
        BeginLife(row.base_hp * upCnt, row.base_power * powerFactor, row.base_rewardCoin * upCnt);
    }

    /// <summary>Readies an enemy with values of the caller's choice.</summary>
    public void Init(double hp, double power, float speed)
    {
        LeaveIfBattleIsOver();
        firstMoveSpeed = speed;
        BeginLife(hp, power, rewardCoin);
    }

    public override void SetPool(Component pool) => enemyPool = pool as EnemyPool;

    public override void Push(float delay)
    {
        if (enemyPool is null) Owner.SetActive(false);
        else enemyPool.Push(this);
    }

    /// <summary>Undoes what the last life changed and starts the chase.</summary>
    protected void BeginLife(double hp, double contactPower, double coin)
    {
        if (sr is not null) sr.Color = firstColor;
        (madSpeed, isMad, move_speed) = (1, false, firstMoveSpeed);
        (IsAlreadyStartDestroy, leaveInFrame) = (false, null);
        (power, rewardCoin) = (contactPower, coin);
        Max_Hp = hp;
        MoveByTrs(Director.GetNearTargetTrs(Owner));
    }

    /// <summary>The HP has been stored, and the death check has not been made yet.</summary>
    protected virtual void OnHpChanged() { }

    protected virtual void AnnounceKill() => this.Post(ConstValue.EventEnemyDestory);

    // A new copy must not wait for its start to listen: the battle may end in the very frame in which it was made.
    protected override void OnCreate()
    {
        base.OnCreate();
        sr ??= Owner.Find<SpriteRenderer>()!;
        firstColor = sr?.Color ?? Color.White;
        firstMoveSpeed = move_speed;
        randomPushFrame = Chance.Range(0, MostFramesToLeave + 1);

        this.Listen(ConstValue.EventTankDestory, GameEnd);
        // This also clears what the others left behind as they went with the tank.
        this.ListenToBattleEnd(GameEnd);
        if (this is IngameBoss) return;
        this.Listen([ConstValue.EventAllEnemyWillKill, ConstValue.EventBossDestory], () => DestroySelf(true));
        this.Listen(ConstValue.EventMagicMadTime, Mad);
    }

    // Hundreds of hits a second restart these effects, so they are counters and not sequences.
    protected override void OnUpdate()
    {
        if (Time.Delta > 0)
        {
            FadeFlash();
            SlideBack();
            CountDownSlow();
        }
        if (Time.Frame >= leaveInFrame) DestroySelf();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndSlow();
        (knockBack, leaveInFrame) = (null, null);
        if (sr is not null) sr.Flash = 0;
    }
}
