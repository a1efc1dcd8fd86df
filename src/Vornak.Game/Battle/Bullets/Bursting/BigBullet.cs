namespace Vornak.Battle;

/// <summary>Bursts when it hits, and also when its time runs out.</summary>
public class BigBullet : ShotGunSpreadBullet
{
    const float FizzleScale = 0.3f;

    public float scaleOfExplosion = 1;

    protected override float FragmentScale => scaleOfExplosion;

    protected override void ActionWhenOutOfTime()
    {
        ShowEffect(bulletEffectIndex, Owner, FizzleScale);
        ShootSpreadBullet();
    }
}
