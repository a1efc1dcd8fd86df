/*
 * Runs an endless sequence, restarted at each enabling, that eases the sprite's alpha to minAlpha
 * and then to maxAlpha, each for half of cycleDurtaion.
 */
namespace Vornak.Framework;

/// <summary>Pulses the alpha of its object's sprite.</summary>
public sealed class TwinkleAnimation : Component
{
    public float minAlpha;
    public float maxAlpha = 1;
    public float cycleDurtaion = 1;

    SpriteRenderer sr = null!;
    Sequence pulse;

    public void DoAnimation() => RestartSequence(ref pulse, IeAnimation());

    public void SetAlpha(float alpha) => sr.Alpha = alpha;

    protected override void OnCreate() => sr = Owner.Get<SpriteRenderer>();

    protected override void OnEnable() => DoAnimation();

    Steps IeAnimation()
    {
        while (true)
        {
            yield return Wait.For(IeAlphaTo(minAlpha, cycleDurtaion / 2));
            yield return Wait.For(IeAlphaTo(maxAlpha, cycleDurtaion / 2));
        }
    }

    Steps IeAlphaTo(float toAlpha, float duration)
    {
        // Because of the <=, even a duration of zero yields one frame, so the endless loop in
        // IeAnimation can't spin without yielding.
        for (float elapsed = 0, velocity = 0; elapsed <= duration; elapsed += Time.Delta)
        {
            SetAlpha(Maths.SmoothDamp(sr.Alpha, toAlpha, ref velocity, duration * 0.99f));
            yield return Wait.Frame;
        }
        // The easing may stop just short, so the end value is set outright.
        SetAlpha(toAlpha);
    }
}
