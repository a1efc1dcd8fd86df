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
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    static void Shamble(IngameEnemy enemy) => enemy.Clips().framePerSec = ShamblingFrameRate;

    static InGameSpitEnemy Spitter() =>
        Hostile<InGameSpitEnemy>("Spitter", speed: 0.7f, radius: 0.26f, ["enemies/spitter#walk"], spitter =>
        {
            // The clip is left at its last frame but one, so the swell is held and the release repeated to last the wind-up.
            var spit = Sprite.Frames("enemies/spitter#spit");
            spitter.animationHelper = spitter.Clips();
            spitter.Clips().framePerSec = 10;
            spitter.Clips().spritesDatas = [spitter.Clips().spritesDatas[0], new() { index = 1, sprites = [spit[0], .. spit, spit[^1]] }];
        });

    static InGameDogEnemy Dog() =>
        Hostile<InGameDogEnemy>("Dog", speed: 2.1f, radius: 0.27f, ["enemies/dog#walk", "enemies/dog#run"], dog =>
        {
            dog.animationHelper = dog.Clips();
            dog.patternAnimationHelper = Flipbook(dog.Owner.ChildAt("Aim", 0, 0.85f), GuideOrder, "marks/aim");
        });

    static IngameEnemy Brute() =>
        Hostile<IngameEnemy>("Brute", speed: 0.65f, radius: 0.44f, ["enemies/brute"], brute =>
        {
            brute.isSemiBoss = true;
            Shamble(brute);
        });

    static IngameEnemy Puker() =>
        Hostile<IngameEnemy>("Puker", speed: 0.75f, radius: 0.33f, ["enemies/puker#walk"], puker =>
        {
            Shamble(puker);
            AddPukeTrail(puker, mouthY: 0.45f, spacing: 1, retch => retch.Frames(puker.sr, Sprite.Frames("enemies/puker#puke")));
        });

    static IngameMummy Mummy() =>
        Hostile<IngameMummy>("Mummy", speed: 0.9f, radius: 0.26f, ["enemies/mummy#rise", "enemies/mummy#walk"], mummy =>
        {
            mummy.animationHelper = mummy.Clips();
            Shamble(mummy);
        });

    static IngameParao Parao() =>
        Hostile<IngameParao>(
            "Parao", speed: 0.6f, radius: 0.36f, ["enemies/pharaoh#rise", "enemies/pharaoh#walk", "enemies/pharaoh#cast"], parao =>
            {
                parao.animationHelper = parao.Clips();
                parao.attackGuide = Flipbook(parao.Owner.Child("Circle"), GuideOrder, "marks/summon").Owner;
                Shamble(parao);
            });
}
