namespace Vornak.Engine;

/// <summary>The coarse drawing order, from back to front. The world's sprites and the canvases share it.</summary>
public enum SortingLayer { Ground = -1, Default = 0, UI = 1, Drag = 2, Overlay = 3 }

/// <summary>Something with a place in the drawing order: by layer, then order, then age.</summary>
public abstract class Renderer : Component
{
    public SortingLayer SortingLayer
    {
        get;
        set
        {
            if (field != value) App.Drawing.Reorder();
            field = value;
        }
    }

    public int SortingOrder
    {
        get;
        set
        {
            if (field != value) App.Drawing.Reorder();
            field = value;
        }
    }

    /// <summary>Whether it stands in the world, seen through cameras, or directly on the screen.</summary>
    internal virtual bool IsInWorld => true;

    internal abstract void Draw(in Brush brush);

    private protected override void Register() => App.Drawing.Add(this);
}
