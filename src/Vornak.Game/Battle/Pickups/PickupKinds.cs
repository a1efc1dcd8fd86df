namespace Vornak.Battle;

/// <summary>Repairs a share of the tank's full HP.</summary>
public sealed class HealItem : IngameItem
{
    public override void OnTriggered()
    {
        IngameTank.Instance.Heal(TankManager.Instance.TankMaxHp * data.value * 0.01);
        base.OnTriggered();
    }
}

/// <summary>Multiplies the bullets' damage for a while.</summary>
public sealed class PowerUpItem : IngameItem
{
    public override void OnTriggered()
    {
        TankManager.Instance.PowerUp(Share, data.lifeTime);
        base.OnTriggered();
    }
}

/// <summary>Shortens the weapons' delays for a while: 150 halves them.</summary>
public sealed class AttackSpeedUp : IngameItem
{
    public override void OnTriggered()
    {
        TankManager.Instance.AttackSpeedUp(Math.Clamp(2 - Share, 0, 3), data.lifeTime);
        base.OnTriggered();
    }
}

/// <summary>Multiplies the tank's speed for a while.</summary>
public sealed class MoveSpeedItem : IngameItem
{
    public override void OnTriggered()
    {
        TankManager.Instance.Slow(Share, data.lifeTime);
        base.OnTriggered();
    }
}

/// <summary>Destroys every enemy but the bosses.</summary>
public sealed class BombItem : IngameItem
{
    public override void OnTriggered()
    {
        this.Post(ConstValue.EventAllEnemyWillKill);
        base.OnTriggered();
    }
}

/// <summary>Adds diamonds to the battle's reward.</summary>
public sealed class DiaItem : IngameItem
{
    public override void OnTriggered()
    {
        CoinCalculator.Instance.RewardDia += data.value;
        base.OnTriggered();
    }
}
