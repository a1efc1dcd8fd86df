namespace Vornak.Enemies;

/// <summary>Thrown at the tank: it cannot be hurt, hits with half its row's power, slows, and lives a fixed time.</summary>
public class IngameEnemyAttack : IngameEnemy
{
    const float SlowSeconds = 0.8f;

    /// <summary>Negative for no limit.</summary>
    public float lifeTime = 5;

    /// <summary>Whether it moves by itself.</summary>
    public bool isLookAtTargetAutomatically = true;

    EnemyAttackPool? attackPool;
    Sequence life;

    public override double Current_Hp { get => current_hp; set { } }

    public override double Power { get => power * 0.5; set => power = value; }

    /// <summary>The share of its speed that a touched tank keeps.</summary>
    protected virtual float TankSlowRate => 0.5f;

    /// <summary>Takes an attack from its pool, places it and starts it for the current wave.</summary>
    public static IngameEnemyAttack Throw(AttackKind kind, Vector2 position, Vector2? facing = null)
    {
        var attack = NewObjectPoolManager.Instance.GetEnemyAttackByIndex((int)kind);
        attack.Owner.Position = position;
        if (facing is { } up) attack.Owner.Up = up;
        attack.Init(Director.CurrentStageIndex);
        return attack;
    }

    public override void Init(int stage_index)
    {
        colliderItsef!.Enabled = true;
        PushItInSec();
        base.Init(stage_index);
    }

    public override void MoveByTrs(SceneObject targetTrs)
    {
        if (isLookAtTargetAutomatically) base.MoveByTrs(targetTrs);
    }

    public override void ColliderTrigger(BaseUnit? unit)
    {
        if (!Owner.IsActive) return;
        CollisionEffect(unit);
        base.ColliderTrigger(unit);
    }

    /// <summary>What it does to the unit it touches, besides the damage.</summary>
    public virtual void CollisionEffect(BaseUnit? unit)
    {
        if (unit is IngameTank) TankManager.Instance.Slow(TankSlowRate, SlowSeconds);
    }

    public virtual void PushItInSec()
    {
        if (lifeTime >= 0) RestartSequence(ref life, IePushItInSec());
    }

    /// <summary>Called in every frame of the lifetime.</summary>
    public virtual void DoByLifeTime() { }

    public override void KnockBack(Vector2 forceFrom, float knockBackForce) { }

    public override void Mad() { }

    public override void PoisonStateUpdate() { }

    public override void SetPool(Component pool) => attackPool = pool as EnemyAttackPool;

    public override void Push(float delay)
    {
        if (attackPool is null) base.Push(delay);
        else attackPool.Push(this);
    }

    Steps IePushItInSec()
    {
        for (var lived = 0f; lived < lifeTime; lived += Time.Delta)
        {
            DoByLifeTime();
            yield return Wait.Frame;
        }
        DestroySelf(false);
    }
}
