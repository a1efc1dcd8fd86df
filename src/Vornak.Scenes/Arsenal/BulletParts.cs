namespace Vornak.Scenes;

/// <summary>The vocabulary of the bullet templates: how a bullet looks and how it finds its victims.</summary>
static class BulletParts
{
    public const int UnderEnemies = -1;
    public const int UnderTheTank = 2;
    public const int InFlight = 21;

    /// <summary>Fragments that start here are clear of the enemy that was hit, and fly on to others.</summary>
    public static readonly Vector2 PastTheVictim = new(0, 0.5f);

    /// <summary>Adds a picture that follows the weapon's promotion level. A thrown bullet fades its first one.</summary>
    public static SpriteRenderer Picture(this BaseBullet bullet, string art, int order = InFlight, SceneObject? parent = null)
    {
        var looks = Sprite.Frames($"bullets/{art}");
        var picture = (parent ?? bullet.Owner).Child(art).Add<SpriteRenderer>();
        (picture.Sprite, picture.SortingOrder) = (looks[0], order);
        if (bullet is ThrouableBullet thrown) thrown.bulletSr ??= picture;
        if (looks.Length == 1) return picture;

        var chooser = picture.Owner.Add<SpriteByIndex>();
        (chooser.controlSr, chooser.isNeedSetSpriteWhenInit) = (picture, true);
        chooser.spriteGroups = [.. looks.Select((look, level) => new SpriteGroup { index = level, sprites = [look] })];
        bullet.bulletSpriteGroups = [.. bullet.bulletSpriteGroups, chooser];
        return picture;
    }

    public static Trail Ribbon(SceneObject owner, Color colour, float width, float seconds) => owner.Add<Trail>(trail =>
    {
        (trail.StartColor, trail.EndColor) = (colour, colour.WithAlpha(0));
        (trail.StartWidth, trail.Duration, trail.SortingOrder) = (width, seconds, InFlight - 1);
    });

    extension<T>(T bullet) where T : BaseBullet
    {
        public T Looks(string art, int order = InFlight)
        {
            bullet.Picture(art, order);
            return bullet;
        }

        /// <summary>A picture that turns so many times a second, whichever way the bullet faces.</summary>
        public T Spins(string art, float turns, int order = InFlight)
        {
            var (picture, period) = (bullet.Picture(art, order).Owner, 1 / MathF.Abs(turns));
            return bullet.Plays(new Clip(period, isLooping: true)
                .Track(degrees => picture.LocalRotation = degrees, Ease.Linear, (0, 0), (period, MathF.CopySign(360, turns))));
        }

        /// <summary>Plays a clip from each launch on.</summary>
        public T Plays(Clip clip)
        {
            bullet.Owner.Add<Animator>().State("Flight", clip);
            return bullet;
        }

        public T Trails(Color colour, float width, float seconds)
        {
            var trail = Ribbon(bullet.Owner, colour, width, seconds);
            if (bullet is ThrouableBullet thrown) thrown.trail = trail;
            return bullet;
        }

        /// <summary>Finds enemies with a ray across its path.</summary>
        public T Sweeps(float width)
        {
            var body = bullet.linkedIngameBullet;
            (body.isNeedRayCast, body.originScale, body.rayLength) = (true, width / 2, 2);
            return bullet;
        }

        /// <summary>Finds enemies in a square around itself.</summary>
        public T Probes(float side)
        {
            bullet.linkedIngameBullet.isBox = true;
            return bullet.Sweeps(side);
        }

        public T Touches(float radius, Vector2 offset = default)
        {
            bullet.Owner.Add<CircleCollider>(area => (area.Layer, area.Radius, area.Offset) = (Layers.Bullet, radius, offset));
            return bullet;
        }

        public T Touches(Vector2 size, Vector2 offset = default)
        {
            bullet.Owner.Add<BoxCollider>(area => (area.Layer, area.Size, area.Offset) = (Layers.Bullet, size, offset));
            return bullet;
        }

        /// <summary>Ends at its first hit.</summary>
        public T Stops()
        {
            bullet.data.isThroughable = false;
            return bullet;
        }

        public T Rearms(float seconds)
        {
            bullet.linkedIngameBullet.SetMaxTriggerDelay(seconds);
            return bullet;
        }
    }
}
