namespace Vornak.Battle;

/// <summary>A drone mount, which leaves the tank for the battle to circle it or to hunt.</summary>
public class BaseDron : Component
{
    const int StalkerIndex = 8;
    const int PouncerIndex = 9;
    const float StalkingDistance = 1.2f;

    public SceneObject SlotGroup = null!;

    /// <summary>Degrees a second round the tank, clockwise for a positive <see cref="spinDir"/>.</summary>
    public float spinSpeed = 1;
    public int spinDir = 1;
    public float followTime = 1;
    public Vector2 firstPos;
    public float firstRot;
    public bool IsOnGame;

    Vector2 refVec, firstScale;
    Sequence followCor, spinCor;

    /// <summary>Setting it records the drone's present place as its place on the tank.</summary>
    public bool IsNeedToResetFirstPosAndRot
    {
        get => false;
        set
        {
            if (value) (firstPos, firstRot) = (Owner.LocalPosition, Owner.LocalRotation);
        }
    }

    public DronSlot DronSlot => field ??= Owner.Get<DronSlot>();

    public bool IsDetectingEnemy => DronSlot.equipedItemData is { itemIndex: StalkerIndex or PouncerIndex };

    public SceneObject RotationAnchorObj => field ??= TankManager.Instance.Owner.Child("DronAnchor");

    /// <summary>The point that circles the tank, at the distance of the drone's place on it.</summary>
    public SceneObject FollowPointTrs =>
        field ??= Owner.Child($"FollowPoint{RotationAnchorObj.Children.Count}").SetParent(RotationAnchorObj);

    public virtual void EventListenGameStart()
    {
        if (DronSlot.item is null) return;
        IsOnGame = true;
        if (IsDetectingEnemy) AutoDetectingEnemy();
        else StartFollowPoint(FollowPointTrs);
        StartSpinDron();
    }

    public void EventListenGameEnd()
    {
        IsOnGame = false;
        StopSequences();
        InitAnchor();
        Owner.SetParent(SlotGroup);
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (firstPos, firstRot, firstScale);
    }

    public void AutoDetectingEnemy() => RestartSequence(ref followCor, IeAutoDectingEnemy());

    public void StartFollowPoint(SceneObject followerTrs) => RestartSequence(ref followCor, IeStartFollowPoint(followerTrs));

    public void StartSpinDron() => RestartSequence(ref spinCor, IeSpinDron());

    public void InitAnchor() => (RotationAnchorObj.LocalPosition, RotationAnchorObj.LocalRotation) = (Vector2.Zero, 0);

    public void InitDron() => InitAnchor();

    protected override void OnCreate()
    {
        firstScale = Owner.LocalScale;
        this.Listen(ConstValue.EventInGameStart, EventListenGameStart);
        this.ListenToBattleEnd(EventListenGameEnd);
    }

    Steps IeStartFollowPoint(SceneObject followerTrs)
    {
        Owner.SetParent(null);
        while (IsOnGame)
        {
            Chase(followerTrs, keepAway: 0);
            if (EnemyOnTheTank() is { } intruder) Owner.Up = intruder.Owner.Position - Owner.Position;
            yield return Wait.Frame;
        }
    }

    Steps IeAutoDectingEnemy()
    {
        var followOffset = DronSlot.equipedItemData?.itemIndex == StalkerIndex ? StalkingDistance : 0;
        Owner.SetParent(null);
        IngameEnemy? prey = null;
        while (IsOnGame)
        {
            prey = NextPrey(prey);
            if (prey is { Owner.IsActive: true }) Chase(prey.Owner, followOffset);
            yield return Wait.Frame;
        }
    }

    /// <summary>First the oldest enemy, then the boss if there is one, and any at all once the prey is gone.</summary>
    static IngameEnemy? NextPrey(IngameEnemy? prey)
    {
        var waves = MonsterSpawnManager.Instance;
        if (prey is { Owner.IsActive: true }) return waves.CurrentBoss is { Owner.IsActive: true } boss ? boss : prey;
        if (waves.ingameEnemies.Count == 0) return prey;
        return prey is null ? waves.ingameEnemies[0] : Chance.Pick(waves.ingameEnemies);
    }

    /// <summary>
    /// A circling drone faces where it flies, and so shoots round an enemy that stands on the tank, inside its circle:
    /// it turns on that one instead. Only those that go through the tank can stand there; the others fall as they touch it.
    /// </summary>
    static IngameEnemy? EnemyOnTheTank()
    {
        var found = Physics.Touching(TankManager.Instance.tankBodyCol, Physics.MaskOf(Layers.Enemy))?.Owner.Find<IngameEnemy>();
        return found is { isThroughable: true } ? found : null;
    }

    Steps IeSpinDron()
    {
        while (IsOnGame)
        {
            RotationAnchorObj.Rotate(-spinDir * spinSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    void Chase(SceneObject target, float keepAway)
    {
        var way = target.Position - Owner.Position;
        Owner.Position = Maths.SmoothDamp(Owner.Position, target.Position - way.Normalized() * keepAway, ref refVec, followTime);
        Owner.Up = way;
    }
}
