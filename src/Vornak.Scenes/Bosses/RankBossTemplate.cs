/*
 * Assembles a boss from one keeper body and five child souls. Build gives the keeper its collider,
 * sprites and Animator, then fills soulBosses by calling one method per soul. Each of those
 * methods passes Soul a name, a speed and a callback that attaches the parts peculiar to that
 * soul. Soul makes the shared ghost and Animator first and runs the callback last, so a callback
 * may rely on both. The Animators follow IsCasting and AttackState, which are read here but not
 * set.
 */
using static Vornak.Scenes.EnemyParts;
using static Vornak.Scenes.BossParts;

namespace Vornak.Scenes;

/// <summary>The Soul Keeper, with the five souls that it holds out before it.</summary>
public static class RankBossTemplate
{
    const string Keeper = "bosses/keeper";

    // How far ahead of the keeper a soul floats.
    const float Leash = 1;

    public static RankBoss Build() => Hostile<RankBoss>("keeper", speed: 1, radius: 0.9f, [$"{Keeper}#walk"], boss =>
    {
        // One body for the keeper and its soul, so that nothing hits twice.
        boss.colliderItsef!.Offset = new Vector2(0, Leash / 3);
        var body = boss.Clips();
        // PlayAnimationByIndex below counts in this order: 0 walks, 1 casts. Swapping the two sets
        // would swap the poses.
        body.spritesDatas = [Poses(Keeper, "walk0", "walk1", "walk2", "walk1"), Poses(Keeper, "cast0", "cast1")];
        body.framePerSec = 6;
        // Both clips have no length and just switch the flipbook on entry. The two conditions are
        // opposites, so the state follows IsCasting both ways.
        boss.anim = boss.Owner.Add<Animator>()
            .State("Walk", new Clip(0).At(0, () => body.PlayAnimationByIndex(0)))
            .State("Cast", new Clip(0).At(0, () => body.PlayAnimationByIndex(1)))
            .When("Walk", "Cast", () => boss.IsCasting)
            .When("Cast", "Walk", () => !boss.IsCasting);

        boss.patternEffectSr = AimMark(boss.Owner).targetSr;
        boss.patternEffectSr.Owner.Scale = 1.35f;
        boss.soulBosses = [Overeater(boss), Vagabond(boss), MadCop(boss), Nurse(boss), Osiris(boss)];
    });

    static OvereaterSoul Overeater(RankBoss boss) => Soul<OvereaterSoul>(boss, "overeater", speed: 1, _ => { });

    static VegabondSoul Vagabond(RankBoss boss) => Soul<VegabondSoul>(boss, "vagabond", speed: 0.9f, soul =>
        soul.patternAnimationHelper = SummonsMarks(soul.Owner));

    static MadPoliceSoul MadCop(RankBoss boss) => Soul<MadPoliceSoul>(boss, "gunner", speed: 1.15f, soul =>
    {
        // Soul puts the ghost at y = Leash, so a height of Leash + 0.8 = 1.8 lies 0.8 ahead of the
        // ghost, not of the keeper.
        soul.shootTrs = soul.Owner.ChildAt("Muzzle", 0.33f, Leash + 0.8f);
        soul.orderTrs = soul.Owner.ChildAt("Heel", 1, -0.3f);
    });

    static NurseSoul Nurse(RankBoss boss) => Soul<NurseSoul>(boss, "nurse", speed: 1.2f, soul =>
    {
        soul.shootTrs = soul.Owner.ChildAt("Mouth", 0, Leash + 0.5f);
        soul.healEffectObj = HealMark(soul.Owner);
        (soul.layser, soul.laserColor) = (Laser(soul.Owner, muzzleY: Leash + 0.8f), Color.Hex("#e05cff"));
    });

    static OsirisSoul Osiris(RankBoss boss) => Soul<OsirisSoul>(boss, "head", speed: 0.6f, soul =>
    {
        const string sprite = "bosses/soul-head";
        // Finds the flipbook that Soul made under "Ghost", which works because the callback runs
        // after it.
        var face = soul.Owner.FindBelow<AnimationHelper>(includeInactive: true)!;
        // Replaces the two sets that Soul assigned with three. Soul's own states do not play them,
        // because hasOwnClips is true here.
        face.spritesDatas =
            [Poses(sprite, "0", "1", "0", "attack", "attack", "1"), Poses(sprite, "0", "1"), Poses(sprite, "attack")];

        // The head is drawn chin first, at half the size of the real one.
        var crown = face.Owner.Child("Crown");
        (crown.LocalRotation, crown.Scale) = (180, 0.55f);
        soul.head = Head(face, crown);
    }, hasOwnClips: true);

    static T Soul<T>(RankBoss boss, string name, float speed, Action<T> wire, bool hasOwnClips = false)
        where T : SoulBoss, new() =>
        boss.Owner.Child(name).Add<T>(soul =>
        {
            var sprite = $"bosses/soul-{name}";
            var ghost = Flipbook(soul.Owner.ChildAt("Ghost", 0, Leash), PartOrder, sprite);
            (ghost.spritesDatas, ghost.framePerSec) = ([Poses(sprite, "0", "1"), Poses(sprite, "attack", "1")], 6);

            // With hasOwnClips the state still exists for the transitions, but its clip is empty
            // and leaves the sprites alone.
            Clip Playing(int index) => hasOwnClips ? new Clip(0) : new Clip(0).At(0, () => ghost.PlayAnimationByIndex(index));
            soul.moveSpeedRate = speed;
            // Aiming itself still counts as floating; the attack pose starts at the first value
            // above it.
            soul.anim = soul.Owner.Add<Animator>()
                .State("Appear", new Clip(0.35f).Scale(ghost.Owner, (0, 0.2f), (0.22f, 1.2f), (0.35f, 1)))
                .State("Float", Playing(0))
                .State("Attack", Playing(1))
                .Then("Appear", "Float")
                .When("Float", "Attack", () => soul.AttackState > SoulBoss.Aiming)
                .When("Attack", "Float", () => soul.AttackState <= SoulBoss.Aiming);
            wire(soul);
        });
}
