namespace Vornak.Enemies;

/// <summary>Marks the ground that an attack is about to hit, and goes back to its pool by itself.</summary>
public sealed class AttackAreaGuide : Component, IPoolableObj
{
    public const string animBounceKey = "AttackAreaBounce";

    /// <summary>The y scale that makes the strip one unit long.</summary>
    public const float ScalePerUnit = 2.1f;

    const float GrowSeconds = 0.35f;

    public Animator anim = null!;
    public SpriteRenderer sr = null!;

    Sequence setTargetCor;
    GenericObjectPool<AttackAreaGuide>? pool;

    /// <summary>Detaches and puts away the guides that an attacker still owns.</summary>
    public static void ReleaseAll(List<AttackAreaGuide> guides)
    {
        foreach (var guide in guides)
        {
            if (guide.SetParent(null).Owner.IsActive) guide.Push(0);
        }
        guides.Clear();
    }

    /// <summary>Grows along its up direction to the distance between two points.</summary>
    public AttackAreaGuide Init(Vector2 fromPos, Vector2 targetPos, float delayToPush) =>
        Show(IeGrow(Vector2.Distance(fromPos, targetPos) * ScalePerUnit, delayToPush));

    /// <summary>Lies still at a point.</summary>
    public AttackAreaGuide Init(Vector2 position, float duration) => SetPosition(position).Show(IePushAfter(duration));

    public AttackAreaGuide SetPosition(Vector2 pos)
    {
        Owner.Position = pos;
        return this;
    }

    public AttackAreaGuide SetDirection(Vector2 dir)
    {
        Owner.Up = dir;
        return this;
    }

    public AttackAreaGuide SetColor(Color color)
    {
        sr.Color = color;
        return this;
    }

    public AttackAreaGuide SetScale(Vector2 scale)
    {
        Owner.LocalScale = scale;
        return this;
    }

    /// <summary>Snaps onto a parent or, given none, stays where it is on its own.</summary>
    public AttackAreaGuide SetParent(SceneObject? parent)
    {
        Owner.SetParent(parent);
        if (parent is not null) (Owner.LocalPosition, Owner.LocalRotation) = (Vector2.Zero, 0);
        return this;
    }

    public AttackAreaGuide PlayBounce()
    {
        anim.Play(animBounceKey);
        return this;
    }

    public void SetPool(Component pool) => this.pool = pool as GenericObjectPool<AttackAreaGuide>;

    public void Push(float delay)
    {
        Owner.Rotation = 0;
        pool?.Push(this);
    }

    protected override void OnCreate() => this.ListenToBattleEnd(() => SetParent(null).Push(0));

    AttackAreaGuide Show(Steps steps)
    {
        RestartSequence(ref setTargetCor, steps);
        if (!Owner.IsActive) Push(0);
        return this;
    }

    Steps IeGrow(float fullScale, float delayToPush)
    {
        for (float elapsed = 0, scale = 0, velocity = 0; elapsed < GrowSeconds; elapsed += Time.Delta)
        {
            scale = Maths.SmoothDamp(scale, fullScale, ref velocity, GrowSeconds);
            SetScale(Owner.LocalScale.WithY(scale));
            yield return Wait.Frame;
        }
        SetScale(Owner.LocalScale.WithY(fullScale));
        yield return Wait.For(IePushAfter(delayToPush));
    }

    Steps IePushAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Push(0);
    }
}
