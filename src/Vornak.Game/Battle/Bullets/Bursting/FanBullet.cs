namespace Vornak.Battle;

/// <summary>A bullet that can throw a fan of smaller ones.</summary>
public abstract class FanBullet : BaseBullet
{
    public BulletKind spreadBulletData;
    public int spreadAmount = 20;
    public float maxSpreadAngle = 150;
    public bool isRadomeSpread;
    public float randomSpreadRadius = 2;
    public Vector2 spreadPos;
    public SceneObject spreadTrs = null!;

    protected virtual float FragmentScale => 1;

    /// <summary>Each fragment leaves one step further round, so the last one marks the fan's left edge.</summary>
    public virtual void ShootSpreadBullet()
    {
        var facing = Owner.Up;
        Owner.Rotate(-maxSpreadAngle / 2);
        for (var i = 0; i < spreadAmount; i++)
        {
            if (isRadomeSpread) spreadPos = Chance.InsideUnitCircle() * randomSpreadRadius;
            SetRotationByCount(i);
            spreadTrs.LocalPosition = spreadPos;
            Fire(spreadBulletData, spreadTrs, FragmentScale);
        }
        Owner.Up = facing;
    }

    protected virtual void SetRotationByCount(int index) => Owner.Rotate(maxSpreadAngle / spreadAmount);
}
