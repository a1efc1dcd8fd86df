/*
 * Narrows a search for colliders to those filed under nearby cells. Add files a collider under the
 * cells that its placed bounds cover, so it must have been placed first, and Gather walks the
 * cells under an area. A cell holds the index of its newest entry and each entry that of the one
 * before, which makes every cell a linked list inside one shared list. The results are only
 * candidates, since places 32 units apart share a cell, and the caller must still test the shapes.
 */
namespace Vornak.Engine;

/// <summary>The colliders of one layer, sorted into cells of one unit. The grid wraps around, so it covers any world.</summary>
internal sealed class ColliderGrid
{
    const int Side = 32;

    /// <summary>
    /// Shared by the grids because the stamp sits on the collider, which can change layers and so
    /// turn up in another grid.
    /// </summary>
    static int query;

    readonly int[] lastInCell = new int[Side * Side];
    /// <summary>
    /// Entry 0 is a dummy that Clear keeps, so that index 0 can mark the end of a chain.
    /// </summary>
    readonly List<(Collider Collider, int Previous)> entries = [default];

    public List<Collider> All { get; } = [];

    public void Clear()
    {
        if (All.Count == 0) return;
        All.Clear();
        entries.RemoveRange(1, entries.Count - 1);
        Array.Clear(lastInCell);
    }

    public void Add(Collider collider)
    {
        All.Add(collider);
        var (left, bottom, columns, rows) = CellsUnder(collider.Placed.Bounds);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                ref var last = ref Cell(left + column, bottom + row);
                entries.Add((collider, last));
                last = entries.Count - 1;
            }
        }
    }

    /// <summary>Appends, once each, the colliders that may reach into an area.</summary>
    public void Gather(Area area, List<Collider> found)
    {
        query++;
        var (left, bottom, columns, rows) = CellsUnder(area);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                for (var next = Cell(left + column, bottom + row); next != 0;)
                {
                    (var collider, next) = entries[next];
                    // A collider that covers several cells comes up in each, and one withdrawn
                    // since it was placed is still filed here.
                    if (collider.LastQuery == query || !collider.IsPlaced) continue;
                    collider.LastQuery = query;
                    found.Add(collider);
                }
            }
        }
    }

    /// <summary>
    /// The mask wraps negative cells too: -1 becomes 31 and 33 becomes 1. It works only while Side
    /// is a power of two.
    /// </summary>
    ref int Cell(int column, int row) => ref lastInCell[(row & (Side - 1)) * Side + (column & (Side - 1))];

    static (int Left, int Bottom, int Columns, int Rows) CellsUnder(Area area)
    {
        var (left, bottom) = (MathF.Floor(area.Min.X), MathF.Floor(area.Min.Y));
        // From 1.5 to 3.2 starts at cell 1 and takes 3 cells. The cap at Side keeps a wide area
        // from visiting a wrapped cell twice.
        return ((int)left, (int)bottom, (int)MathF.Min(area.Max.X - left + 1, Side), (int)MathF.Min(area.Max.Y - bottom + 1, Side));
    }
}
