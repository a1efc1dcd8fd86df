using static Vornak.Scenes.EnemyParts;

namespace Vornak.Scenes;

/// <summary>The marks, beams and heads that the last bosses and the souls share.</summary>
public static class BossParts
{
    /// <summary>What is worn over a boss's body.</summary>
    public const int PartOrder = BossOrder + 1;

    const float LaserLength = 3;

    /// <summary>A looping mark on the ground around a boss, hidden until an attack shows it.</summary>
    public static AnimationHelper Mark(SceneObject boss, string sprite, Color color)
    {
        var mark = Flipbook(boss.Child(sprite).SetActive(false), GuideOrder, $"bosses/{sprite}");
        mark.color = color;
        return mark;
    }

    public static AnimationHelper AimMark(SceneObject boss) => Mark(boss, "aim", Danger);

    /// <summary>The marks of the two kinds of <see cref="Summons"/>.</summary>
    public static AnimationHelper[] SummonsMarks(SceneObject boss) =>
        [Mark(boss, "call", Color.Hex("#8dff7a")), Mark(boss, "frenzy", Danger)];

    public static SceneObject HealMark(SceneObject boss) =>
        Flipbook(boss.Child("Heal").SetActive(false), ShotOrder, "bosses/heal").Owner;

    /// <summary>A laser that starts this far ahead of the point that the boss turns about.</summary>
    public static BossLaser Laser(SceneObject pivot, float muzzleY) => pivot.Add<BossLaser>(laser =>
    {
        var beam = pivot.ChildAt("Laser", 0, muzzleY + LaserLength / 2).SetActive(false);
        var ray = Flipbook(beam, ShotOrder, "bosses/laser").targetSr;
        ray.Size = new Vector2(0.6f, LaserLength);
        Still(beam.Child("Core"), ShotOrder + 1, "bosses/laser#1").Size = new Vector2(0.24f, LaserLength - 0.1f);
        laser.beam = Beam<IngameEnemyAttack>(beam, ray, new Vector2(0.3f, LaserLength), Vector2.Zero);
        laser.glows = [ray, Flipbook(beam.ChildAt("Flare", 0, -LaserLength / 2), ShotOrder + 1, "bosses/flare").targetSr];

        var reach = Still(pivot.Child("Reach").SetActive(false), GuideOrder, "bosses/reach");
        (reach.Size, reach.Color) = (new Vector2(2 * (muzzleY + LaserLength)), Danger);
        reach.Owner.Add<TwinkleAnimation>(pulse => (pulse.minAlpha, pulse.cycleDurtaion) = (0.35f, 0.8f));
        laser.reachObj = reach.Owner;
    });

    /// <summary>Gives a face wings, an eye and three stares: one, two in a row, and one that follows the tank first.</summary>
    /// <param name="crown">Where the parts sit: a child that is turned and sized like the face.</param>
    public static OsirisHead Head(AnimationHelper face, SceneObject crown) => crown.Add<OsirisHead>(head =>
    {
        var wings = Still(crown.ChildAt("Wings", 0, 0.55f), BossOrder - 1, "bosses/head-wings").Owner;
        var eye = Still(crown.ChildAt("Eye", 0, 0.95f), PartOrder + 1, "bosses/head-eye").Owner;
        (head.face, head.mouthTrs, head.objsToTurnOnAfterIntro) = (face, crown.ChildAt("Mouth", 0, -0.5f), [wings, eye]);
        foreach (var part in head.objsToTurnOnAfterIntro) part.SetActive(false);

        var stare = head.headAttack = Stare(eye);
        Clip Once(Clip clip, float from, float lit) =>
            clip.At(from, head.StartHeadAttack).At(lit, stare.Light).At(lit + 0.3f, head.StopHeadAttack);
        var following = new Clip(1.9f);
        for (var frame = 1; frame < 45; frame++) following.At(frame * Time.RealDelta, head.StartHeadAttack);
        Clip[] stares =
            [Once(new Clip(1.3f), 0, 0.9f), Once(Once(new Clip(2.3f), 0, 0.8f), 1.15f, 1.95f), Once(following, 0, 1.5f)];

        var anim = head.anim = crown.Add<Animator>().State("Rest");
        foreach (var index in Enumerable.Range(1, OsirisHead.HeadAttacks))
        {
            anim.State($"Stare{index}", stares[index - 1].At(0, () => head.SetPatternAttackIndex(0)))
                .When("Rest", $"Stare{index}", () => anim.GetInt(OsirisHead.AttackKey) == index)
                .Then($"Stare{index}", "Rest");
        }
    });

    static AnnouncedBeam Stare(SceneObject eye) => eye.Child("Stare").SetActive(false).Add<AnnouncedBeam>(stare =>
    {
        // Five units reach the tank; the sixth goes on past it, so that backing away is no escape.
        const float length = 6;
        var ray = Still(stare.Owner.ChildAt("Ray", 0, -length / 2), ShotOrder, "bosses/beam#warning");
        ray.Size = new Vector2(0.6f, length);
        (stare.warning, stare.burning) = (ray.Sprite!, Sprite.Named("bosses/beam#burning"));
        stare.attack = Beam<IngameOsirisHeadAttack>(stare.Owner, ray, new(0.4f, length), new(0, -length / 2));
    });

    static T Beam<T>(SceneObject target, SpriteRenderer look, Vector2 size, Vector2 offset) where T : IngameEnemyAttack, new() =>
        target.Add<T>(beam =>
        {
            (beam.sr, beam.lifeTime, beam.isThroughable, beam.isLookAtTargetAutomatically) = (look, -1, true, false);
            beam.colliderItsef = target.Add<BoxCollider>(box =>
                (box.Size, box.Offset, box.Layer) = (size, offset, Layers.EnemyAttack));
        });

    /// <summary>A clip made of the named frames of one sprite file.</summary>
    public static SpritesData Poses(string sprite, params string[] frames) =>
        new() { sprites = [.. frames.Select(frame => Sprite.Named($"{sprite}#{frame}"))] };
}
