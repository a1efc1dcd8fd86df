namespace Vornak.Enemies;

/// <summary>A tough walker that carries a pickup across the screen.</summary>
public sealed class IngameBoxEnemy : IngameWalkEnemy
{
    const int HpFactor = 5;
    const float UnhurtSeconds = 1;

    float currentLifeTime;

    public override void Init(int stage_index)
    {
        base.Init(stage_index);
        Max_Hp *= HpFactor;
        currentLifeTime = 0;
    }

    public override void Damaged(double damage)
    {
        if (currentLifeTime > UnhurtSeconds) base.Damaged(damage);
    }

    public override void OnBeforeDestroy(bool IsDestroyByHit)
    {
        if (!IsDestroyByHit) return;
        var pools = NewObjectPoolManager.Instance;
        // The last kind of pickup is never dropped.
        pools.GetIngameItemByIndex(Chance.Range(0, pools.IngameItemKindCount - 1)).Init(Owner.Position);
    }

    protected override void OnUpdate()
    {
        currentLifeTime += Time.Delta;
        base.OnUpdate();
    }
}
