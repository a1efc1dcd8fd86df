/*
 * Contact with an enemy forces a hit and then poisons it for poisonDuration, at the promotion
 * level recorded on launch; colliders without an IngameEnemy are ignored.
 */
namespace Vornak.Battle;

/// <summary>A cloud that hurts and poisons each enemy it meets.</summary>
public class GasBullet : BaseBullet
{
    public float poisonDuration = 4;

    int poisonLv;

    protected override void InitBullet(Vector2 startPos, Vector2 dir)
    {
        base.InitBullet(startPos, dir);
        poisonLv = PromotionLevel;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner.Find<IngameEnemy>() is not { } enemy) return;
        linkedIngameBullet.ForceHit(enemy);
        enemy.Poisoned(poisonDuration, poisonLv);
    }
}
