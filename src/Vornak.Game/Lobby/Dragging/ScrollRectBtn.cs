namespace Vornak.Lobby;

/// <summary>A button inside a scroll view. It clicks when the pointer leaves it without having travelled.</summary>
public class ScrollRectBtn : Button
{
    const float SqueezeTowards = 0.9f, SpringTowards = 1.1f, EasePerFrame = 0.1f;

    public bool isAnim = true;

    /// <summary>The squared distance from the press within which a release still clicks.</summary>
    public float sensitive = 1000;
    public float downScale = 0.94f;

    Sequence routineBtnAnim;

    public override void OnPointerDown(Pointer pointer) => Animate(SqueezeTowards, downScale);

    public override void OnPointerClick(Pointer pointer) => Sfx.Play(Sfx.Click);

    public override void OnPointerExit(Pointer pointer)
    {
        Animate(SpringTowards, 1);

        // Sliding off the rim while still held begins a drag, however short the way was.
        var isTap = !Input.IsPointerHeld && Vector2.DistanceSquared(pointer.PressPosition, pointer.Position) < sensitive;
        if (isTap && !pointer.IsDragging && CanBeClicked) Clicked?.Invoke();
    }

    protected override void OnDisable() => Owner.Scale = 1;

    void Animate(float towards, float until)
    {
        if (isAnim) RestartSequence(ref routineBtnAnim, IeScale(towards, until));
    }

    Steps IeScale(float towards, float until)
    {
        while (MathF.Abs(towards - Owner.Scale) > MathF.Abs(towards - until))
        {
            Owner.Scale = Maths.Lerp(Owner.Scale, towards, EasePerFrame);
            yield return Wait.Frame;
        }
        Owner.Scale = until;
    }
}
