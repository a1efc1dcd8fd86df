/*
 * Places a coloured arrow, holds it for the given time, fades it and then deactivates its object.
 * A new warning restarts that sequence, and the end of a battle pushes the arrow to its pool
 * without waiting.
 */
namespace Vornak.Enemies;

/// <summary>Points to where a boss or a formation is coming from, then fades.</summary>
public sealed class WarningArrow : Component, IPoolableObj
{
    const float FadeSeconds = 1;

    public SpriteRenderer sr = null!;

    Sequence setActiveCor;
    ArrowWarningPool? pool;

    public void InitWarning(Vector2 targetPos, Vector2 dir, float duration, Color color)
    {
        Sfx.Play(Sfx.Warning);
        (Owner.Position, Owner.Up) = (targetPos, dir);
        SetColor(color);
        RestartSequence(ref setActiveCor, IeHide(duration));
    }

    public void SetColor(Color color) => sr.Color = color;

    public void SetPool(Component pool) => this.pool = pool as ArrowWarningPool;

    public void Push(float delay) => pool?.Push(this);

    protected override void OnCreate() => this.ListenToBattleEnd(() => Push(0));

    Steps IeHide(float duration)
    {
        yield return Wait.Seconds(duration);
        // Each step starts from the alpha already reached, so the fade is not a straight line.
        yield return Wait.Over(FadeSeconds, share => sr.Alpha = Maths.Lerp(sr.Alpha, 0, share));
        Owner.SetActive(false);
    }
}
