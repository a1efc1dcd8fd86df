namespace Vornak.Battle;

/// <summary>Slides out from its weapon, comes to rest and waits to burst.</summary>
public class MineBullet : BigBullet
{
    const float SlideSpeed = 2;
    const float SlideTime = 1.5f;

    Vector2 slideDir;
    float speed;

    protected override void InitBullet(Vector2 startPos, Vector2 dir)
    {
        base.InitBullet(startPos, dir);
        (slideDir, speed) = (dir, SlideSpeed);
    }

    protected override void Act()
    {
        if (SinceLaunch >= SlideTime) return;
        Advance(slideDir, speed);
        speed = Maths.Lerp(speed, 0, SinceLaunch / SlideTime);
    }
}
