/*
 * Checks two layout widgets in the bare engine: a carousel driven by touches and a grid that
 * places its children. Page is the canvas on which both are built. The carousel reports through
 * its events into Notes, while the grid is read from positions and sizes.
 */
using Vornak.Scenes;
using Vornak.Tests.Engine;

namespace Vornak.Tests.Framework;

public sealed class WidgetTests : Sandbox
{
    SceneObject Page => field ??= Root.Canvas("Screen", Order.Lobby).Owner;

    [Fact]
    public void A_carousel_follows_taps_flicks_and_slow_drags_and_stops_at_its_ends()
    {
        var swiper = Page.Group("Carousel").Sized(1000, 300).Add<SwiperWrapper>();
        swiper.content = swiper.Owner.Group("Content").At(Anchor.Left, 0, 0, 0, 300);
        swiper.Owner.Add<ScrollView>(view => (view.Content, view.IsHorizontal, view.IsFree) = (swiper.content, true, true));
        for (var i = 0; i < 3; i++) swiper.content.Group("Item").At(Anchor.Left, 0, 0, 400, 300).Add<SwiperList>();
        swiper.Init(0);
        swiper.OnChangeIndex += () => Notes.Add($"{swiper.CurrentIndex}");
        swiper.OnClickCurrentIndex += () => Notes.Add("again");

        // In turn: a tap on the middle item, a tap on its neighbour, two quick flicks and a slow
        // drag of 400, one item's width. The second flick meets the end and reports 2 again.
        Swipe(0);
        Swipe(400);
        Swipe(0, -20, -60);
        Swipe(0, -20, -60);
        Swipe([0, .. Enumerable.Range(1, 20).Select(step => step * 20f)]);
        AssertNotes("again 1 2 2 1");
        Assert.Equal(Screen.Area.Centre, swiper.List[1].Owner.Position);

        static void Swipe(params float[] xs)
        {
            Touch([.. xs.Select(x => Screen.Area.Centre + new Vector2(x, 0))]);
            // Lets the carousel settle before the next touch, which counts from the item in the
            // middle.
            Frames(60);
        }
    }

    [Fact]
    public void A_grid_sets_its_active_children_in_square_cells()
    {
        var grid = Page.Group("Grid").Sized(430, 10).Add<GridLayoutWrapper>();
        var cells = Enumerable.Range(0, 6).Select(i => grid.Owner.Group("Cell").SetActive(i != 0)).ToArray();
        grid.UpdateView();
        // Five cells are active. Four of 100 with gaps of 10 fill the 430, so the fifth starts a
        // second row: its centre is at 50 and -(100 + 10 + 50) = -160, and the height is 2 * 100 +
        // 10 = 210.
        Assert.Equal((new Vector2(50, -160), new Vector2(430, 210)), (cells[5].AnchoredPosition, grid.Owner.Size));
    }
}
