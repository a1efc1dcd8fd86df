/*
 * Builds the planet selection panel: a masked carousel above, and a caption with arrows and facts
 * below. Build creates PlanetManager first and fills its fields as the parts come into being.
 * Planet supplies the data for each index, and Card makes one empty card on demand. The carousel
 * and the planet data must exist before the facts, which read both at once, whereas the arrows
 * read the carousel's index only when clicked.
 */
namespace Vornak.Scenes;

/// <summary>The carousel of planets.</summary>
public static class PlanetPanel
{
    const float CardWidth = 330, CardHeight = 340;

    public static PlanetManager Build(SceneObject root)
    {
        var panel = root.Panel("PlanetPanel", Language.Get("planetPanel", "title"), 1200, 620);
        var planets = panel.Owner.Add<PlanetManager>();
        panel.CloseWith(planets.OnClickBackBtn);
        planets.rootCanvas = panel.Canvas;
        // The method itself is handed over, not a finished card, so each call yields a new one.
        planets.planetListPrefab = Card;
        // Depot is itself the last planet's index, hence the + 1: a Depot of 4 would give five
        // planets, 0 to 4.
        planets.planetDatas = [.. Enumerable.Range(0, Planets.Depot + 1).Select(Planet)];

        // The panel's body is 620 - 88 - 20 = 512 high, so 384 here and 118 for the caption leave
        // 10 between them.
        var viewport = panel.Body.Card("Space", Theme.Ink).At(Anchor.Top, 0, 0, 1160, 384).Group("Carousel").Fill(4);
        viewport.Add<RectMask>();
        // Made before the cards so that it lies behind them, and stretched to cover the whole
        // viewport.
        viewport.Picture("planets/stars").With(stars => stars.KeepsAspect = false);
        planets.rootTrs = viewport.Child("Cards");
        planets.rootTrs.AnchorMin = planets.rootTrs.AnchorMax = Anchor.Left;
        viewport.Add<ScrollView>(view => (view.Content, view.IsFree, view.IsHorizontal) = (planets.rootTrs, true, true));
        var carousel = planets.swiperWrapper = viewport.Add<SwiperWrapper>(made =>
            (made.content, made.padding, made.listNormalSize, made.listNormalAlpha) = (planets.rootTrs, 10, 0.8f, 0.7f));

        var caption = panel.Body.Group("Caption").At(Anchor.Bottom, 0, 0, 1160, 118);
        planets.planetTitleText = caption.Text(size: 44).Named("PlanetName").Outlined().OneLine().At(Anchor.Top, 0, 0, 520, 54);
        planets.planetStateBottomText = caption.Text(size: 26).Named("PlanetState").Colored(Theme.Gold)
            .At(Anchor.Top, 0, 54, 520, 34);
        caption.Local("planetPanel", "hint", 18).Colored(Theme.Mist).At(Anchor.Bottom, 0, 0, 520, 26);
        // Belongs to the body and is made after the viewport, so it lies over the carousel and is
        // not cut by its mask.
        planets.planetStateTopText = panel.Body.Local("planetPanel", "current", 22).Outlined().Colored(Theme.Cyan)
            .At(Anchor.Top, 0, 34, 280, 30);

        planets.previousBtn = Arrow("PreviousPlanet", -1).Owner;
        planets.nextBtn = Arrow("NextPlanet", 1).Reversed().Owner;
        // Indices count from 0 but players read from 1, so both the position and the total get +
        // 1.
        Fact<TitlePlanet>(Anchor.Left, planet => Language.Format("planetPanel", "position", planet + 1, Planets.Depot + 1));
        Fact<WaveInfoPlanet>(Anchor.Right, planet => Language.Format("planetPanel", "waves", Planets.WaveCount(planet)));
        return planets;

        // Makes one text per planet up front, in the order of planetDatas, so the carousel's index
        // picks the right one. T decides which label component shows it.
        void Fact<T>(Vector2 side, Func<int, string> text) where T : CarouselLabel, new() =>
            caption.Pill("Fact", Theme.Night).At(side, 0, 0, 180, 44).Text(size: 22).OneLine().Colored(Theme.Mist).Fill(10, 2, 10, 0)
                .Owner.Add<T>(label =>
                    (label.swiperWrapper, label.names) = (carousel, [.. planets.planetDatas.Select(data => text(data.Index))]));

        // Step is both the direction and the side: -1 sits 330 left of the middle, 1 as far right,
        // between the name and the facts. Clamping makes a press at either end stay on that planet
        // instead of leaving the range.
        Button Arrow(string name, int step) => caption
            .IconButton(name, "icons/back", Theme.Blue,
                () => carousel.Go(Math.Clamp(carousel.CurrentIndex + step, 0, Planets.Depot)))
            .At(Anchor.Centre, step * 330, 0, 96, 76);
    }

    /// <summary>
    /// Sprites and texts are looked up by index, so each planet needs its own globe and name. The
    /// Depot has no boss portrait of its own number here and uses boss0.
    /// </summary>
    static PlanetData Planet(int index) => new()
    {
        Index = index,
        SceneName = $"NewPlay{index}",
        PlanetName = Language.Get("planet", $"name{index}"),
        PlanetSprite = Sprite.Named($"planets/globe#{index}"),
        bossSprite = Sprite.Named($"portraits/boss{(index == Planets.Depot ? 0 : index)}"),
        IsNeedToWaitUpdate = false,
    };

    static PlanetList Card()
    {
        var card = new SceneObject("Planet").At(Anchor.Left, 0, 0, CardWidth, CardHeight);
        card.Add<CanvasGroup>();
        card.Card("Back", Theme.Indigo);
        return card.Add<PlanetList>(made =>
        {
            made.planetImg = card.Picture().Named("Globe").At(Anchor.Centre, -24, 6, 240, 240);
            // Comes after the globe is placed, since the bobbing starts from that place.
            made.planetImg.Owner.Bobbing(height: 6, period: 4);
            made.bossImg = card.Picture().Named("Boss").At(Anchor.BottomRight, 8, 8, 160, 160);
            // Made last, so the veil and padlock cover the globe and boss; the margin of 3 leaves
            // the card's edge clear.
            made.lockObj = card.Patch("Lock", Theme.Night.WithAlpha(0.7f)).Fill(3);
            made.lockObj.Picture("icons/lock").Sized(110, 110);
        });
    }
}
