namespace Vornak.Battle;

/// <summary>The player's tank, in the lobby and in battle, and the player's purse.</summary>
public sealed partial class TankManager : SceneSingleton<TankManager>
{
    public const string playAnim = "Play", idleAnim = "Idle", deadAnim = "Dead";
    public const string damagedAnim = "TankDamaged", shildAnim = "ShildOn";

    public SpriteRenderer sr = null!, shadowSr = null!;
    public SceneObject[] tankChildObjs = [];
    public TireAnimationController tireAnimationController = null!;

    /// <summary>Where the tank stands in the lobby and when a battle begins.</summary>
    public SceneObject initPosTrs = null!;
    public IngameTank tank = null!;
    public Animator anim = null!;
    public BoxCollider tankBodyCol = null!;

    /// <summary>The part that turns. The tank drives along its up axis.</summary>
    public SceneObject controllingObj = null!;
    public bool isOnGame, isTankAlive;

    public bool IsTankAlive => isTankAlive;

    /// <summary>From a battle's start until the tank is home again.</summary>
    public bool IsPlayingGame { get; set; }

    public void EventListenInGameStart()
    {
        Music.Play(Music.Battle);
        isOnGame = isTankAlive = IsPlayingGame = App.IsInAction = true;
        anim.Play(playAnim);
        IsSimulation = false;
        (extraMoveSpeed, nowTimeToBack) = (1, 0);
        tankBodyCol.Enabled = true;
    }

    public void EventListenInGameEnd()
    {
        Music.Play(Music.Lobby);
        isOnGame = isTankAlive = false;
        SetTracksMoving(false);
    }

    /// <summary>Takes the tank off the field and puts it, hidden, in its home place.</summary>
    public void DeadTank()
    {
        Time.Scale = 1;
        isTankAlive = false;
        SetTankActive(false);
        InitTank();
        anim.Play(idleAnim);
    }

    public void SetTankActive(bool isActive)
    {
        sr.Enabled = tankBodyCol.Enabled = isActive;
        tankSlotParent?.SetActive(isActive);
        foreach (var part in tankChildObjs) part.SetActive(isActive);
    }

    public void InitTank()
    {
        IsPlayingGame = App.IsInAction = false;
        (Owner.Position, Owner.LocalScale) = (initPosTrs.Position, initPosTrs.LocalScale);
        controllingObj.Up = initPosTrs.Up;
        tankBodyCol.Enabled = false;
    }

    public void PlayTankDamagedAnimation() => anim.Play(damagedAnim);

    public void PlayShildOnAnimation() => anim.Play(shildAnim);

    public void PlayStopShild() => anim.Play(playAnim);

    // It listens before anything has started, so that every other listener finds the battle's flags already set.
    protected override void OnRegistered()
    {
        App.TargetFrameRate = 60;
        this.Listen(ConstValue.EventInGameStart, EventListenInGameStart);
        this.ListenToBattleEnd(EventListenInGameEnd);
        this.Listen(ConstValue.EventTankDestory, Explode);
    }

    void Explode()
    {
        anim.Play(deadAnim);
        tank.ShowEffect(EffectKind.TankWreck, 0, Owner, 1, true);
    }
}
