namespace Vornak.Battle;

/// <summary>The joystick that appears under the finger. The tank reads its direction every frame.</summary>
public sealed class JoystickController : Component
{
    const float DeadZone = 0.2f;

    // The top of the screen belongs to the pause button.
    const float limitX = Screen.Width, limitY = Screen.Height * 0.9f;

    static readonly PerRun<Vector2> Direction = new();
    static readonly PerRun<float> Speed = new();

    public CanvasGroup canvasGroup = null!;
    public SceneObject ball = null!;
    public bool IsNeedToShowJoystick = true;

    Canvas rootCanvas = null!;
    Vector2 startPos;
    bool isHeld;

    /// <summary>The direction of the drag, or zero.</summary>
    public static Vector2 vector { get => Direction.Value; private set => Direction.Value = value; }

    /// <summary>1 while a finger holds the joystick, else 0.</summary>
    public static float moveSpeed { get => Speed.Value; private set => Speed.Value = value; }

    public float JoyStickAlpha { get => canvasGroup.Alpha; set => canvasGroup.Alpha = IsNeedToShowJoystick ? value : 0; }

    public Vector2 ScreenToWorldPos(Vector2 screenPos) => Camera.Main!.ScreenToWorld(screenPos);

    protected override void OnCreate()
    {
        rootCanvas = Owner.FindAbove<Canvas>()!;
        (vector, moveSpeed, JoyStickAlpha) = (Vector2.Zero, 0, 0);
    }

    protected override void OnUpdate()
    {
        // The finger is followed even while time stands still, so that one lifted during a pause leaves nothing stuck.
        var finger = Input.PointerPosition;
        if (Input.WasPointerPressed) (isHeld, startPos) = (finger.X < limitX && finger.Y < limitY, finger);
        isHeld &= Input.IsPointerHeld;

        var isSteering = isHeld && rootCanvas.IsShown && Time.Scale > 0;
        moveSpeed = isHeld ? 1 : 0;
        JoyStickAlpha = isSteering ? 1 : 0;
        vector = isSteering ? Follow(finger) : Vector2.Zero;
    }

    Vector2 Follow(Vector2 finger)
    {
        var radius = Owner.Size.X / 2;
        var drag = finger - startPos;
        if (drag.Length() >= radius)
        {
            drag = drag.Normalized() * radius;
            if (!JoyStickControl.IsFix) startPos = finger - drag;
        }

        Owner.Position = startPos;
        ball.Position = startPos + drag;
        return drag.Length() > radius * DeadZone ? drag.Normalized() : Vector2.Zero;
    }
}
