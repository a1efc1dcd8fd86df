/*
 * Builds the bullets of the sub-guns on the shared starters Bullet, Shot, Held and Explosive,
 * whose results are chained through calls that add looks, reach, trails and clips. Of asks
 * ForSubGun after ForMainGun has answered null, and a null from here sends it on to ForDrone.
 * Kinds that need a local variable or longer wiring have a method of their own; the rest are built
 * inside the switch. Name and bulletIndex are left out here because Of stamps them on whatever
 * comes back.
 */
namespace Vornak.Scenes;

public static partial class BulletTemplates
{
    static BaseBullet? ForSubGun(BulletKind kind) => kind switch
    {
        BulletKind.Round => Shot("round", speed: 12, life: 0.7f, width: 0.2f, EffectKind.CyanSpark),
        BulletKind.Rocket => Explosive<BigBullet>(speed: 7, life: 0.7f, radius: 0.6f).Looks("rocket").Sweeps(0.22f)
            .Trails(Smoke, width: 0.1f, seconds: 0.2f),
        BulletKind.Spike => Bullet<BaseBullet>(8, 0.55f, EffectKind.Slash).Looks("spike").Sweeps(0.18f),
        BulletKind.Mine => Mine(),
        BulletKind.Shockwave => Shockwave(),
        BulletKind.Gas => Gas(),
        BulletKind.Meat => Meat(),
        BulletKind.BuzzSaw => Held<ThroneBullet>(EffectKind.Slash, saw => saw.rotateSpeed = 2.4f)
            .Looks("buzz-saw").Touches(0.4f).Probes(0.7f).Rearms(0.15f),
        BulletKind.TeslaArc => Held<LightningShockBullet>(EffectKind.Zap, coil => coil.shootDelay = 0.35f)
            .Touches(2).WithArc(isSteady: false),
        BulletKind.ElectricSaw => ElectricSaw(),
        BulletKind.Spark => Shot("spark", speed: 7, life: 0.35f, width: 0.24f, EffectKind.Zap),
        BulletKind.Glaive => Bullet<ThroneBullet>(6, 1.3f, EffectKind.Slash, blade => blade.rotateSpeed = 3)
            .Looks("glaive").Touches(0.45f),
        BulletKind.Firework => Firework(),
        BulletKind.Star => Bullet<ThrouableBullet>(4, 0.6f, EffectKind.Glitter).Looks("star").Sweeps(0.3f).Stops()
            .Trails(Ember, width: 0.1f, seconds: 0.18f),
        BulletKind.Reinforce => Held<ReinforceBullet>(null).Spins("reinforce", turns: 0.25f),
        _ => null,
    };

    static MineBullet Mine()
    {
        // Speed 0 leaves it where it was laid for up to 6 seconds, and Explosive has already wired
        // the Blast of radius 1.1.
        var mine = Explosive<MineBullet>(speed: 0, life: 6, radius: 1.1f).Probes(0.6f);
        var body = mine.Picture("mine", BulletParts.UnderEnemies).Owner;
        return mine.Plays(new Clip(0.7f, isLooping: true).Scale(body, (0, 1), (0.1f, 1.2f), (0.3f, 1)));
    }

    static KnockbackBullet Shockwave()
    {
        const float life = 0.55f;
        // The offset is half the height, so the box spans 0 to 0.5 ahead of the bullet's origin
        // instead of straddling it.
        var wave = Bullet<KnockbackBullet>(5, life, null).Touches(new Vector2(1.6f, 0.5f), new Vector2(0, 0.25f));
        var front = wave.Picture("shockwave");
        return wave.Plays(new Clip(life).Scale(front.Owner, (0, 0.3f), (0.25f, 1.1f)).Fade(front, (0.3f, 1), (life, 0)));
    }

    static GasBullet Gas()
    {
        // Bullet and clip share this life, so the cloud's fade, begun at 1.7, reaches nothing just
        // as the bullet's time runs out.
        const float life = 2.4f;
        var gas = Bullet<GasBullet>(1.4f, life, EffectKind.Toxic).Touches(0.55f);
        var cloud = gas.Picture("gas");
        return gas.Plays(new Clip(life)
            .Scale(cloud.Owner, (0, 0.3f), (0.4f, 1), (life, 1.3f))
            .Turn(cloud.Owner, (0, 0), (life, 120))
            .Fade(cloud, (1.7f, 1), (life, 0)));
    }

    static MeatBullet Meat()
    {
        // One number sets both the touch size and the scale the scent grows to, so the picture
        // keeps pace with the reach when it is changed.
        const float smell = 2.2f;
        var meat = Bullet<MeatBullet>(0, 4.5f, null).Looks("meat").Touches(smell);
        var scent = meat.Picture("scent", BulletParts.UnderEnemies);
        return meat.Plays(new Clip(1.1f, isLooping: true)
            .Scale(scent.Owner, (0, 0.2f), (1.1f, smell))
            .Fade(scent, (0.5f, 1), (1.1f, 0)));
    }

    /// <summary>
    /// The sparks it throws are the Spark kind from ForSubGun, so changing that shot changes this
    /// saw too.
    /// </summary>
    static ElectricSawBullet ElectricSaw() => Bullet<ElectricSawBullet>(3.5f, 2, EffectKind.Zap, saw =>
    {
        (saw.spreadBulletData, saw.shootDelay, saw.maxSpreadAngle) = (BulletKind.Spark, 0.3f, 240);
        (saw.isRadomeSpread, saw.randomSpreadRadius) = (true, 0.4f);
    }).Spins("electric-saw", turns: 2.5f).Touches(0.32f);

    /// <summary>
    /// Its 12 stars are the Star kind above. Bullet lets a shot go on after a hit, so Stops is
    /// needed for the rocket to end there.
    /// </summary>
    static BigBullet Firework() => Bullet<BigBullet>(6, 0.6f, EffectKind.Glitter, rocket =>
    {
        (rocket.spreadBulletData, rocket.spreadAmount, rocket.maxSpreadAngle) = (BulletKind.Star, 12, 360);
        rocket.spreadPos = BulletParts.PastTheVictim;
    }).Looks("firework").Sweeps(0.24f).Stops().Trails(Ember, width: 0.1f, seconds: 0.25f);
}
