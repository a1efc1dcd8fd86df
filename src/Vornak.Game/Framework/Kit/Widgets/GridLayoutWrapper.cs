/*
 * Numbers the panel's active children in sibling order and fills rows from the top left, deriving
 * the cell side from the panel's width; nothing moves until UpdateView is called again.
 */
namespace Halcyne;

/// <summary>Sets a panel's active children in square cells, and makes the panel high enough for them.</summary>
public sealed class GridLayoutWrapper : Component
{
    public int cols = 4;
    public float padding = 10;
    public float cellWidth, cellHeight;

    public void UpdateView()
    {
        // A width of 430 with 4 columns and padding 10 gives (430 - 30) / 4 = 100.
        var cell = cellWidth = cellHeight = (Helper.GetRectWidth(Owner) - padding * (cols - 1)) / cols;
        var placed = 0;
        foreach (var child in Owner.Children.Where(child => child.IsActiveSelf))
        {
            // The sixth active child has number 5, so with 4 columns it lands in row 1, column 1.
            var (row, column) = Math.DivRem(placed++, cols);
            child.AnchorMin = child.AnchorMax = Vector2.UnitY;
            child.SizeDelta = new Vector2(cell);
            child.AnchoredPosition = new Vector2(column, -row) * (cell + padding) + new Vector2(cell, -cell) / 2;
        }
        var rows = placed / cols;
        Owner.Size = Owner.Size.WithY(cell * (rows + 1) + padding * rows);
    }
}
