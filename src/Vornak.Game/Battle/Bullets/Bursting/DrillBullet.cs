namespace Vornak.Battle;

/// <summary>Bursts and hits at every contact, however close together they come.</summary>
public class DrillBullet : GrindingBullet
{
    protected override void Attack(BaseUnit unit)
    {
        linkedIngameBullet.SetTrigger(true);
        base.Attack(unit);
    }
}
