namespace Vornak.Battle;

/// <summary>A part that takes a hit in the tank's place: it flies off, with its weapons, and the HP is refilled.</summary>
public sealed class SplitableTankParts : Component
{
    const int OrderOnTank = 9, OrderOnGround = -1;
    const float ShadowAlpha = 0.5f;

    static readonly PerRun<int> SplitCount = new();

    /// <summary>Its turn to fly off. A tank's parts are numbered from 0 without gaps.</summary>
    public int splitIndex;
    public SpriteRenderer partsSr = null!, shadowSr = null!;
    public Func<SplitAnimation> splitPrefab = null!;
    public bool isStartedSplit;

    SceneObject firstParentTrs = null!;
    TankSlot[] tankSlots = [];
    Vector2 firstPos;
    float firstRot;
    bool isNeedInitAlpha, isAlreadySplit;

    /// <summary>How many parts have flown off in this battle.</summary>
    public static int splitCount { get => SplitCount.Value; private set => SplitCount.Value = value; }

    IEnumerable<EquipableItem> Weapons => tankSlots.Select(slot => slot.item).OfType<EquipableItem>();

    public void SetSplit(bool isSplit)
    {
        SetAllSortingOrder(isSplit ? OrderOnGround : OrderOnTank);
        if (isSplit)
        {
            Scene.Spawn(splitPrefab).PlaySplitAnim(this);
            PushBullet();
            return;
        }

        Owner.SetParent(firstParentTrs, keepPlace: false);
        (Owner.LocalPosition, Owner.LocalRotation, isAlreadySplit) = (firstPos, firstRot, false);
    }

    public void PlayFadeInOut(float targetAlpha, float duration, float delay)
    {
        if (isAlreadySplit) return;
        isAlreadySplit = true;
        StartSequence(IeFadeOut(targetAlpha, duration, delay));
    }

    public void SetPartsAlpha(float a)
    {
        foreach (var weapon in Weapons) weapon.SetSrAlpa(a);
        SetAlpha(a);
    }

    public void SetAlpha(float a) => (partsSr.Alpha, shadowSr.Alpha) = (a, Math.Clamp(a, 0, ShadowAlpha));

    public void SetAllSortingOrder(int order)
    {
        foreach (var weapon in Weapons) weapon.InitSortingOrder(order);
        SetSortingOrder(order);
    }

    public void SetSortingOrder(int order) => (partsSr.SortingOrder, shadowSr.SortingOrder) = (order - 2, order - 3);

    /// <summary>Silences its weapons for the rest of the battle.</summary>
    public void PushBullet()
    {
        foreach (var weapon in Weapons)
        {
            weapon.PushChildBullet();
            weapon.StopSequences();
        }
    }

    protected override void OnCreate()
    {
        (firstParentTrs, firstPos, firstRot) = (Owner.Parent!, Owner.LocalPosition, Owner.LocalRotation);
        tankSlots = Owner.FindAllBelow<TankSlot>(includeInactive: true);
        // The last scene may have ended in mid-battle.
        splitCount = 0;
        this.ListenToBattleEnd(ComeBack);
        this.Listen(ConstValue.EventNeedSplit, FlyOffInTurn);
    }

    protected override void OnEnable()
    {
        if (isNeedInitAlpha) SetPartsAlpha(1);
    }

    void FlyOffInTurn()
    {
        if (isStartedSplit || splitIndex != splitCount) return;
        isStartedSplit = true;
        SetSplit(true);
        IngameTank.Instance.SetFullHp();
        // Not at once, or the next part would answer this same hit.
        After(Wait.Frame, static () => splitCount++);
    }

    void ComeBack()
    {
        StopSequences();
        SetSplit(false);
        (splitCount, isStartedSplit, isNeedInitAlpha) = (0, false, true);
    }

    Steps IeFadeOut(float targetAlpha, float duration, float delay)
    {
        yield return Wait.Seconds(delay);
        var (alpha, velocity) = (1 - targetAlpha, 0f);
        yield return Wait.Over(
            duration, _ => SetPartsAlpha(alpha = Maths.SmoothDamp(alpha, targetAlpha, ref velocity, duration)));
        SetPartsAlpha(targetAlpha);
    }
}
