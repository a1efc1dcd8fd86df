namespace Vornak.Battle;

/// <summary>A bullet that stays on its source and reaches for the enemies around it with an arc of lightning.</summary>
public abstract class ArcBullet : BaseBullet
{
    /// <summary>The arc's picture is drawn the inverse of this long.</summary>
    public const float StretchPerUnit = 2.1f;

    public SceneObject lightningImgTf = null!;
    public SceneObject targetEffectTf = null!;

    /// <summary>The enemies inside the trigger, in order of entry.</summary>
    protected List<IngameEnemy> Nearby { get; } = [];

    private protected TargetClaims? Claims { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsNeedSetParent = true;
    }

    protected override void InitBullet(Vector2 startPos, Vector2 dir)
    {
        base.InitBullet(startPos, dir);
        Nearby.Clear();
        ShowArc(false);
    }

    protected override void InitWhenDie()
    {
        base.InitWhenDie();
        Claims?.Release(this);
        Claims = null;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner.Find<IngameEnemy>() is { } enemy and not IngameEnemyAttack && !Nearby.Contains(enemy)) Nearby.Add(enemy);
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Owner.Find<IngameEnemy>() is { } enemy) Nearby.Remove(enemy);
    }

    protected float SquaredDistanceTo(IngameEnemy enemy) => Vector2.DistanceSquared(Owner.Position, enemy.Owner.Position);

    protected void Zap(IngameEnemy target)
    {
        var way = target.Owner.Position - Owner.Position;
        ShowArc(true);
        lightningImgTf.Up = way;
        lightningImgTf.LocalScale = new Vector2(1, StretchPerUnit * way.Length());
        targetEffectTf.Position = target.Owner.Position;
        linkedIngameBullet.ColliderTrigger(target);
    }

    protected void ShowArc(bool isShown)
    {
        lightningImgTf.SetActive(isShown);
        targetEffectTf.SetActive(isShown);
    }
}
