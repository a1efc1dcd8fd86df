/*
 * Turns an enemy kind into a newly built enemy. Simple kinds are a single call to Hostile with
 * their name, speed, radius and clips; the others have a method whose wire step sets what their
 * class needs besides. Several kinds share the plain IngameEnemy class and differ only in numbers,
 * pictures and wiring.
 */
using static Vornak.Scenes.EnemyParts;

namespace Vornak.Scenes;

/// <summary>The twelve kinds of zombie. The first tank drives at about 2.4.</summary>
public static class EnemyTemplates
{
    const int ShamblingFrameRate = 6;

    public static IngameEnemy Build(EnemyKind kind) => kind switch
    {
        EnemyKind.Zombie => Hostile<IngameEnemy>("Zombie", speed: 0.8f, radius: 0.25f, ["enemies/zombie"], Shamble),
        EnemyKind.Mad => Hostile<IngameMadEnemy>("Runner", speed: 1.15f, radius: 0.24f, ["enemies/runner"]),
        EnemyKind.Walker => Hostile<IngameWalkEnemy>("Marcher", speed: 1.3f, radius: 0.22f, ["enemies/marcher"], Shamble),
        EnemyKind.Spitter => Spitter(),
        EnemyKind.Exploder => Hostile<InGameExplosionEnemy>("Bloater", speed: 1, radius: 0.28f, ["enemies/bloater"]),
        EnemyKind.Dog => Dog(),
        EnemyKind.Brute => Brute(),
        EnemyKind.Puker => Puker(),
        EnemyKind.Crawler => Hostile<IngameEnemy>("Crawler", speed: 1.7f, radius: 0.26f, ["enemies/crawler"]),
        EnemyKind.Box => Hostile<IngameBoxEnemy>("Courier", speed: 1, radius: 0.32f, ["enemies/courier"], Shamble),
        EnemyKind.Mummy => Mummy(),
        EnemyKind.Parao => Parao(),
        _ => throw MissingTemplate.For(kind, "EnemyTemplates.Build"),
    };

    /// <summary>
    /// For "dog" with "walk" and "run" this gives "enemies/dog#walk" and "enemies/dog#run", which
    /// Flipbook numbers 0 and 1. The Clips() called on an enemy is a different method, the
    /// extension that returns its helper.
    /// </summary>
    static string[] Clips(string file, params string[] clips) => [.. clips.Select(clip => $"enemies/{file}#{clip}")];

    /// <summary>
    /// Taking the base class lets it serve as the wire step of any enemy type. It needs the helper,
    /// so it can't run before Flipbook.
    /// </summary>
    static void Shamble(IngameEnemy enemy) => enemy.Clips().framePerSec = ShamblingFrameRate;

    static InGameSpitEnemy Spitter() =>
        Hostile<InGameSpitEnemy>("Spitter", speed: 0.7f, radius: 0.26f, Clips("spitter", "walk", "spit"), spitter =>
        {
            var clips = spitter.animationHelper = spitter.Clips();
            // Index 1 is "spit", the second name passed above. Repeating both ends turns frames a,
            // b, c into a, a, b, c, c, so only copies are lost. The rate of 10 belongs to the
            // helper and so covers the walk too.
            var spit = clips.spritesDatas[1];
            // A clip that leads into another shows neither its first frame nor its last.
            (clips.framePerSec, spit.sprites) = (10, [spit.sprites[0], .. spit.sprites, spit.sprites[^1]]);
        });

    static InGameDogEnemy Dog() =>
        Hostile<InGameDogEnemy>("Dog", speed: 2.1f, radius: 0.27f, Clips("dog", "walk", "run"), dog =>
        {
            dog.animationHelper = dog.Clips();
            // The aim mark sits on a child because it needs a renderer and helper of its own,
            // apart from the dog's.
            dog.patternAnimationHelper = Flipbook(dog.Owner.ChildAt("Aim", 0, 0.85f), GuideOrder, "marks/aim");
        });

    static IngameEnemy Brute() =>
        Hostile<IngameEnemy>("Brute", speed: 0.65f, radius: 0.44f, ["enemies/brute"], brute =>
        {
            // The flag doesn't change the class: this is still an IngameEnemy, so Hostile gives it
            // the order and layer of a common enemy.
            brute.isSemiBoss = true;
            Shamble(brute);
        });

    static IngameEnemy Puker() =>
        Hostile<IngameEnemy>("Puker", speed: 0.75f, radius: 0.33f, ["enemies/puker#walk"], puker =>
        {
            Shamble(puker);
            // The puke frames aren't among the flipbook's clips, because the Retch state plays
            // them on the same renderer.
            AddPukeTrail(puker, mouthY: 0.45f, retch => retch.Frames(puker.sr, Sprite.Frames("enemies/puker#puke")));
        });

    static IngameMummy Mummy() =>
        Hostile<IngameMummy>("Mummy", speed: 0.9f, radius: 0.26f, Clips("mummy", "rise", "walk"), mummy =>
        {
            mummy.animationHelper = mummy.Clips();
            Shamble(mummy);
        });

    static IngameParao Parao() =>
        Hostile<IngameParao>("Parao", speed: 0.6f, radius: 0.36f, Clips("pharaoh", "rise", "walk", "cast"), parao =>
        {
            parao.animationHelper = parao.Clips();
            parao.attackGuide = Flipbook(parao.Owner.Child("Circle"), GuideOrder, "marks/summon").Owner;
            Shamble(parao);
        });
}
