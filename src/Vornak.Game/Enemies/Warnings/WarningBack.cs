/*
 * Fades an edge's glow image in and out, either as a timed warning or as a plain switch. Both run
 * in one sequence field, so a new request replaces the running one; the end of a battle or
 * disabling the component clears it.
 */
namespace Vornak.Enemies;

/// <summary>The glow along one edge of the screen from which danger is coming.</summary>
public sealed class WarningBack : Component
{
    const float WarningAlpha = 0.5f, WarningFadeSeconds = 1, SwitchFadeSeconds = 1.5f;

    public Image image = null!;

    Sequence fadeInOutCor;

    /// <summary>Fades in, holds for <paramref name="duration"/> and fades out.</summary>
    public void SetActiveWithFade(float duration) => RestartSequence(ref fadeInOutCor, IeShow(duration));

    public void SetActiveWithFade(bool isActive) =>
        RestartSequence(ref fadeInOutCor, IeFade(isActive ? 1 : 0, SwitchFadeSeconds));

    public void SetActiveObj(bool isActive) => image.Owner.SetActive(isActive);

    protected override void OnStart() => this.ListenToBattleEnd(Clear);

    protected override void OnDisable() => Clear();

    void Clear()
    {
        // The sequence stops first, or its next step could raise the alpha again.
        fadeInOutCor.Stop();
        image.Alpha = 0;
        SetActiveObj(false);
    }

    Steps IeShow(float duration)
    {
        yield return Wait.For(IeFade(WarningAlpha, WarningFadeSeconds));
        yield return Wait.Seconds(duration);
        yield return Wait.For(IeFade(0, WarningFadeSeconds));
    }

    Steps IeFade(float alpha, float seconds)
    {
        if (alpha > 0) SetActiveObj(true);
        // Starting from the current alpha lets a fade that replaces another carry on without a
        // jump.
        yield return Wait.Over(seconds, share => image.Alpha = Maths.Lerp(image.Alpha, alpha, share));
        if (alpha == 0) SetActiveObj(false);
    }
}
