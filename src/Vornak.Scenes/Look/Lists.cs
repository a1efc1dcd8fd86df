/*
 * Builds layout groups and scroll views out of one grid. Row and Column are grids with unlimited
 * columns or just one, and both scrolling methods start from Scroll, which makes a masked viewport
 * with a content grid inside. They then pin that content to one edge and let it grow along the
 * scrolling axis.
 */
namespace Vornak.Scenes;

/// <summary>Rows, columns, grids and scrolling. Their children need a size: give them one with Sized.</summary>
public static class Lists
{
    /// <summary>
    /// With int.MaxValue columns a row never wraps.
    /// </summary>
    public static SceneObject Row(this SceneObject parent, string name, float spacing = 12, Vector2? alignment = null) =>
        parent.Grid(name, int.MaxValue, spacing, alignment);

    public static SceneObject Column(this SceneObject parent, string name, float spacing = 12, Vector2? alignment = null) =>
        parent.Grid(name, 1, spacing, alignment);

    public static SceneObject Grid(this SceneObject parent, string name, int columns, float spacing = 12, Vector2? alignment = null) =>
        parent.Group(name).Add<LayoutGroup>(grid =>
            (grid.Columns, grid.Spacing, grid.Alignment) = (columns, spacing, alignment ?? Anchor.Centre)).Owner;

    /// <summary>Scrolls up and down through the children of its content, with a bar at the right.</summary>
    public static ScrollView ScrollDown(this SceneObject parent, string name, int columns = 1, float spacing = 12)
    {
        // A single column is centred, while several columns pack to the left. The content is then
        // anchored along the viewport's top edge, keeping its width and taking its height from the
        // children.
        var view = parent.Scroll(name, columns, spacing, columns == 1 ? Anchor.Top : Anchor.TopLeft);
        (view.IsVertical, view.Content.AnchorMin, view.Content.Get<LayoutGroup>().FitsHeight) = (true, Anchor.TopLeft, true);

        var bar = view.Owner.Group("Scrollbar").Fill(-8, 4, 0, 4);
        // Moving the left anchor to the right edge turns the margins into a strip 8 wide just
        // inside that edge, 4 short at the top and bottom.
        bar.AnchorMin = Anchor.BottomRight;
        view.Scrollbar = bar.Add<Scrollbar>(made => made.Handle = bar.Pill("Handle", Theme.Slate));
        return view;
    }

    /// <summary>Scrolls sideways through the children of its content.</summary>
    public static ScrollView ScrollAcross(this SceneObject parent, string name, float spacing = 12)
    {
        // Pinned to the left edge by the next line, the content keeps the viewport's height and
        // takes its width from the children.
        var view = parent.Scroll(name, int.MaxValue, spacing, Anchor.Left);
        (view.IsHorizontal, view.Content.AnchorMax, view.Content.Get<LayoutGroup>().FitsWidth) = (true, Anchor.TopLeft, true);
        return view;
    }

    static ScrollView Scroll(this SceneObject parent, string name, int columns, float spacing, Vector2 alignment)
    {
        var viewport = parent.Group(name);
        viewport.Add<RectMask>();
        var content = viewport.Grid("Content", columns, spacing, alignment);
        // Keeps the first child's corner in place while the content grows to the right or
        // downwards.
        content.Pivot = Anchor.TopLeft;
        return viewport.Add<ScrollView>(view => view.Content = content);
    }
}
