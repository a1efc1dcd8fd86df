namespace Vornak.Economy;

/// <summary>Shows a scroll bar while its list moves, and fades it out once the list is still.</summary>
public sealed class FadingScrollbar : Component
{
    const float onTouchScrollAlpha = 0.5f;
    const float StillSeconds = 0.2f, FadeSeconds = 1;

    public CanvasGroup scrollBarCg = null!;

    Sequence scrollFadeCor;

    public void SetScrollBarAlpha() => RestartSequence(ref scrollFadeCor, IeFadeOutScrollbar());

    Steps IeFadeOutScrollbar()
    {
        scrollBarCg.Alpha = onTouchScrollAlpha;
        yield return Wait.Seconds(StillSeconds);
        yield return Wait.Over(FadeSeconds, share => scrollBarCg.Alpha = Maths.Lerp(scrollBarCg.Alpha, 0, share));
    }
}
