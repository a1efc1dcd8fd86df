namespace Vornak.Battle;

/// <summary>Pushes enemies away instead of hurting them.</summary>
public class KnockbackBullet : BaseBullet
{
    const float ForcePerPower = 0.5f;

    protected override void OnContactEnter(Collider other) =>
        other.Owner.Find<IngameEnemy>()?.KnockBack(Owner.Position, (float)AttackPowerOnGame * ForcePerPower);
}
