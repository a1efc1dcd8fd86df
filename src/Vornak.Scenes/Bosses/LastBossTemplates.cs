/*
 * Creates the final boss for a planet, with its animation clips, attack marks and rage colours.
 * For picks the factory. Four bosses go through Walker, which sets up the walk and then runs the
 * boss's own wiring, while the head of Osiris stands still and is built on Hostile directly. The
 * order of clips and marks matters, since they are stored by index.
 */
using static Vornak.Scenes.EnemyParts;
using static Vornak.Scenes.BossParts;

namespace Vornak.Scenes;

/// <summary>The boss at the end of each planet.</summary>
public static class LastBossTemplates
{
    /// <summary>
    /// Planets.Depot shares the boss of planet 0. A planet without an entry throws instead of
    /// starting a battle with no boss.
    /// </summary>
    public static IngameBoss For(int planet) => planet switch
    {
        0 or Planets.Depot => Overeater(),
        1 => Vagabond(),
        2 => MadCop(),
        3 => NightNurse(),
        4 => HeadOfOsiris(),
        _ => throw new ArgumentOutOfRangeException(
            nameof(planet), planet, $"Planet {planet} has no last boss: give it one in LastBossTemplates.For."),
    };

    static LastBoss0 Overeater() => Walker<LastBoss0>("overeater", speed: 0.9f, radius: 0.75f, ["run", "aim"], boss =>
    {
        const string maw = "bosses/overeater-maw";
        // The maw is a flipbook of its own, drawn over the body, so the mouth can move
        // independently of the walk. Clip 0 keeps it nearly shut and clip 1 opens it to retch;
        // both have five frames.
        boss.pukerAnimationHelper = Flipbook(boss.Owner.Child("Maw"), PartOrder, maw);
        boss.pukerAnimationHelper.spritesDatas =
            [Poses(maw, "shut", "shut", "shut", "ajar", "ajar"), Poses(maw, "ajar", "retch", "retch", "ajar", "shut")];
        boss.patternAnimationHelper = AimMark(boss.Owner);
        (boss.cuzMakePosTrs, boss.cuzDistance) = (boss.Owner.ChildAt("Puddles", 0, 0.5f), 1.2f);
    });

    static LastBoss1 Vagabond() => Walker<LastBoss1>("vagabond", speed: 0.95f, radius: 0.65f, ["cast"], boss =>
    {
        // The order gives the indexes: 0 for "call", 1 for "frenzy" and 2 for the aim mark.
        boss.patternAnimationHelper = [.. SummonsMarks(boss.Owner), AimMark(boss.Owner)];
        boss.stateColors = RageColors(almostMad: "#c9f59a", mad: "#ff6f91");
    });

    static LastBoss2 MadCop() => Walker<LastBoss2>("gunner", speed: 1.1f, radius: 0.68f, ["shoot", "call"], boss =>
    {
        boss.patternAnimationHelper = AimMark(boss.Owner);
        // Places are relative to the boss, so the muzzle sits ahead and to the right and turns
        // with him.
        boss.shootTrs = boss.Owner.ChildAt("Muzzle", 0.4f, 1.1f);
        boss.orderTrs = boss.Owner.ChildAt("Heel", 1, -0.3f);
        boss.shootRotateSpeed = 60;
        // The colours of a siren.
        boss.stateColors = RageColors(almostMad: "#9fc4ff", mad: "#ff5a5a");
    });

    static LastBoss3 NightNurse() => Walker<LastBoss3>("nurse", speed: 1.15f, radius: 0.65f, ["spit", "laser"], boss =>
    {
        boss.liquid = boss.Owner.ChildAt("Flask", 0, -0.57f).Add<BossLiquid>(liquid =>
        {
            liquid.sr = Flipbook(liquid.Owner, PartOrder, "bosses/nurse-liquid").targetSr;

            // A green gob hatches a zombie and an orange one explodes.
            liquid.liquidColors = [Color.Hex("#e05cff"), Color.Hex("#8dff5a"), Color.Hex("#ff8a3c"), Color.Hex("#ff7fb0")];
        });
        boss.aimEffect = AimMark(boss.Owner);
        boss.healEffectObj = HealMark(boss.Owner);
        // The beam is 3 long and starts 1.2 ahead, so it ends 4.2 from the boss's centre, which is
        // also the radius of its reach mark.
        boss.layser = Laser(boss.Owner, muzzleY: 1.2f);
        boss.stateColors = RageColors(almostMad: "#ffb0e6", mad: "#ff5c8a");
    });

    static LastBoss4 HeadOfOsiris() => Hostile<LastBoss4>("head", speed: 0, radius: 1, ["bosses/head"], boss =>
    {
        const string face = "bosses/head";
        // With no walk, this boss also sets its own frame rate and clips, which Walker does for
        // the others.
        boss.isMoveable = false;
        boss.Clips().framePerSec = 6;
        // At 6 frames a second the eleven frames of the waking clip last about 1.8 seconds.
        boss.Clips().spritesDatas =
        [
            Poses(face, "asleep", "asleep", "asleep", "waking", "asleep", "waking", "waking", "rest0", "roar0", "roar1", "roar1"),
            Poses(face, "rest0", "rest0", "rest1", "rest1"),
            Poses(face, "roar0", "roar1"),
        ];
        boss.head = Head(boss.Clips(), boss.Owner.Child("Crown"));
        boss.stateColors = RageColors(almostMad: "#ffe27a", mad: "#ff7a3c");
    });

    /// <summary>The tints of a boss's calm, its first rage and its full rage.</summary>
    static Color[] RageColors(string almostMad, string mad) => [Color.White, Color.Hex(almostMad), Color.Hex(mad)];

    /// <summary>A boss that walks, with its attack clips after the walk.</summary>
    static T Walker<T>(string name, float speed, float radius, string[] attackClips, Action<T> wire)
        where T : PatternBoss, new() =>
        Hostile<T>(name, speed, radius, [$"bosses/{name}#walk", .. attackClips.Select(clip => $"bosses/{name}#{clip}")], boss =>
        {
            boss.animationHelper = boss.Clips();
            // Clip 0 is the walk, because its sprite is listed first, so attack clips start at 1.
            // Repeating walk1 swings the legs back through the middle; the four frames take about
            // 0.57 seconds.
            boss.animationHelper.spritesDatas[0] = Poses($"bosses/{name}", "walk0", "walk1", "walk2", "walk1");
            boss.animationHelper.framePerSec = 7;
            // Runs last, so a boss's own wiring finds the helper ready and can override these
            // defaults.
            wire(boss);
        });
}
