namespace Vornak.Enemies;

/// <summary>Turns and moves a boss's body, for the boss itself or for the soul that possesses it.</summary>
public sealed class BossSteering(SceneObject body)
{
    const float WindUpSeconds = 0.5f;
    const float RushFactor = 6;
    const float LaneWidth = 1.2f;

    Vector2 refV;

    public static Vector2 TankPosition => TankManager.Instance.Owner.Position;

    public Vector2 ToTank => TankPosition - body.Position;

    public void TurnTowards(Vector2 dir, float smoothTime) => body.Up = Maths.SmoothDamp(body.Up, dir, ref refV, smoothTime);

    public void Advance(float speed) => body.Position += body.Up * speed * Time.Delta;

    /// <summary>Walks on unless the goal is within reach. True when it is.</summary>
    public bool Approach(Vector2 goal, float reach, float speed)
    {
        var isThere = Vector2.Distance(body.Position, goal) <= reach;
        if (!isThere) Advance(speed);
        return isThere;
    }

    /// <summary>Stands still and turns to the tank.</summary>
    public Wait Aim(float seconds, float smoothTime) => BossTiming.During(seconds, () => TurnTowards(ToTank, smoothTime));

    /// <summary>Aims from rest: a turn left over from walking or from the last attack would swing the aim off the tank.</summary>
    public Wait Seek(float seconds, float smoothTime)
    {
        refV = Vector2.Zero;
        return Aim(seconds, smoothTime);
    }

    /// <summary>Draws back counter-clockwise, ahead of a sweep.</summary>
    public Wait WindUp(float degreesPerSecond) =>
        BossTiming.During(WindUpSeconds, () => body.Rotate(degreesPerSecond * Time.Delta));

    /// <summary>A volley fired while spinning clockwise.</summary>
    public Wait Sweep(VolleyTuning tuning, float degreesPerSecond, Action tick) =>
        BossTiming.Ticks(tuning, () => body.Rotate(-degreesPerSecond * Time.Delta), tick);

    /// <summary>A volley fired while turning after the tank.</summary>
    public Wait Track(VolleyTuning tuning, Action tick) =>
        BossTiming.Ticks(tuning, () => TurnTowards(ToTank, tuning.rotateTime), tick);

    /// <summary>Swings a lane as long as the rush onto the tank, then leaves it lying so that the tank can get out.</summary>
    public Steps IeAimCharge(ChargeTuning tuning, float moveSpeed, List<AttackAreaGuide> ownedGuides)
    {
        var lane = ShowAttackArea(tuning, moveSpeed, ownedGuides);
        yield return Seek(tuning.madRunDelay, tuning.rotaionSpeed);
        lane.SetParent(null);
        yield return Wait.Seconds(tuning.delayBtwnMadRuneAndSeek);
    }

    /// <summary>Marks the lane of the coming rush. It turns with the body until the aim is over.</summary>
    public AttackAreaGuide ShowAttackArea(ChargeTuning tuning, float moveSpeed, List<AttackAreaGuide> ownedGuides)
    {
        var rush = body.Up * RushSpeed(tuning, moveSpeed) * tuning.madRunTime;
        var lane = NewObjectPoolManager.Instance.attackArea.SetParent(body).SetScale(new Vector2(LaneWidth, 1))
            .Init(body.Position, body.Position + rush, tuning.madRunDelay + tuning.delayBtwnMadRuneAndSeek);

        // An earlier lane has gone back to its pool, and may be another enemy's by now.
        ownedGuides.Clear();
        ownedGuides.Add(lane);
        return lane;
    }

    /// <summary>One frame of a rush. Off the screen it slows down and turns back. Returns the distance covered.</summary>
    public float Rush(ChargeTuning tuning, float moveSpeed)
    {
        var isOnScreen = TankManager.Instance.CheckVisiable(body.Position);
        if (!isOnScreen) body.Up = Maths.Lerp(body.Up, ToTank, Time.Delta * tuning.rotaionSpeed * 5);
        var speed = isOnScreen ? RushSpeed(tuning, moveSpeed) : moveSpeed / 2;
        Advance(speed);
        return speed * Time.Delta;
    }

    static float RushSpeed(ChargeTuning tuning, float moveSpeed) => tuning.madSpeedRate * moveSpeed * RushFactor;
}
