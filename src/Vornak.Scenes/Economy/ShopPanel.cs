/*
 * Builds the shop as two pages in one panel: a menu of five tabs, and a scrolling list with a back
 * button. Page gives each an animator whose state names the manager receives along with it. The
 * list starts empty, and the manager gets WeaponCard and GoodsCard as factories for its cards.
 * Both go through Card, which makes the common frame and price button and lets a callback add what
 * differs.
 */
namespace Vornak.Scenes;

/// <summary>The shop: five big tabs, and the cards of the one that was chosen.</summary>
static class ShopPanel
{
    const float CardWidth = 210, CardHeight = 234;

    public static void Build(SceneObject root)
    {
        // The lottery can send the player here, so the shop lies over it.
        var panel = root.Panel("ShopPanel", Language.Get("shop", "title"), 1160, 620, Order.Panel + 1);
        var shop = panel.Owner.Add<ShopManager>();
        (shop.cs, shop.itemBtnTemplate, shop.goodsBtnTemplate) = (panel.Canvas, WeaponCard, GoodsCard);
        panel.CloseWith(shop.ExitShopRightNow);

        var menu = panel.Body.Row("Menu");
        shop.btnGroupAnim = Page(menu, "ShopBtnIntro", "ShopOutro");
        var tables = GameTables.Current;
        Tab(menu, ItemType.MainGun, Theme.Red, Showpiece(tables.MainGuns));
        Tab(menu, ItemType.SubGun, Theme.Green, Showpiece(tables.SubGuns));
        Tab(menu, ItemType.Drone, Theme.Violet, Showpiece(tables.Drones));
        Tab(menu, ItemType.Tank, Theme.Blue, Showpiece(tables.Tanks));
        Tab(menu, ItemType.Treasure, Theme.Amber, Sprite.Named("goods/coins#chest"));

        var page = panel.Body.Group("List");
        shop.shopBtnGroupAnim = Page(page, "ItemShopBtnIntro", "ItemShopBtnOutro");
        // The negative offset puts the button above the page's top edge, but as a child of the
        // page it still fades and moves with it.
        page.IconButton("Back", "icons/back", Theme.Slate, shop.OnClickBackButton).At(-8, -78, 54, 54);
        shop.needInternetConnectionMsgObj = page.Local(ConstValue.constValueKey, "needOnlyInternet", 28).Hidden().Owner;
        shop.itemList = page.ScrollDown("Items", columns: 5).Fill(6, 0, 0, 0);

        var bar = shop.itemList.Scrollbar!;
        // The group sits on the bar's own object, so fading it leaves the cards alone. It must be
        // assigned before the bar's Changed event can call the fading component.
        var opacity = bar.Owner.Add<CanvasGroup>(group => group.Alpha = 0.5f);
        bar.Changed = bar.Owner.Add<FadingScrollbar>(fading => fading.scrollBarCg = opacity).SetScrollBarAlpha;
    }

    /// <summary>
    /// Picks the highest grade among the weapons for sale, and of that weapon the last sprite of
    /// its last ability. With grades 2, 5 and 5 the first 5 wins. Each weapon table needs at least
    /// one item for sale, otherwise building the shop throws.
    /// </summary>
    static Sprite Showpiece(IEnumerable<DataWeaponItem> weapons) =>
        weapons.Where(weapon => weapon.IsSellInShop).MaxBy(weapon => weapon.grade)!.abilities[^1].sprites[^1];

    // A page takes presses only once it has arrived, so that the second half of a double click buys nothing on it.
    static Animator Page(SceneObject page, string intro, string outro)
    {
        const float arrival = 0.3f;
        var group = page.Add<CanvasGroup>();
        // Presses are turned off by the outro alone; the intro just turns them on at its end. The
        // outro must therefore have run before an intro for the page to ignore early presses. The
        // fade is over at 0.2, so for the last 0.1 the page is fully visible but not yet open to
        // presses.
        return page.Add<Animator>()
            .State(outro, new Clip(0).Track(alpha => (group.Alpha, group.BlocksPointer) = (alpha, false), (0, 0)))
            .State(intro, new Clip(arrival)
                .Fade(group, (0, 0), (0.2f, 1))
                .Move(page, (0, new Vector2(0, -16)), (arrival, Vector2.Zero))
                .AtEnd(() => group.BlocksPointer = true));
    }

