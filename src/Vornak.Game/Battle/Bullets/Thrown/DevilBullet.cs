namespace Vornak.Battle;

/// <summary>A field that slows every enemy inside it and hurts one at a time.</summary>
public class DevilBullet : ThrouableBullet
{
    const float RearmTime = 0.2f;

    public float slowRate = 0.1f;
    public float slowDuration = 3;

    protected override void OnCreate()
    {
        base.OnCreate();
        linkedIngameBullet.SetMaxTriggerDelay(RearmTime);
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.Owner.Find<IngameEnemy>() is not { } enemy) return;
        linkedIngameBullet.ColliderTrigger(enemy);
        if (slowDuration > 0) enemy.Slow(slowRate, slowDuration);
    }
}
