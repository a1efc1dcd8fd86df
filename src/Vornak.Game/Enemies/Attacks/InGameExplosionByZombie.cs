namespace Vornak.Enemies;

/// <summary>A blast that drifts on the way its source was facing, and all but stops the tank.</summary>
public sealed class InGameExplosionByZombie : IngameEnemyAttack
{
    protected override float TankSlowRate => 0.3f;

    public override void SetDir(Vector2 dir) { }
}
