namespace Vornak.Enemies;

/// <summary>A bullet that also paralyses one of the tank's weapons.</summary>
public sealed class ZombieMagicBolt : ZombieBullet
{
    public override void CollisionEffect(BaseUnit? unit)
    {
        if (unit is IngameTank) TankManager.Instance.ParalysisRandomWeapon(1);
        base.CollisionEffect(unit);
    }
}
