/*
 * Maps each main gun bullet kind to a newly built template, in the same way as the drones' table.
 * Some bullets launch others, and they name them by kind rather than hold a template: flak bursts
 * into shards, the drill throws chips, the carrier drops blasts, the launcher spits fireballs and
 * ball lightning uses the zapper. Those kinds therefore need their rows here even if no gun fires
 * them directly. The longer methods build the bullet first, then fetch its parts and drive them
 * with a clip.
 */
namespace Vornak.Scenes;

public static partial class BulletTemplates
{
    /// <summary>
    /// Null means that the kind has no row here. A bullet that names another kind depends on that
    /// kind's row as well.
    /// </summary>
    static BaseBullet? ForMainGun(BulletKind kind) => kind switch
    {
        BulletKind.Shell => Shot("shell", speed: 9, life: 1.1f, width: 0.3f, EffectKind.Spark),
        BulletKind.Slug => Shot("slug", speed: 11, life: 0.8f, width: 0.22f, EffectKind.Spark),
        BulletKind.Pellet => Shot("pellet", speed: 10, life: 0.45f, width: 0.2f, EffectKind.Spark),
        BulletKind.Tracer => Shot("tracer", speed: 14, life: 0.6f, width: 0.16f, EffectKind.Spark),
        BulletKind.Flame => Flame(),
        BulletKind.FlakShell => FlakShell(),
        BulletKind.Shard => Shot("shard", speed: 8, life: 0.35f, width: 0.2f, EffectKind.Spark),
        BulletKind.Rail => Lance("rail", speed: 24, life: 0.6f, width: 0.24f, EffectKind.CyanSpark),
        BulletKind.Missile => Homing("missile", speed: 6.5f, turning: 7, EffectKind.Blast)
            .Trails(Smoke, width: 0.14f, seconds: 0.4f),
        BulletKind.HeavyShell => Explosive<BigBullet>(speed: 5.5f, life: 0.8f, radius: 1.5f).Looks("heavy-shell").Sweeps(0.34f),
        BulletKind.Blast => Blast(),
        BulletKind.Laser => Beam<LayserBullet>("laser", length: 7, width: 0.2f, life: 0.3f, EffectKind.Flame),
        BulletKind.Drill => Drill(),
        BulletKind.Chip => Shot("chip", speed: 6, life: 0.4f, width: 0.2f, EffectKind.Spark),
        BulletKind.Carrier => Carrier(),
        BulletKind.Snowball => Bullet<PockChuBullet>(3, 2.6f, EffectKind.Frost).Spins("snowball", turns: 0.8f).Probes(0.4f),
        BulletKind.Prism => Prism(),
        BulletKind.BallLightning => Bullet<HyperLightingBolt>(2, 3.2f, null, bolt => bolt.childBulletIndex = BulletKind.Zapper)
            .Spins("ball-lightning", turns: 1.7f),
        BulletKind.Zapper => Held<LightingShockBulletFromBullet>(null).Touches(1.5f).Rearms(0.3f).WithArc(isSteady: true),
        BulletKind.Launcher => Launcher(),
        BulletKind.Fireball => Bullet<ThrouableBullet>(7, 0.9f, EffectKind.Flame).Looks("fireball").Sweeps(0.34f),
        BulletKind.Hammer => Hammer(),
        BulletKind.Vortex => Bullet<DevilBullet>(1.5f, 4, EffectKind.Plasma)
            .Spins("vortex", turns: -0.7f, BulletParts.UnderEnemies).Touches(0.9f),
        BulletKind.SunBeam => SunBeam(),
        _ => null,
    };

    static ThrouableBullet Flame()
    {
        // The sweep keeps its width of 0.5 for the whole flight, because the clip below scales
        // only the picture.
        var flame = Bullet<ThrouableBullet>(5, 0.6f, EffectKind.Flame).Sweeps(0.5f).Rearms(0.15f);
        // The flame grows fourfold, from 0.35 to 1.4, in half a second and holds that size for the
        // last 0.1.
        return flame.Plays(new Clip(0.6f).Scale(flame.Picture("flame").Owner, (0, 0.35f), (0.5f, 1.4f)));
    }

    /// <summary>
    /// Stops makes the shell end at its first hit instead of flying through; seven shards then
    /// carry on within 130 degrees.
    /// </summary>
    static ShotGunSpreadBullet FlakShell() => Bullet<ShotGunSpreadBullet>(9, 1, EffectKind.Blast, shell =>
    {
        (shell.spreadBulletData, shell.spreadAmount, shell.maxSpreadAngle) = (BulletKind.Shard, 7, 130);
        shell.spreadPos = BulletParts.PastTheVictim;
    }).Looks("flak-shell").Sweeps(0.3f).Stops();

