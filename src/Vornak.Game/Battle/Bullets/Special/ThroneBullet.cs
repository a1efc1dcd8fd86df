/*
 * Act turns the blade in proportion to the time passed, 300 degrees a second with both factors at
 * 1, and a negative rotateDir reverses the spin.
 */
namespace Vornak.Battle;

/// <summary>A spinning blade that hits every enemy it touches.</summary>
public class ThroneBullet : BaseBullet
{
    const float DegreesPerSecond = 300;

    public float rotateSpeed = 1;
    public float rotateDir = 1;

    protected override void Act() => Owner.Rotate(rotateDir * rotateSpeed * DegreesPerSecond * Time.Delta);

    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner.Find<IngameEnemy>() is { } enemy) linkedIngameBullet.ForceHit(enemy);
    }
}
