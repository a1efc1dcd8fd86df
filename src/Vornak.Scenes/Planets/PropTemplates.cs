/*
 * Builds the summoning monument and the supply box, with their pictures, hit area and animations
 * already wired to the battle components. Monument puts its object straight into the scene under
 * the given root, while SupplyBox makes a free-standing object and so can serve as a factory. The
 * box's parts are made first and its animator last, since the clips take hold of the crate
 * picture.
 */
using static Vornak.Scenes.EnemyParts;

namespace Vornak.Scenes;

/// <summary>The things in an arena that take part in the battle.</summary>
public static class PropTemplates
{
    public static ParaoMaker Monument(SceneObject root) => root.ChildAt("Monument", 0, 3).Add<ParaoMaker>(monument =>
    {
        var stone = monument.Owner;
        Still(stone.Child("Plinth"), PropOrder, "props/monument");
        monument.bossImgs = [Still(stone.Child("Stone head"), PropOrder + 2, "props/monument-head").Owner];
        // Circle and flare start inactive. The circle's order lies between the plinth and the
        // head, so it is drawn under the head.
        var circle = Flipbook(stone.Child("Circle").SetActive(false), PropOrder + 1, "marks/summon");
        circle.Owner.Scale = 1.8f;
        monument.animationHelpers = [circle, Flipbook(stone.Child("Flare").SetActive(false), ShotOrder, "marks/flare")];
    });

    public static SupplyBox SupplyBox() => new SceneObject("Supply box").Add<SupplyBox>(box =>
    {
        box.boxSr = Still(box.Owner.Child("Crate"), EnemyOrder + 1, "props/supply-box");
        box.colliderItsef = box.Owner.Add<BoxCollider>(area => (area.Size, area.Layer) = (new Vector2(0.76f), Layers.SupplyBox));
        box.isNeedToShowDmg = true;
        box.hpTrs = HpBar(box.Owner.ChildAt("HP", 0, -0.58f));
        // Needs boxSr, which the animator reads at once to bind its clips.
        box.anim = SupplyBoxAnimator(box);
    });

    /// <returns>The left end of the bar, from which it is scaled.</returns>
    static SceneObject HpBar(SceneObject bar)
    {
        // Half the bar in world units. If the fill were 1 unit wide, the left end would sit at
        // -0.5 and the fill at +0.5 inside it, so it is centred at first; scaling the left end by
        // 0.5 then leaves it covering -0.5 to 0.
        var halfWidth = Sprite.Named("props/bar-fill").Size.X / Sprite.PixelsPerUnit / 2;
        Still(bar, ShotOrder, "props/bar-back");
        var leftEnd = bar.ChildAt("Left end", -halfWidth, 0);
        Still(leftEnd.ChildAt("Fill", halfWidth, 0), ShotOrder + 1, "props/bar-fill");
        return leftEnd;
    }

    static Animator SupplyBoxAnimator(SupplyBox box)
    {
        const string Hit = Battle.SupplyBox.hitKey, Dead = Battle.SupplyBox.deadKey, Coin = Battle.SupplyBox.createCoinKey;
        var crate = box.boxSr;
        var coin = Still(box.Owner.Child("Coin"), ShotOrder, "icons/coin");
        (coin.Size, coin.Alpha) = (new Vector2(0.4f), 0);

        // The coin has an animator of its own, so that a hit does not freeze it in the air.
        var payout = coin.Owner.Add<Animator>().State("Hidden").State(Coin, new Clip(0.7f)
            .Move(coin.Owner, (0, Vector2.Zero), (0.7f, new Vector2(0, 0.9f)))
            .Fade(coin, (0.4f, 1), (0.7f, 0)));

        // Held in a variable before the chain starts, because the condition for Dead reads it from
        // inside a lambda.
        var animator = box.Owner.Add<Animator>();
        // Landing, a hit and a coin lead back to Idle, but Dead has no way on: the crate swells to
        // 1.3, explodes at 0.15, shrinks to nothing and is then switched off. The Coin state has
        // no length and just starts the payout on the coin's own animator.
        return animator
            .State("Land", new Clip(0.35f).Scale(crate.Owner, (0, 2.2f), (0.25f, 0.9f), (0.35f, 1)))
            .State(Hit, new Clip(0.2f)
                .Scale(crate.Owner, (0, 0.85f), (0.2f, 1))
                .Track(white => crate.Flash = white, (0, 1), (0.15f, 0)))
            .State(Coin, new Clip(0).AtEnd(() => payout.Play(Coin)))
            .State(Dead, new Clip(0.4f)
                .Scale(crate.Owner, (0, 1), (0.15f, 1.3f), (0.4f, 0))
                .At(0.15f, () => box.ShowEffect((int)EffectKind.Explosion, 0, box.Owner, 0.7f, false))
                .AtEnd(box.SetActiveFalse))
            .When(null, Dead, () => animator.GetBool(Dead))
            .OnTrigger(Coin, "Idle", Coin)
            .State("Idle").Then("Land", "Idle").Then(Hit, "Idle").Then(Coin, "Idle");
    }
}
