namespace Vornak.Battle;

/// <summary>Lays the marks of one track, and is their pool.</summary>
public sealed class SkidMarkMaker : GenericObjectPool<SkidMark>
{
    const float MarkSeconds = 2;

    public float distanceToMake = 0.1f;

    /// <summary>The way driven since the last mark. Going past the distance lays one.</summary>
    public float MoveDistance
    {
        get;
        set
        {
            field = value;
            if (field <= distanceToMake) return;
            field -= distanceToMake;
            CreateSkidMark();
        }
    }

    public void CreateSkidMark() => Pop().Init(Owner, MarkSeconds);

    public void SetPosition(Vector2 position) => Owner.LocalPosition = position;

    protected override void OnStart()
    {
        this.Listen(ConstValue.EventInGameStart, () =>
        {
            StopSequences();
            if (DamageUiManager.Instance.IsNeedToShowDamageEffect) StartSequence(IeMakeSkidMark());
        });
        this.ListenToBattleEnd(StopSequences);
    }

    Steps IeMakeSkidMark()
    {
        // Counted from here: the jump home after the last battle would be paid off as a blot of marks under the tank.
        var lastPos = Owner.Position;
        while (true)
        {
            MoveDistance += Vector2.Distance(Owner.Position, lastPos);
            lastPos = Owner.Position;
            yield return Wait.Frame;
        }
    }
}
