namespace Vornak.Scenes;

/// <summary>What each kind of bullet is made of. Speeds are units a second, lives seconds, sizes units.</summary>
public static partial class BulletTemplates
{
    const float Forever = -1;

    static readonly Color Smoke = Color.Hex("#e9eefb99");
    static readonly Color Ember = Color.Hex("#ffa800cc");

    /// <summary>Every kind's template, in pool order.</summary>
    public static Func<BaseBullet>[] All => [.. Enum.GetValues<BulletKind>().Select(kind => (Func<BaseBullet>)(() => Of(kind)))];

    public static BaseBullet Of(BulletKind kind)
    {
        var bullet = ForMainGun(kind) ?? ForSubGun(kind) ?? ForDrone(kind) ?? throw MissingTemplate.For(kind, "BulletTemplates");
        bullet.Owner.Name = kind.ToString();
        bullet.data.bulletIndex = (int)kind;
        return bullet;
    }

    /// <summary>A bullet without a picture that goes on after a hit and finds nothing by itself.</summary>
    static T Bullet<T>(float speed, float life, EffectKind? hit, Action<T>? wire = null) where T : BaseBullet, new()
    {
        var bullet = new SceneObject("Bullet").Add<T>();
        bullet.data = new DataBullet { moveSpeed = speed, lifeTime = life, isThroughable = true };
        bullet.bulletEffectIndex = (int?)hit ?? -1;
        bullet.linkedIngameBullet = bullet.Owner.Add<IngameBullet>(body =>
        {
            body.linkedBullet = bullet;
            body.isNeedRayCast = false;
            body.layerMask = Physics.MaskOf(Layers.Enemy);
        });
        if (bullet is FanBullet fan) fan.spreadTrs = bullet.Owner.Child("Muzzle");
        if (bullet is SpreadBullet spread) spread.spreadTrs = bullet.Owner.Child("Muzzle");
        wire?.Invoke(bullet);
        return bullet;
    }

    /// <summary>A plain shot that ends in the first enemy it meets.</summary>
    static BaseBullet Shot(string art, float speed, float life, float width, EffectKind hit) =>
        Bullet<BaseBullet>(speed, life, hit).Looks(art).Sweeps(width).Stops();

    /// <summary>A shot too fast for a ray, which hits every enemy on its way.</summary>
    static LayserBullet Lance(string art, float speed, float life, float width, EffectKind hit) =>
        Bullet<LayserBullet>(speed, life, hit).Looks(art).Touches(new Vector2(width, 0.8f));

    /// <summary>A bullet that stays on its weapon for the whole battle.</summary>
    static T Held<T>(EffectKind? hit, Action<T>? wire = null) where T : BaseBullet, new()
    {
        var bullet = Bullet(0, Forever, hit, wire);
        bullet.IsNeedSetParent = true;
        return bullet;
    }

    /// <summary>A bullet that ends in a blast of this radius.</summary>
    static T Explosive<T>(float speed, float life, float radius) where T : BigBullet, new() =>
        Bullet<T>(speed, life, null, shell =>
        {
            (shell.spreadBulletData, shell.spreadAmount, shell.maxSpreadAngle) = (BulletKind.Blast, 1, 0);
            shell.scaleOfExplosion = radius;
        }).Stops();

    static GuidedBullet Homing(string art, float speed, float turning, EffectKind hit) =>
        Bullet<GuidedBullet>(speed, 3.5f, hit, missile => missile.rotationSpeed = turning).Looks(art).Sweeps(0.24f).Stops();

    /// <summary>A beam from the muzzle that snaps open, and narrows to nothing at the end of its life.</summary>
    static T Beam<T>(string art, float length, float width, float life, EffectKind? hit) where T : BeamBullet, new()
    {
        var bullet = Bullet<T>(0, life, hit).Touches(new Vector2(width, length), new Vector2(0, length / 2));
        var ray = bullet.Picture(art).Owner;
        ray.LocalPosition = new Vector2(0, length / 2);
        return bullet.Plays(new Clip(life).Track(x => ray.LocalScale = new Vector2(x, 1),
            (0, 0.3f), (0.05f, 1.2f), (life - 0.15f, 0.9f), (life, 0)));
    }

    /// <summary>An arc of lightning and the spark at its far end, flashing when they are shown.</summary>
    static T WithArc<T>(this T bullet, bool isSteady) where T : ArcBullet
    {
        const float length = 1 / ArcBullet.StretchPerUnit;
        var arc = bullet.Picture("arc", parent: bullet.lightningImgTf = bullet.Owner.Child("Arc").SetActive(false));
        arc.Size = new Vector2(0.4f, length);
        arc.Owner.LocalPosition = new Vector2(0, length / 2);
        var spark = bullet.Picture("arc-spark");
        bullet.targetEffectTf = spark.Owner.SetActive(false);

        var flash = new Clip(0.24f, isSteady)
            .Track(side => arc.FlipX = side > 0, Ease.Step, (0, 0), (0.06f, 1), (0.12f, 0), (0.18f, 1));
        if (!isSteady) flash.Fade(arc, (0.1f, 1), (0.24f, 0)).Fade(spark, (0.1f, 1), (0.24f, 0));
        arc.Owner.Add<Animator>().State("Flash", flash);
        return bullet;
    }
}
