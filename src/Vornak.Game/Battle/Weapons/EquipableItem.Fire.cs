namespace Vornak.Battle;

public partial class EquipableItem
{
    /// <summary>The bullets that stay on a weapon whose shot delay is 0.</summary>
    readonly List<BaseBullet> childBullets = [];
    Sequence attackCor, stopAttckCor, simulationAttackCor;

    /// <summary>The factor on every pause between shots.</summary>
    public float AttackSpeedRate => TankManager.Current?.AttackSpeedRate ?? 1;

    public bool IsStopAttackForWhile => stopAttckCor.IsRunning;

    public void StartAttack() => RestartSequence(ref attackCor, IeStartAttack());

    public void StopAttack()
    {
        attackCor.Stop();
        PushChildBullet();
    }

    public void PushChildBullet()
    {
        foreach (var bullet in childBullets)
        {
            // One that went back earlier may be another weapon's by now.
            if (bullet.linkedItem == this) bullet.PushBullet(BaseBullet.EBulletState.Etc);
        }
    }

    /// <summary>Paralyses the weapon.</summary>
    public void StopAttackForAWhile(float duration) => RestartSequence(ref stopAttckCor, IeStopAttackForAWhile(duration));

    public void SetSimulationAttak(bool isSimulationAttack)
    {
        simulationAttackCor.Stop();
        if (isSimulationAttack) simulationAttackCor = StartSequence(IeStartAttack());
    }

    /// <summary>Fires from one of the muzzles.</summary>
    public BaseBullet? CreateBullet(int index)
    {
        if (data.containBullet is not { } kind) return null;
        var (positions, angles) = (data.shootPos, data.shootDir);
        var bullet = TakeBullet(kind);
        shootPosTrs.LocalPosition = positions[index];
        shootPosTrs.LocalRotation = angles.Length == positions.Length ? angles[index] : 0;
        bullet.ShootTo(shootPosTrs.Up, shootPosTrs.Position, cameFrom: Owner.Position);
        bullet.SetBulletScale(data.bulletScale);
        return bullet;
    }

    /// <summary>Takes a bullet from its pool, credited to this weapon.</summary>
    public BaseBullet TakeBullet(BulletKind kind)
    {
        var bullet = NewObjectPoolManager.Instance.GetBulletByIndex((int)kind);
        bullet.linkedItem = this;
        return bullet;
    }

    Steps IeStartAttack()
    {
        if (data.containBullet is null) yield break;
        yield return Wait.For(data.shootDelay > 0 ? FireVolleys() : HoldBullets());
    }

    Steps FireVolleys()
    {
        while (true)
        {
            var firstFrame = Time.Frame;
            for (var waited = 0f; IsPausing(waited, data.shootDelay); waited += Time.Delta) yield return Wait.Frame;
            for (var i = 0; i < data.shootPos.Length; i++)
            {
                CreateBullet(i);
                var gap = data.shootDelayBtwMultiBullet;
                for (var waited = 0f; IsPausing(waited, gap); waited += Time.Delta) yield return Wait.Frame;
            }
            if (Time.Frame == firstFrame) yield return Wait.PhysicsStep;
        }
    }

    bool IsPausing(float waited, float delay) => waited < delay * AttackSpeedRate;

    Steps HoldBullets()
    {
        childBullets.Clear();
        while (childBullets.Count < data.shootPos.Length)
        {
            // A battle's start also recalls every bullet, and may do so after this weapon has heard of it.
            yield return Wait.Frame;
            while (childBullets.Count < data.shootPos.Length && CreateBullet(childBullets.Count) is { Owner.IsActive: true } held)
            {
                childBullets.Add(held);
            }
        }
    }

    Steps IeStopAttackForAWhile(float duration)
    {
        Wear(EffectKind.Paralysis).Push(duration);
        StopAttack();
        yield return Wait.Seconds(duration);
        StartAttack();
    }
}
