namespace Vornak.Scenes;

/// <summary>The coin and diamond counters at the top right, and the icons that fly to them.</summary>
public static class Counters
{
    const int FlyingIcons = 24;

    /// <returns>Their canvas, which belongs to the lobby's fading group.</returns>
    public static Canvas Build(SceneObject root)
    {
        var canvas = root.Canvas("Counters", Order.Counters);
        var coins = canvas.Owner.Counter<CoinView>("Coins", "icons/coin").At(Anchor.TopRight, 270, 22, 176, 42);
        var diamonds = canvas.Owner.Counter<CoinView>("Diamonds", "icons/dia").At(Anchor.TopRight, 96, 22, 154, 42);
        canvas.Owner.Add<CoinViewManager>(manager => (manager.coinViewers, manager.diaViewers) = ([coins], [diamonds]));

        var flight = root.Canvas("Goods", Order.Goods).Owner;
        flight.Add<GoodsEffectManager>(effect =>
        {
            effect.spriteGoodIcon = Array.ConvertAll(["icons/coin", "icons/dia", "icons/rank-ticket"], Sprite.Named);
            effect.transformGoodArray = [IconOf(coins), IconOf(diamonds), IconOf(diamonds)];
        });
        for (var i = 0; i < FlyingIcons; i++)
        {
            var icon = flight.Picture().Sized(46, 46).Hidden();
            icon.Owner.Add<GoodEffect>(effect => (effect.image, effect.r) = (icon, 110));
        }
        return canvas;
    }

    /// <summary>A dark pill with an icon at its left and a number at its right.</summary>
    public static T Counter<T>(this SceneObject parent, string name, string icon) where T : CoinView, new()
    {
        var pill = parent.Pill(name, Theme.Ink);
        pill.Picture(icon).At(Anchor.Left, -4, 0, 48, 48);
        return pill.Add<T>(view => view.coinText = pill.Text("0", 26).Right().OneLine().Fill(48, 0, 16, 0));
    }

    public static SceneObject IconOf(CoinView counter) => counter.Owner.Children[0];
}
