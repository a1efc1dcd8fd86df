/*
 * Sets up the pools of sprite effects and floating numbers, and the factories that build an
 * instance when a pool wants one. Pools makes one EffectPool for each EffectKind, whose factory
 * runs Dress to choose art, length and clip. Burst is the base of the one-shot effects, and Hit
 * adds a promotion flare to it; these push themselves back to their pool when the clip ends.
 * Flicker and Aura loop and have no such end, so whoever shows them must take them away. Numbers
 * have their own pool and two clips, one for damage and one for messages.
 */
namespace Vornak.Scenes;

/// <summary>The sprite effects and the floating numbers.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Hits and bursts share this order; the exhaust at 3 and the aura at 11 lie lower.
    /// </summary>
    const int EffectOrder = 30;

    // More than this at once only hides the battle, so the oldest are reused.
    const int MostOfOneEffect = 48, MostNumbers = 48;

    public static void Pools(SceneObject root, NewObjectPoolManager pools)
    {
        var group = pools.Owner.Child("Effects");
        // Pools are made in the order of the enum's values, and Dress stamps the same value on the
        // effect as its index. Keep the two in step when adding a kind.
        pools.effectPoolGroup = group.Add<EffectPoolGroup>(made =>
            made.pools = [.. Enum.GetValues<EffectKind>().Select(kind => Pool(group, kind))]);

        var numbers = root.WorldCanvas("Floating numbers");
        numbers.Owner.Add<DamageUiManager>();
        numbers.Owner.Add<SetMainCameraOnCanvas>(link => link.targetCs = numbers);
        // The pool is handed the method itself and calls it for each number it makes. The false
        // goes with the count: it stops the pool from growing past 48.
        pools.damageUIPool = pools.Owner.Child("Numbers").Add<DamageUIPool>(pool =>
            (pool.poolingPrefab, pool.defaultAllocateCount, pool.isAllocateOnLackOfAmount) = (Number, MostNumbers, false));
    }

    /// <summary>Lets a renderer show one of three looks, by promotion level.</summary>
    public static SpriteByIndex ByPromotion(
        SpriteRenderer renderer, Sprite?[] looks) => renderer.Owner.Add<SpriteByIndex>(chooser =>
    {
        (chooser.controlSr, chooser.isNeedSetSpriteWhenInit) = (renderer, true);
        // The place in the array is the promotion level. A null look becomes an empty group, so
        // level 0 of a Hit, whose list starts with null, shows no flare.
        chooser.spriteGroups =
            [.. looks.Select((look, level) => new SpriteGroup { index = level, sprites = look is null ? [] : [look] })];
    });

    /// <summary>
    /// Paralysis, exhaust and aura return before the limit is set. They loop for as long as they
    /// are needed, so reusing the oldest could take one that is still showing.
    /// </summary>
    static EffectPool Pool(SceneObject group, EffectKind kind) => group.Child($"{kind}Pool").Add<EffectPool>(pool =>
    {
        pool.poolingPrefab = () => new SceneObject($"{kind}").Add<EffectController>(effect => Dress(effect, kind));
        if (kind is EffectKind.Paralysis or EffectKind.Exhaust or EffectKind.Aura) return;
        (pool.defaultAllocateCount, pool.isAllocateOnLackOfAmount) = (MostOfOneEffect, false);
    });

    static void Dress(EffectController effect, EffectKind kind)
    {
        effect.effectIndex = (int)kind;
        // A new kind needs a case here, or its pool throws as soon as it builds an instance.
        var clip = kind switch
        {
            EffectKind.Spark => Hit(effect, "spark", 0.2f),
            EffectKind.CyanSpark => Hit(effect, "cyan-spark", 0.2f),
            EffectKind.SmallBurst => Burst(effect, "small-burst", 0.4f),
            EffectKind.Flame => Hit(effect, "flame", 0.3f),
            EffectKind.BigBurst => Burst(effect, "big-burst", 0.55f),
            EffectKind.Zap => Hit(effect, "zap", 0.2f),
            EffectKind.Frost => Hit(effect, "frost", 0.3f),
            EffectKind.Toxic => Hit(effect, "toxic", 0.4f),
            EffectKind.Plasma => Hit(effect, "plasma", 0.28f),
            EffectKind.Explosion => Burst(effect, "explosion", 0.6f),
            EffectKind.TankWreck => Burst(effect, "tank-wreck", 0.8f),
            EffectKind.Slash => Hit(effect, "slash", 0.18f),
            EffectKind.Shockwave => Hit(effect, "shockwave", 0.3f),
            EffectKind.Blast => Hit(effect, "blast", 0.35f),
            EffectKind.Glitter => Hit(effect, "glitter", 0.35f),
            EffectKind.Paralysis => Flicker(effect, "paralysis", EffectOrder),
            EffectKind.Exhaust => Flicker(effect, "exhaust", order: 3),
            EffectKind.SoulCast => Burst(effect, "soul-cast", 1),
            EffectKind.Aura => Aura(effect),
            EffectKind.HammerStrike => Hit(effect, "hammer-strike", 0.5f),
            _ => throw MissingTemplate.For(kind, "EffectTemplates.Dress"),
        };
        effect.Owner.Add<Animator>().State("Play", clip);
    }

    /// <summary>Swells and fades through its frames, then goes.</summary>
    static Clip Burst(EffectController effect, string art, float seconds)
    {
        var sprite = effect.Owner.WorldSprite($"effects/{art}", EffectOrder);
        var frames = sprite.Owner.Add<SpriteImporter>(importer =>
            importer.spritesDatas = [new SpritesData { sprites = Sprite.Frames($"effects/{art}") }]);
        // For 0.4 seconds it grows from 0.7 to 1.1 throughout and fades from 0.24 on. PushItSelf
        // at the end is what returns it to the pool.
        return new Clip(seconds)
            .Through(frames)
            .Track(scale => sprite.Owner.Scale = scale, Ease.Out, (0, 0.7f), (seconds, 1.1f))
            .Fade(sprite, (seconds * 0.6f, 1), (seconds, 0))
            .AtEnd(effect.PushItSelf);
    }

    /// <summary>A burst that gains sparks when its weapon is promoted.</summary>
    static Clip Hit(EffectController effect, string art, float seconds)
    {
        var clip = Burst(effect, art, seconds);
        // Burst has to run first, since it makes the child found here. Hanging the flare on that
        // child lets it swell with the burst.
        var flare = effect.Owner.Children[0].WorldSprite(null, EffectOrder);
        effect.spriteByIndex = ByPromotion(flare, [null, .. Sprite.Frames("effects/flare")]);
        return clip.Fade(flare, (seconds * 0.3f, 1), (seconds, 0));
    }

    /// <summary>Shows each frame for the same time. The importer only shows the last one at the full share, so that is
    /// reached one frame's time before the end and held.</summary>
    static Clip Through(this Clip clip, SpriteImporter importer)
    {
        var frames = importer.spritesDatas[importer.CurrentIndex].sprites.Length;
        // With 4 frames in 0.4 seconds the share starts at 0.25, gains 0.25 every 0.1 seconds,
        // reaches 1 at 0.3 and stays there, so the last frame gets its 0.1 seconds too. The share
        // must be set before the importer is asked for the sprite.
        return clip.Track(share =>
        {
            importer.currentFrameRate = share;
            importer.GetCurrentSprite();
        }, Ease.Linear, (0, 1f / frames), (clip.Length * (frames - 1) / frames, 1), (clip.Length, 1));
    }

    static Clip Flicker(EffectController effect, string art, int order) =>
        new Clip(0.25f, isLooping: true)
            .Frames(effect.Owner.WorldSprite($"effects/{art}", order), Sprite.Frames($"effects/{art}"));

    static Clip Aura(EffectController effect)
    {
        // Unlike the flare of a Hit, the list has no leading null, so the aura is visible from
        // level 0.
        var halo = effect.Owner.WorldSprite("effects/aura", order: 11);
        effect.spriteByIndex = ByPromotion(halo, Sprite.Frames("effects/aura"));
        // At a linear 180 degrees a second the turn ends where it began, so the loop has no
        // visible seam.
        return new Clip(2, isLooping: true).Track(degrees => halo.Owner.LocalRotation = degrees, Ease.Linear, (0, 0), (2, 360));
    }

    static DamageUI Number() => new SceneObject("Number").Add<DamageUI>(number =>
    {
        var text = number.damageText = number.Owner.Text(size: 21).Outlined().OneLine()
            .Colored(Color.Hex("#fff3b0")).Sized(320, 40);
        // Both clips share this shape. Damage climbs from 14 to 44 in 0.55 seconds, starts at 1.35
        // times its size, settles by 0.1 and fades from about 0.36. Messages climb to 76 in 1.2
        // seconds and fade from 0.78. The last call hands the number back, so it must stay at the
        // end.
        Clip Rise(float seconds, float height, float scale) => new Clip(seconds)
            .Track(y => text.Owner.AnchoredPosition = new Vector2(0, y), Ease.Out, (0, 14), (seconds, height))
            .Scale(text.Owner, (0, scale * 1.35f), (0.1f, scale))
            .Track(alpha => text.Alpha = alpha, (seconds * 0.65f, 1), (seconds, 0))
            .AtEnd(() => number.Push(0));

        number.anim = number.Owner.Add<Animator>()
            .State(DamageUI.NumberState, Rise(0.55f, 44, 1))
            .State(DamageUI.MessageState, Rise(1.2f, 76, 1.3f));
    });
}
