/*
 * Steers the tank each frame from the joystick's direction. Two short rays feel for walls ahead: a
 * clear way lets the tank drive and turn, one hit turns it aside, and two hits turn it round.
 * Coming too near the edge starts nowTimeToBack, and until that runs out DriveToCentre replaces
 * Drive.
 */
namespace Vornak.Battle;

public sealed partial class TankManager
{
    const float FrontCorner = 0.35f, GlancingTurn = 0.4f, WallMargin = 1, SecondsToBack = 0.5f;

    public float rotationSpeed = 1, moveSpeed = 1, extraMoveSpeed = 1;

    /// <summary>The layers of the walls.</summary>
    public int unmovableArea;

    /// <summary>Twice as far as the tank feels for a wall.</summary>
    public float rayLangth = 2;

    float nowTimeToBack;
    bool areTracksMoving;

    Vector2 Heading { get => controllingObj.Up; set => controllingObj.Up = value; }

    public void SetTankSpeed(float speed) => extraMoveSpeed = speed;

    protected override void OnUpdate()
    {
        // Time.Delta is 0 while time stands still, and nothing should move or turn then.
        if (!isTankAlive || Time.Delta <= 0) return;
        var wish = JoystickController.vector.Normalized();
        SetTracksMoving(wish != Vector2.Zero);
        if (!areTracksMoving) return;

        var step = JoystickController.moveSpeed * Time.Delta * moveSpeed * slowRate * extraMoveSpeed * TankData.tankSpeed;
        // The wish is ignored here, but OnUpdate has already returned if there is none, so the
        // time to go back runs only while the player steers.
        if (nowTimeToBack > 0) DriveToCentre(step);
        else Drive(wish, step);
    }

    void DriveToCentre(float step)
    {
        // The world's origin counts as the centre, so the negated position points to it.
        Heading = -controllingObj.Position;
        Owner.Position += Heading * step;
        nowTimeToBack -= Time.Delta;
    }

    void Drive(Vector2 wish, float step)
    {
        var (left, right) = (FeelForWall(-1), FeelForWall(1));
        // Null only when both rays miss; otherwise wall is the right hit, or the left one if the
        // right ray missed.
        if ((right ?? left) is not { } wall)
        {
            Owner.Position += Heading * step;
            TurnTowards(wish, rotationSpeed);
        }
        else if (left is not null && right is not null)
        {
            Heading = -Heading;
            Owner.Position += Heading * step;
        }
        else
        {
            // The line from the tank to the hit is mirrored at the wall, and the tank turns that
            // way at 0.4 of its usual rate. It does not advance in this frame.
            TurnTowards(Vector2.Reflect(wall.Point - Owner.Position, wall.Normal), rotationSpeed * GlancingTurn);
        }

        // The negative margin sets the limit one unit inside the walls, so the tank turns back
        // before it reaches them.
        if (!unmoveableAreaGruop.CheckIsInsideOfArea(Owner.Position, -WallMargin)) nowTimeToBack = SecondsToBack;
    }

    /// <summary>
    /// Each ray starts 0.35 ahead and 0.35 to the side, -1 for left and 1 for right. A rayLangth of
    /// 2 makes it 1 unit long.
    /// </summary>
    RayHit? FeelForWall(int side) => Physics.Ray(
        controllingObj.Position + (Heading + controllingObj.Right * side) * FrontCorner, Heading, rayLangth / 2, unmovableArea);

    void TurnTowards(Vector2 direction, float rate)
    {
        // Blending two opposite directions never turns, and a mouse is easily pulled exactly backwards.
        if (Vector2.Dot(Heading, direction.Normalized()) < -0.999f) direction = direction.Rotated(10);
        // Covers a share of the way: a rate of 1 and a frame of 0.02 seconds blend in 2 percent of
        // the new direction.
        Heading = Maths.Lerp(Heading, direction, rate * Time.Delta);
    }

    void SetTracksMoving(bool areMoving)
    {
        // Acts only on a change, so the animation is not started over in every frame.
        if (areMoving == areTracksMoving) return;
        areTracksMoving = areMoving;
        if (areMoving) tireAnimationController.PlayMoveAnim();
        else tireAnimationController.PlayIdleAnim();
    }
}
