/*
 * Builds a new attack object for a given AttackKind, through the shared Hostile helper with a
 * speed, a radius and sprites. Simple shots are made straight in the switch, while the puddle,
 * explosion, boss spit and sphinx have methods of their own that adjust the lifetime, drawing
 * order or animation. A kind without an arm throws, so a new one must be added to the switch.
 */
using static Vornak.Scenes.EnemyParts;

namespace Vornak.Scenes;

/// <summary>The seven things that enemies throw.</summary>
public static class AttackTemplates
{
    public static IngameEnemyAttack Build(AttackKind kind) => kind switch
    {
        AttackKind.Puke => Puddle(),
        AttackKind.Spit => Hostile<ZombieSpit>("Spit", speed: 3, radius: 0.12f, ["attacks/spit"], spit => spit.lifeTime = 2.4f),
        AttackKind.Bullet => Hostile<ZombieBullet>("Bullet", speed: 4.2f, radius: 0.1f, ["attacks/bullet"]),
        AttackKind.Explosion => Explosion(),
        AttackKind.BossSpit => BossSpit(),
        AttackKind.Sphinx => Sphinx(),
        AttackKind.MagicBolt => Hostile<ZombieMagicBolt>("Magic bolt", speed: 3, radius: 0.14f, ["attacks/bolt"]),
        _ => throw MissingTemplate.For(kind, "AttackTemplates.Build"),
    };

    static IngameEnemyAttack Puddle() =>
        Hostile<IngameEnemyAttack>("Puddle", speed: 0, radius: 0.3f, ["attacks/puke"], puddle =>
        {
            puddle.isLookAtTargetAutomatically = false;
            puddle.sr.SortingOrder = GuideOrder;
            puddle.Clips().framePerSec = 5;
            // The puddle has no speed; it grows on the spot from 0.3 to full size in a quarter of
            // a second.
            puddle.Owner.Add<Animator>().State("Spread", new Clip(0.25f).Scale(puddle.Owner, (0, 0.3f), (0.25f, 1)));
        });

    static InGameExplosionByZombie Explosion() =>
        Hostile<InGameExplosionByZombie>("Explosion", speed: 0.3f, radius: 0.72f, ["attacks/explosion"], blast =>
        {
            (blast.lifeTime, blast.isThroughable) = (0.5f, true);
            // The frames play once and don't start over within the blast's half second of life.
            blast.Clips().isRepeat = false;
        });

    // The thrower tints the spit, even black, so the danger colour is a sprite of its own.
    static BossSpit BossSpit() =>
        Hostile<BossSpit>("Boss spit", speed: 4, radius: 0.24f, ["attacks/boss-spit"], spit =>
        {
            (spit.lifeTime, spit.isNeedToAttackBeyondTarget) = (3, true);
            Still(spit.Owner.Child("Halo"), ShotOrder - 1, "attacks/halo");
        });

    static IngameShinxAttack Sphinx() =>
        Hostile<IngameShinxAttack>("Sphinx", speed: 0, radius: 0.45f, ["marks/ring"], sphinx =>
        {
            // Seconds from the start: the statue appears from 0.8, lands at 1.1, and MakeMummy
            // runs when the clip ends at 1.9. The lifetime is 0.1 longer than the clip, because an
            // attack that expired sooner would never reach that call.
            const float Falls = 0.8f, Lands = 1.1f, Raises = 1.9f;
            (sphinx.lifeTime, sphinx.isLookAtTargetAutomatically) = (Raises + 0.1f, false);
            (sphinx.sr.Color, sphinx.sr.SortingOrder) = (Danger, GuideOrder);
            var statue = Still(sphinx.Owner.Child("Statue"), BossOrder, "attacks/sphinx");
            statue.Owner.LocalRotation = 180;
            // The ring marks the spot first, while the statue is still transparent. From 0.8 it
            // fades in and shrinks from 2.6 to 0.9, then settles at 1 by 1.22. The collider joins
            // the attack layer at 1.1, the moment of landing, so move both by changing Lands.
            sphinx.anim = sphinx.Owner.Add<Animator>().State("Fall", new Clip(Raises)
                .Fade(statue, (Falls, 0), (Lands, 1))
                .Scale(statue.Owner, (Falls, 2.6f), (Lands, 0.9f), (Lands + 0.12f, 1))
                // Until it has landed it lies on a layer that meets nothing.
                .Track(layer => sphinx.colliderItsef!.Layer = (int)layer, Ease.Step,
                    (0, Layers.Default), (Lands, Layers.EnemyAttack))
                .AtEnd(sphinx.MakeMummy));
        });
}