    // It hurts one newcomer a step, so its edge sweeps outwards and meets a crowd one by one.
    static ExplosionBullet Blast()
    {
        // Shorter than the life of 0.4, so the edge stands at its full radius of 1 for the last
        // 0.1 seconds.
        const float growth = 0.3f;
        // Touches comes first because the next line fetches the collider that it adds. Its radius
        // of 0 is only a start, which the clip takes over. Rearming in 0 seconds leaves no pause
        // between one victim and the next, which the sweeping edge relies on.
        var blast = Bullet<ExplosionBullet>(0, 0.4f, null).Touches(0).Rearms(0);
        // The picture and the collider are driven apart. The fire eases out and runs ahead, while
        // the edge grows evenly: halfway, at 0.15 seconds, its radius is 0.02 + 0.98 / 2 = 0.51.
        var (fire, edge) = (blast.Picture("blast", BulletParts.UnderTheTank).Owner, blast.Owner.Get<CircleCollider>());
        return blast.Plays(new Clip(growth)
            .Track(scale => fire.Scale = scale, Ease.Out, (0, 0.3f), (growth, 1.1f))
            .Track(radius => edge.Radius = radius, Ease.Linear, (0, 0.02f), (growth, 1)));
    }

    static DrillBullet Drill()
    {
        var drill = Bullet<DrillBullet>(4.5f, 1.7f, EffectKind.Spark, drill =>
        {
            (drill.spreadBulletData, drill.shootDelay) = (BulletKind.Chip, 0.25f);
            drill.spreadPos = BulletParts.PastTheVictim;
        }).Touches(0.2f);
        var bit = drill.Picture("drill");
        // Step holds each value until the next key, so the picture is plain for 0.05 seconds and
        // mirrored for 0.05, which looks like a turning bit.
        return drill.Plays(new Clip(0.1f, isLooping: true).Track(side => bit.FlipX = side > 0, Ease.Step, (0, 0), (0.05f, 1)));
    }

    static MortBullet Carrier() => Bullet<MortBullet>(5, 1.2f, null, glider =>
    {
        (glider.shootBulletIndex, glider.shootScale, glider.defaultDistanceToShoot) = (BulletKind.Blast, 0.7f, 1.5f);
        // The bay is given no offset, so the blasts start from the glider's own position.
        glider.shootTrs = glider.Owner.Child("Bay");
    }).Looks("carrier").Trails(Smoke, width: 0.2f, seconds: 0.3f);

    /// <summary>
    /// Like the flak shell, it ends at its first hit, and its three cells start ahead of the enemy
    /// that was struck.
    /// </summary>
    static SpreadBullet Prism() => Bullet<SpreadBullet>(6, 0.8f, EffectKind.Glitter, crystal =>
    {
        (crystal.cellCount, crystal.cellSpeed) = (3, 0.6f);
        crystal.spreadPos = BulletParts.PastTheVictim;
    }).Looks("prism").Sweeps(0.3f).Stops();

    static HadesBullet Launcher()
    {
        // The two shots lie half a cycle apart, at 0.15 and 0.45, so the rhythm stays even across
        // the loop: one each 0.3 seconds at normal speed. The mouth is widest at those same
        // moments, so move the scale keys together with the shots.
        const float cycle = 0.6f;
        var gate = Held<HadesBullet>(null, gate => gate.shootBulletIndex = BulletKind.Fireball);
        var mouth = gate.Picture("launcher").Owner;
        // The bullet and Spit share this animator: one sets the delay parameter, the other turns
        // it into speed.
        var animator = gate.animator = gate.Owner.Add<Animator>();
        gate.shootTrs = gate.Owner.Child("Muzzle");
        animator.State("Fire", new Clip(cycle, isLooping: true)
            .Track(degrees => mouth.LocalRotation = degrees, Ease.Linear, (0, 0), (cycle, 160))
            .Scale(mouth, (0, 0.7f), (0.15f, 1.15f), (0.3f, 0.7f), (0.45f, 1.15f), (cycle, 0.7f))
            .At(0.15f, () => Spit(-0.14f))
            .At(0.45f, () => Spit(0.14f)));
        return gate;

        // Runs from the clip, twice a cycle. The muzzle moves to its side before the shot, so that
        // the shot leaves from there. The speed is worked out anew after each shot: a factor of
        // 0.5 gives speed 2 and halves the gap to 0.15 seconds. The floor of 0.1 caps the speed at
        // 10 and keeps a parameter of zero from dividing.
        void Spit(float side)
        {
            gate.shootTrs.LocalPosition = new Vector2(side, 0);
            gate.ShootTo();
            // The parameter is a factor on delays: the smaller, the faster.
            animator.Speed = 1 / MathF.Max(animator.GetFloat(HadesBullet.SpeedParameter), 0.1f);
        }
    }