    static void Tab(SceneObject menu, ItemType kind, Color color, Sprite picture)
    {
        var button = menu.Button($"{kind}", color).Sized(212, 440);
        var face = button.Face();
        // This relies on the first child that Button puts into its face, and confines it to the
        // last 8% of the height. A change in the order of those children would reshape another
        // part.
        face.Children[0].AnchorMin = new Vector2(0, 0.92f);
        var stage = face.Patch("Stage", Theme.Night).Fill(12, 44, 12, 150);
        stage.Rays(color).Sized(186, 186);

        // A main gun's sprite is centred on its mount, so it leaves its lower part empty.
        var (size, drop) = kind == ItemType.MainGun ? (230, 36) : (164, 0);
        stage.Picture().With(image => image.Sprite = picture).At(Anchor.Centre, 0, drop, size, size).Owner.Bobbing(6);
        // The text key is the enum name in lower case, so MainGun reads "maingun"; renaming a
        // member of ItemType needs a matching change in the texts.
        face.Local("shop", kind.ToString().ToLowerInvariant(), 20).Outlined().At(Anchor.Bottom, 0, 14, 184, 76);

        var tab = button.Owner.Add<btnInShopMenu>();
        (tab.btnType, tab.btn, tab.alertText) = (kind, button, face.Badge());
        tab.alertObj = tab.alertText.Owner.Parent!;
        tab.titleText = face.Text(size: 34).Outlined().OneLine().At(Anchor.Bottom, 0, 92, 188, 46);
    }

    static ItemBtnInShop WeaponCard() => Card<ItemBtnInShop, BtnPriceView>((card, face) =>
    {
        card.backImg = face.Picture("ui/glow").At(Anchor.Top, 0, 22, 170, 170);
        card.picture = ItemPicture.Build(face, 128).At(Anchor.Top, 0, 42, 128, 128);
        card.imageRankIcon = face.Picture().At(10, 44, 32, 32);
        card.detailText = face.Text(size: 20).Right().Colored(Theme.Mist).At(Anchor.TopRight, 12, 46, 70, 26);
        // The sold-out strip takes the same rectangle as the buy button that Card adds later.
        // Neither is switched off here, so the choice between them is left to the card.
        card.soldOutObj = Footer(face.Patch("SoldOut", Theme.Navy));
        card.soldOutObj.Local(ConstValue.constValueKey, "soldOut").Colored(Theme.Mist);
    });

    static GoodsBtnInShop GoodsCard() => Card<GoodsBtnInShop, DiaBtnPriceView>((card, face) =>
    {
        face.Surface("Glow", "ui/glow", Theme.Slate).At(Anchor.Top, 0, 14, 160, 160);
        card.picture = ItemPicture.Build(face, 102).At(Anchor.Top, 0, 42, 102, 102);
        card.detailText = face.Text(size: 19).OneLine().Colored(Theme.Mist).At(Anchor.Top, 0, 144, 190, 26);
        // Calls the same handler as the face and the price button, so the card itself has to tell
        // a free offer from a purchase.
        var watch = face.Button("Watch", Theme.Violet, card.OnClickBtnInShop).Titled("shop", "free", 24, "icons/video");
        card.adsBtnObj = Footer(watch.Owner);
    });

    static T Card<T, TPrice>(Action<T, SceneObject> fill) where T : ItemBtnInShop, new() where TPrice : BtnPriceView, new()
    {
        var node = new SceneObject("Item").Sized(CardWidth, CardHeight);
        var card = node.Add<T>();
        var face = node.Pressable(card.OnClickBtnInShop).Face();
        face.Surface("Back", "ui/card", Theme.Night);
        // The callback runs before the title, buy button and price are made, so it must not touch
        // those fields: they are not set yet.
        fill(card, face);
        card.titleText = face.Text(size: 22).Outlined().OneLine().At(Anchor.Top, 0, 10, 190, 30);

        var price = face.Button("Price", Theme.Indigo, card.OnClickBtnInShop);
        card.buyBtn = Footer(price.Owner);
        var tag = price.Face().Pill("Tag", Theme.Ink).Fill(34, 8, 10, 4);
        card.price = tag.Add<TPrice>(view => view.priceText = tag.Text(size: 26).OneLine().Fill(18, 0, 10, 0));
        // Goods cards use the titled price view. The tag's right inset grows from 10 to 72 to make
        // room for the title, which takes 10 + 58 = 68.
        if (card.price is DiaBtnPriceView titled)
        {
            tag.Fill(34, 8, 72, 4);
            titled.buyTitleText = price.Face().Text(size: 22).Outlined().OneLine().At(Anchor.Right, 10, 2, 58, 36);
        }
        card.goodsSprites = EconomyPanels.CurrencyIcons;
        card.goodsImg = price.Face().Picture("icons/dia").At(Anchor.Left, 12, 2, 40, 40);
        return card;
    }

    /// <summary>
    /// One rectangle, 190 by 54, for whatever can stand at the foot of a card, so that the variants
    /// replace each other without a shift.
    /// </summary>
    static SceneObject Footer(SceneObject node) => node.At(Anchor.Bottom, 0, 9, CardWidth - 20, 54);
}
