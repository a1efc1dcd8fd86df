namespace Vornak.Battle;

// Hundreds of bullets are launched a second, so a flight is plain state stepped each frame and allocates nothing.
public partial class BaseBullet
{
    enum Phase { Idle, Riding, Flying }

    /// <summary>How long a launched bullet rides on its weapon before it moves off.</summary>
    public float shootDelay;
    public float extraSpeed = 1;

    protected Vector2 heading;

    Phase phase;
    int launchFrame;
    float currentLifeTime;
    bool isNeedToForceNoDelay;

    public bool IsBulletInArea =>
        TankManager.Current?.CheckVisiable(Owner.Position) ?? Camera.Main!.View.Contains(Owner.Position);

    /// <summary>Seconds since the launch, the ride included.</summary>
    protected float SinceLaunch { get; private set; }

    /// <summary>Lets the next launch skip the ride.</summary>
    public void SetNoDelay() => isNeedToForceNoDelay = true;

    /// <param name="cameFrom">Where the shot began, when it is not the muzzle: the weapon whose muzzle that is.</param>
    public virtual void ShootTo(Vector2 shootDir, Vector2 shootFrom, Vector2? cameFrom = null)
    {
        if (!Owner.IsActive) return;
        InitBullet(shootFrom, shootDir);
        linkedIngameBullet.SetShotFrom(cameFrom ?? shootFrom);
        (heading, launchFrame, SinceLaunch) = (shootDir, Time.Frame, 0);
        if (shootDelay > 0 && !isNeedToForceNoDelay) Ride();
        else TakeOff();
        Step();
    }

    /// <summary>Turns the flight towards where a target is now or, given none, the way the bullet faces.</summary>
    public virtual void ChangeTarget(SceneObject? moveTo)
    {
        if (Owner.IsActive) heading = moveTo is null ? Owner.Up : (moveTo.Position - Owner.Position).Normalized();
    }

    public virtual bool isBulletAlive() =>
        Owner.IsActive && (data.lifeTime < 0 || currentLifeTime < data.lifeTime) && IsBulletInArea;

    protected sealed override void OnUpdate()
    {
        if (phase != Phase.Idle && launchFrame != Time.Frame && Time.Delta > 0) Step();
    }

    /// <summary>One frame of the bullet's own movement.</summary>
    protected virtual void Move()
    {
        if (data.moveSpeed > 0) Advance(heading, data.moveSpeed * extraSpeed);
    }

    /// <summary>What a kind does in every frame from its launch on, besides moving.</summary>
    protected virtual void Act() { }

    protected void Advance(Vector2 direction, float speed) => Owner.Position += direction * (speed * Time.Delta);

    void Ride()
    {
        phase = Phase.Riding;
        IsNeedSetParent = true;
        Owner.SetParent(linkedItem.Owner);
    }

    void TakeOff()
    {
        phase = Phase.Flying;
        if (data.moveSpeed <= 0 || !IsNeedSetParent) return;
        heading = Owner.Up;
        Owner.SetParent(null);
    }

    void Step()
    {
        if (phase == Phase.Riding && SinceLaunch >= shootDelay) TakeOff();
        if (phase == Phase.Flying)
        {
            currentLifeTime += Time.Delta;
            if (!isBulletAlive())
            {
                PushBullet(EBulletState.OutOfTime);
                return;
            }
            Move();
        }
        Act();
        SinceLaunch += Time.Delta;
    }
}
