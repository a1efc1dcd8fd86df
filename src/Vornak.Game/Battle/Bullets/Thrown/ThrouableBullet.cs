namespace Vornak.Battle;

/// <summary>A bullet whose picture fades away towards the end of its life.</summary>
public class ThrouableBullet : BaseBullet
{
    const float FadeStart = 0.75f;
    const float FadeLength = 0.2f;

    public SpriteRenderer? bulletSr;
    public Trail? trail;

    float fadeVelocity;
    (Color Start, Color End)? trailColours;

    public void SetBulletAlpa(float alpha)
    {
        bulletSr?.Alpha = alpha;
        if (trail is null) return;

        // The trail fades along its length as it was drawn; the bullet's alpha dims the whole of it.
        var (start, end) = trailColours ??= (trail.StartColor, trail.EndColor);
        trail.StartColor = start.WithAlpha(start.A * alpha);
        trail.EndColor = end.WithAlpha(end.A * alpha);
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
