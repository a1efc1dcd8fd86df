/*
 * Maps each drone bullet kind to a newly built template. Plain kinds are a single line of a shared
 * builder plus a few chained parts, while those that need a clip or more settings have a method
 * below. The chained parts return the bullet with its own type, so their order matters only where
 * one uses what another has added.
 */
namespace Vornak.Scenes;

public static partial class BulletTemplates
{
    /// <summary>
    /// Null means that the kind has no row in this table, so a new drone bullet needs one here.
    /// </summary>
    static BaseBullet? ForDrone(BulletKind kind) => kind switch
    {
        BulletKind.Pulse => Shot("pulse", speed: 10, life: 0.8f, width: 0.26f, EffectKind.CyanSpark),
        BulletKind.Stinger => Shot("stinger", speed: 13, life: 0.5f, width: 0.18f, EffectKind.Toxic),
        BulletKind.Bomb => Bomb(),
        BulletKind.Rotor => Held<ThroneBullet>(EffectKind.Slash, rotor => (rotor.rotateSpeed, rotor.rotateDir) = (3, -1))
            .Looks("rotor").Touches(0.72f).Probes(1.2f).Rearms(0.2f),
        BulletKind.Frost => Frost(),
        BulletKind.Ray => Beam<LayserBullet>("ray", length: 4, width: 0.16f, life: 0.4f, EffectKind.CyanSpark),
        BulletKind.Dart => Homing("dart", speed: 7.5f, turning: 9, EffectKind.Spark).Trails(Ember, width: 0.07f, seconds: 0.2f),
        BulletKind.Plasma => Shot("plasma", speed: 6, life: 1, width: 0.34f, EffectKind.Plasma),
        BulletKind.Harpoon => Lance("harpoon", speed: 12, life: 0.35f, width: 0.16f, EffectKind.Slash),
        BulletKind.StormCore => StormCore(),
        BulletKind.Thunderclap => Thunderclap(),
        BulletKind.StormCell => Bullet<BaseBullet>(4.5f, 0.5f, EffectKind.Zap).Looks("storm-cell").Sweeps(0.4f),
        _ => null,
    };

    /// <summary>It shrinks as it falls away from the camera, and goes off on the ground.</summary>
    static BigBullet Bomb()
    {
        // Serves as both the life and the clip's length, so the bomb is at its smallest just as
        // its time runs out. Changing one without the other would break the illusion of the fall.
        const float fall = 0.5f;
        var bomb = Explosive<BigBullet>(speed: 2, life: fall, radius: 1);
        return bomb.Plays(new Clip(fall).Scale(bomb.Picture("bomb").Owner, (0, 1.1f), (fall, 0.55f)));
    }

    /// <summary>
    /// It hits by touch, in a circle of 0.6, rather than by a ray like the shots.
    /// </summary>
    static DevilBullet Frost() =>
        Bullet<DevilBullet>(1.8f, 2.4f, EffectKind.Frost, flake => (flake.slowRate, flake.slowDuration) = (0.45f, 2))
            .Spins("frost", turns: 0.3f).Touches(0.6f);

    static SpreadBullet Thunderclap() =>
        Bullet<SpreadBullet>(5, 0.55f, EffectKind.Zap, clap => (clap.cellCount, clap.cellSpeed) = (5, 1))
            .Looks("thunderclap").Sweeps(0.7f).Rearms(0.15f);

    static GreateThorBullet StormCore()
    {
        // Also the wait before it can trigger again, so the core does not rearm within its own
        // life. At speed 0 it stays where it appears.
        const float life = 0.3f;
        var core = Bullet<GreateThorBullet>(0, life, EffectKind.Zap, core => core.cellCountByProLv = [4, 6, 9])
            .Probes(0.9f).Rearms(life);
        // Picture is used in place of Looks because the clip needs the renderer, both to scale and
        // to fade it. The flash stays opaque for 0.1 seconds and is gone at 0.3.
        var flash = core.Picture("storm-core");
        return core.Plays(new Clip(life).Scale(flash.Owner, (0, 0.4f), (life, 1.3f)).Fade(flash, (0.1f, 1), (life, 0)));
    }
}
