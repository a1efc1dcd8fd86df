using System.Runtime.InteropServices;

namespace Vornak.Engine;

/// <summary>Every renderer there is, kept sorted from back to front.</summary>
internal sealed class DrawingOrder
{
    readonly List<Renderer> renderers = [];
    readonly List<long> keys = [];
    bool isSorted;

    public ReadOnlySpan<Renderer> BackToFront
    {
        get
        {
            if (!isSorted) Sort();
            return CollectionsMarshal.AsSpan(renderers);
        }
    }

    public void Add(Renderer renderer)
    {
        renderers.Add(renderer);
        Reorder();
    }

    public void Reorder() => isSorted = false;

    public void DropDestroyed() => renderers.RemoveAll(static renderer => renderer.IsDestroyed);

    /// <summary>Draws what stands in the world with one brush and, when given, what stands on the screen with the other.</summary>
    public void Draw(in Brush world, in Brush? screen)
    {
        foreach (var renderer in BackToFront)
        {
            if (!renderer.IsLive) continue;
            if (renderer.IsInWorld) renderer.Draw(world);
            else if (screen is { } brush) renderer.Draw(brush);
        }
    }

    void Sort()
    {
        keys.Clear();
        foreach (var renderer in renderers)
        {
            var order = Math.Clamp(renderer.SortingOrder, short.MinValue, short.MaxValue);
            keys.Add(((long)renderer.SortingLayer << 52) + ((long)order << 32) + renderer.Serial);
        }
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(renderers));
        isSorted = true;
    }
}
