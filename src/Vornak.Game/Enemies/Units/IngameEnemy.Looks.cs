/*
 * Handles how an enemy's sprite reacts: a drop in HP sets the flash, which the per-frame update
 * fades, while rage and poison share one tint.
 */
namespace Vornak.Enemies;

public partial class IngameEnemy
{
    const float FlashSeconds = 0.15f;

    public bool isMad;
    public float madSpeedMul = 1.5f;
    public float madSpeed = 1;

    public float MadSpeed => madSpeed;

    /// <summary>How white a hit turns the sprite.</summary>
    protected virtual float FlashStrength => 1;

    public override void Damaged(double damage)
    {
        var before = current_hp;
        base.Damaged(damage);
        if (current_hp < before && sr is { IsLive: true }) sr.Flash = FlashStrength;
    }

    public virtual void Mad()
    {
        if (isMad) return;
        isMad = true;
        madSpeed *= madSpeedMul;
        sr.Color = Color.Red;
    }

    public override void PoisonStateUpdate() => sr.Color = isPoisoned ? Color.Green : isMad ? Color.Red : Color.White;

    void FadeFlash()
    {
        // The step scales with FlashStrength, so any strength fades in 0.15 seconds: from 1, a
        // frame of 0.03 seconds takes off 0.2.
        if (sr is { Flash: > 0 }) sr.Flash = MathF.Max(sr.Flash - FlashStrength * Time.Delta / FlashSeconds, 0);
    }
}
