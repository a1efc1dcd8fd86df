/*
 * Throws the explosion without looking at IsDestroyByHit, so the cause makes no difference.
 */
namespace Vornak.Enemies;

/// <summary>Explodes however it leaves play.</summary>
public sealed class InGameExplosionEnemy : IngameEnemy
{
    public override void OnBeforeDestroy(bool IsDestroyByHit) =>
        IngameEnemyAttack.Throw(AttackKind.Explosion, Owner.Position, Owner.Up);
}
