namespace Vornak.Battle;

/// <summary>Earns coins for every second it stands, and draws the zombies. Its death animation takes it away.</summary>
public sealed class SupplyBox : BaseUnit
{
    public const string hitKey = "SupplyBoxHit", deadKey = "Dead", createCoinKey = "Coin";

    const double FullHp = 1_000, CoinsASecond = 2_000;

    public SpriteRenderer boxSr = null!;

    /// <summary>The HP bar, scaled along x.</summary>
    public SceneObject hpTrs = null!;

    public Animator anim = null!;

    public override double Current_Hp
    {
        get => base.Current_Hp;
        set
        {
            if (value <= 0) anim.SetBool(deadKey, true);
            base.Current_Hp = Math.Max(value, 0);
            hpTrs.LocalScale = new Vector2((float)(current_hp / max_hp), 1);
        }
    }

    public void Init(Vector2 pos)
    {
        anim.SetBool(deadKey, false);
        Max_Hp = FullHp;
        Owner.Position = pos;
        StartSequence(IeAddCoin());
    }

    /// <summary>A zombie that runs into the box is spent, without counting as a kill. A boss stays.</summary>
    public override void ColliderTrigger(BaseUnit? unit)
    {
        if (unit is IngameEnemy enemy and not IngameBoss) enemy.DestroySelf(false);
    }

    public void SetActiveFalse()
    {
        SupplierManager.Instance.Remove(this);
        Owner.Destroy();
    }

    public void SetUIOrder() => boxSr.SortingLayer = SortingLayer.UI;

    public void SetDefaultOrder() => boxSr.SortingLayer = SortingLayer.Default;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner.Find<BaseUnit>() is not { } unit) return;
        unit.ColliderTrigger(this);
        // Starting the hit animation over would keep a broken box standing for as long as the zombies come.
        if (current_hp > 0) anim.Play(hitKey);
        ColliderTrigger(unit);
    }

    Steps IeAddCoin()
    {
        for (var gathered = 0f; current_hp > 0; gathered += Time.Delta)
        {
            if (gathered > 1)
            {
                CoinCalculator.Instance.RewardCoinFromGame += CoinsASecond;
                anim.SetTrigger(createCoinKey);
                gathered = 0;
            }
            yield return Wait.Frame;
        }
    }
}