    static ThorBullet Hammer()
    {
        // The moment of impact ties together the arm, the collider and OnHitGround, and the end is
        // the swing's length. At the top speed of 1.3 a swing takes about 0.85 seconds, which
        // still fits the shortest delay of 1.45.
        const float impact = 0.55f, end = 1.1f;
        // Shared by the impact point and the collider's offset, so that the hit and the harm stay
        // in one place.
        var target = new Vector2(0, 1.6f);
        var hammer = Held<ThorBullet>(EffectKind.Zap, hammer =>
        {
            (hammer.delayBtwAttack, hammer.speedByProLv) = ([2, 1.7f, 1.45f], [1, 1.15f, 1.3f]);
            hammer.hitTransform = hammer.Owner.Child("Impact");
            hammer.hitTransform.LocalPosition = target;
        }).Touches(1.35f, target);
        // The swing switches this collider on at 0.55 seconds and off at 0.63, so only the blow
        // hurts and not the raised hammer. The key at 0 keeps it off from the start of a swing.
        var strike = hammer.Owner.Get<CircleCollider>();
        var arm = hammer.Owner.Child("Arm");
        var picture = hammer.Picture("hammer", parent: arm);
        // The picture sits 1 ahead of the arm's pivot, so scaling the arm also moves it. At 0.4
        // seconds the height of -0.55 puts it 0.55 behind the pivot, and at the impact it comes
        // down 1 ahead.
        picture.Owner.LocalPosition = new Vector2(0, 1);

        // Seen from above, a raised hammer looks short and wide.
        var swing = new Clip(end) { SpeedParameter = ThorBullet.SpeedParameter }
            .Track(x => arm.LocalScale = arm.LocalScale.WithX(x), (0, 0.5f), (0.4f, 1.35f), (impact, 1), (0.85f, 1), (end, 0.5f))
            .Track(y => arm.LocalScale = arm.LocalScale.WithY(y), (0, 0.3f), (0.4f, -0.55f), (impact, 1), (0.85f, 1), (end, 0.3f))
            .Fade(picture, (0, 0), (0.12f, 1), (0.9f, 1), (end, 0))
            .Track(isOn => strike.Enabled = isOn > 0, Ease.Step, (0, 0), (impact, 1), (impact + 0.08f, 0))
            .At(impact, hammer.OnHitGround);
        // The state bears the name that ThorBullet declares, so the two must stay the same.
        hammer.anim = hammer.Owner.Add<Animator>().State(ThorBullet.AttackState, swing);
        return hammer;
    }

    static SalvatorBullet SunBeam()
    {
        // Used for the beam and for its tip, so the far flare and the scorches stay at the beam's
        // end when it changes.
        const float length = 6;
        var beam = Beam<SalvatorBullet>("sun-beam", length, width: 0.36f, life: 1, EffectKind.Flame).Spins("flare", turns: 0.6f);
        var tip = beam.Owner.Child("Tip");
        tip.LocalPosition = new Vector2(0, length);
        // A second flare for the far end. The spin belongs to the first one, at the beam's root,
        // and does not turn this one.
        beam.Picture("flare", parent: tip);
        Trail[] scorches = [Scorch("#ffd24a"), Scorch("#ff7a33"), Scorch("#7eeaff")];
        // The set chooses among the trails by index, so the order of the colours above matters.
        beam.controinObjs = [tip.Add<OnOffByIndex>(set => set.trails = scorches)];
        beam.linkedIngameBullet.framesPerNumber = 10;
        return beam;

        // Each trail gets a child of its own under the tip, so it is drawn along as the beam moves
        // and can be switched apart from the others.
        Trail Scorch(string colour) => BulletParts.Ribbon(tip.Child("Scorch"), Color.Hex(colour), width: 0.3f, seconds: 0.35f);
    }
}
