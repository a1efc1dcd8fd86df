/*
 * Init places the mark and starts its countdown, and OnUpdate fades it and returns it through
 * Push. SetPool must have supplied a SkidMarkMaker, or Push does nothing.
 */
namespace Vornak.Battle;

/// <summary>A track mark, which lies for a while and then fades.</summary>
public sealed class SkidMark : Component, IPoolableObj
{
    const float FadeSeconds = 1;

    public SpriteRenderer sr = null!;

    SkidMarkMaker? pool;
    float secondsLeft;

    public void Init(SceneObject from, float lifeTime)
    {
        (Owner.Position, Owner.Up) = (from.Position, from.Up);
        secondsLeft = lifeTime + FadeSeconds;
        SetAlpa(1);
    }

    public void SetAlpa(float alpa) => sr.Alpha = alpa;

    public void SetPool(Component pool) => this.pool = pool as SkidMarkMaker;

    public void Push(float delay) => pool?.Push(this);

    protected override void OnUpdate()
    {
        secondsLeft -= Time.Delta;
        // With a lifetime of 2 the countdown starts at 3, and the clamp keeps the mark opaque
        // until the last second; 0.25 seconds left gives alpha 0.25.
        SetAlpa(Maths.Clamp01(secondsLeft / FadeSeconds));
        if (secondsLeft <= 0) Push(0);
    }
}
