namespace Vornak.Lobby;

/// <summary>Shrinks while it is pressed and springs back.</summary>
public class ButtonBase : Component, IPointerHandler
{
    public Action? onButtonBaseClickEvent;
    public float downSize = 0.9f, upSize = 1.05f;
    public SceneObject transformAnimation = null!;

    Action? action;
    bool isDown;

    public void SetClickAction(Action? action) => this.action = action;

    public virtual void OnPointerDown(Pointer pointer) => SetDown(true, downSize);

    public virtual void OnPointerExit(Pointer pointer) => SetDown(false, 1);

    public virtual void OnPointerUp(Pointer pointer) => SetDown(false, upSize);

    public virtual void OnPointerClick(Pointer pointer)
    {
        action?.Invoke();
        onButtonBaseClickEvent?.Invoke();
    }

    // A button that its own click hides must not come back squeezed.
    protected override void OnDisable() => (isDown, transformAnimation.Scale) = (false, 1);

    void SetDown(bool down, float size)
    {
        if (isDown == down) return;
        isDown = down;
        StopSequences();
        StartSequence(IeResize(size));
    }

    // In real time, so that the buttons of the pause panel answer too.
    Steps IeResize(float size)
    {
        while (MathF.Abs(transformAnimation.Scale - size) > 0.01f)
        {
            transformAnimation.Scale = Maths.Lerp(transformAnimation.Scale, size, 30 * Time.RealDelta);
            yield return Wait.Frame;
        }
        transformAnimation.Scale = size;
        if (size > 1.01f) yield return Wait.For(IeResize(1));
    }
}
