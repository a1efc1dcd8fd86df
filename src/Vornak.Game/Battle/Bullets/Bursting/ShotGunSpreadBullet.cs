namespace Vornak.Battle;

/// <summary>Shatters into a fan when it hits.</summary>
public class ShotGunSpreadBullet : FanBullet
{
    protected override void ActionWhenDie() => ShootSpreadBullet();
}
