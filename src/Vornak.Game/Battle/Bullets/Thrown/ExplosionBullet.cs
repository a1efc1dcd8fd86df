namespace Vornak.Battle;

/// <summary>A blast that hurts the units its edge reaches.</summary>
public class ExplosionBullet : ThrouableBullet
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner.Find<BaseUnit>() is { } unit) linkedIngameBullet.ColliderTrigger(unit);
    }
}
