namespace Vornak.Battle;

/// <summary>A beam that hurts each enemy once as it meets it.</summary>
public class LayserBullet : BeamBullet
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner.Find<IngameEnemy>() is { } enemy) linkedIngameBullet.ForceHit(enemy);
    }
}
