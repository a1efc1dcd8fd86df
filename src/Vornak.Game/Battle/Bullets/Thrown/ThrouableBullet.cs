namespace Vornak.Battle;

/// <summary>A bullet whose picture fades away towards the end of its life.</summary>
public class ThrouableBullet : BaseBullet
{
    const float FadeStart = 0.75f;
    const float FadeLength = 0.2f;

    public SpriteRenderer? bulletSr;
    public Trail? trail;

    float fadeVelocity;

    public void SetBulletAlpa(float alpha)
    {
        bulletSr?.Alpha = alpha;
        if (trail is null) return;
        trail.StartColor = trail.StartColor.WithAlpha(alpha);
        trail.EndColor = trail.EndColor.WithAlpha(alpha);
    }

    protected override void InitBullet(Vector2 startPos, Vector2 dir)
    {
        base.InitBullet(startPos, dir);
        fadeVelocity = 0;
        SetBulletAlpa(1);
        trail?.Clear();
    }

    protected override void Act()
    {
        var fading = SinceLaunch - FadeStart * data.lifeTime;
        if (fading < 0 || bulletSr is null) return;
        var fadeTime = FadeLength * data.lifeTime;
        SetBulletAlpa(fading < fadeTime ? Maths.SmoothDamp(bulletSr.Alpha, 0, ref fadeVelocity, fadeTime) : 0);
    }
}
