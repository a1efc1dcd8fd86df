namespace Vornak.Battle;

public sealed partial class TankManager
{
    const int CurseHits = 5;
    const float CurseInterval = 0.5f, ParalysisSeconds = 5;

    /// <summary>The factors in force on the tank's speed, its bullets' power and its weapons' delays.</summary>
    public float slowRate = 1, PowerUpRate = 1, AttackSpeedRate = 1;

    Sequence slowCor, dmgCuzCor, powerUpCor, shootTimeCor;

    /// <summary>Slows the tank or speeds it up. While one factor runs, only a larger one replaces it.</summary>
    public void Slow(float slowRate, float duration)
    {
        if (slowRate < 1 && tank.IsShildOn || slowCor.IsRunning && slowRate <= this.slowRate) return;
        RestartSequence(ref slowCor, IeFactor(rate => this.slowRate = rate, slowRate, duration));
        if (slowRate < 1) DamageUiManager.Instance.ShowTextUI(ConstValue.slowMsg, Owner.Position);
    }

    public void PowerUp(float upRate, float duration) =>
        RestartSequence(ref powerUpCor, IeFactor(rate => PowerUpRate = rate, upRate, duration));

    public void AttackSpeedUp(float attackSpeedRate, float duration) =>
        RestartSequence(ref shootTimeCor, IeFactor(rate => AttackSpeedRate = rate, attackSpeedRate, duration));

    public void DamageCuz(int dmgCuzPower) => RestartSequence(ref dmgCuzCor, IeDamageCuz(dmgCuzPower));

    /// <summary>Stops the first weapons that are still firing.</summary>
    public void ParalysisRandomWeapon(int count)
    {
        foreach (var slot in TankSlotList)
        {
            // A weapon that flew off with its part would start firing again, unseen, when the paralysis ended.
            if (slot.Owner.FindAbove<SplitableTankParts>() is { isStartedSplit: true }) continue;
            if (slot.item is { IsStopAttackForWhile: false } weapon && count-- > 0) ParalysisWeapon(weapon, ParalysisSeconds);
        }
    }

    public void ParalysisWeapon(EquipableItem? equipableItem, float duration) => equipableItem?.StopAttackForAWhile(duration);

    static Steps IeFactor(Action<float> setFactor, float factor, float duration)
    {
        setFactor(factor);
        yield return Wait.Seconds(duration);
        setFactor(1);
    }

    Steps IeDamageCuz(int dmgCuzPower)
    {
        for (var hit = 0; hit < CurseHits; hit++)
        {
            yield return Wait.Seconds(CurseInterval);
            tank.Damaged(dmgCuzPower);
        }
    }
}
