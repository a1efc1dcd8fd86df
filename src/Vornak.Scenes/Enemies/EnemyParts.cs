/*
 * Supplies the shared builders from which enemy, boss, attack and warning templates are put
 * together. Hostile makes the scene object, and Flipbook, through Still, gives it a renderer and
 * its clips; the collider and speeds follow. The caller's wire step runs last, so it can rely on
 * all of these and replace them.
 */
namespace Vornak.Scenes;

/// <summary>What the templates of enemies, attacks and bosses are made of.</summary>
public static class EnemyParts
{
    /// <summary>
    /// Hostile picks from the last three; the guides' lower order draws them beneath the bodies
    /// they belong to.
    /// </summary>
    public const int PropOrder = -15, GuideOrder = -10, EnemyOrder = 0, BossOrder = 2, ShotOrder = 25;

    public static readonly Color Danger = Color.Hex("#ff5470");

    /// <summary>A round hostile body that plays the first of its clips.</summary>
    public static T Hostile<T>(string name, float speed, float radius, string[] clips, Action<T>? wire = null)
        where T : IngameEnemy, new() =>
        new SceneObject(name).Add<T>(enemy =>
        {
            // The attack test comes first: attacks get order 25 and their own layer, while bosses
            // (2) and other enemies (0) share the Enemy layer.
            var (isAttack, isBoss) = (enemy is IngameEnemyAttack, enemy is IngameBoss);
            var order = isAttack ? ShotOrder : isBoss ? BossOrder : EnemyOrder;
            var layer = isAttack ? Layers.EnemyAttack : Layers.Enemy;
            enemy.sr = Flipbook(enemy.Owner, order, clips).targetSr;
            enemy.colliderItsef = enemy.Owner.Add<CircleCollider>(circle => (circle.Radius, circle.Layer) = (radius, layer));
            enemy.move_speed = enemy.firstMoveSpeed = speed;
            enemy.isNeedToShowDmg = !isAttack;
            wire?.Invoke(enemy);
        });

    /// <summary>A sprite that plays clips, each named like "enemies/dog#run".</summary>
    public static AnimationHelper Flipbook(SceneObject target, int order, params string[] clips)
    {
        var book = target.Add<AnimationHelper>();
        // Each index equals the clip's place in the argument list, so reordering the names changes
        // which clip a number selects.
        book.spritesDatas = [.. clips.Select((clip, index) => new SpritesData { index = index, sprites = Sprite.Frames(clip) })];
        // The first frame of the first clip becomes the still picture, so at least one clip with
        // one frame is required.
        book.targetSr = Still(target, order, book.spritesDatas[0].sprites[0].Name);
        return book;
    }

    public static SpriteRenderer Still(SceneObject target, int order, string sprite) =>
        target.Add<SpriteRenderer>(renderer => (renderer.Sprite, renderer.SortingOrder) = (Sprite.Named(sprite), order));

    /// <summary>
    /// Finds the helper that Flipbook put on the same object, so call it only once Hostile has got
    /// that far.
    /// </summary>
    public static AnimationHelper Clips(this IngameEnemy enemy) => enemy.Owner.Get<AnimationHelper>();

    public static SceneObject ChildAt(this SceneObject parent, string name, float x, float y)
    {
        var child = parent.Child(name);
        child.LocalPosition = new Vector2(x, y);
        return child;
    }

    /// <summary>Makes it leave puddles as it walks, each after a retch that <paramref name="look"/> shows.</summary>
    public static void AddPukeTrail(IngameEnemy enemy, float mouthY, Func<Clip, Clip> look) =>
        enemy.Owner.Add<PukeMaker>(maker =>
        {
            (maker.col, maker.pukeSpawnTrs) = (enemy.colliderItsef!, enemy.Owner.ChildAt("Mouth", 0, mouthY));
            // The retch lasts 0.4 s and drops its puddle at 0.3 s, then leads back to Walk, from
            // where the next trigger can start it.
            maker.animator = enemy.Owner.Add<Animator>()
                .State("Walk")
                .State("Retch", look(new Clip(0.4f)).At(0.3f, maker.MakePuke))
                .OnTrigger(PukeMaker.attackKey, "Walk", "Retch")
                .Then("Retch", "Walk");
        });
}
