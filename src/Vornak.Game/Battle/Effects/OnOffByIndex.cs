/*
 * Turns on the trail at the chosen index, clears its old streak and turns the others off.
 */
namespace Vornak.Battle;

/// <summary>Shows one of several trails.</summary>
public sealed class OnOffByIndex : Component
{
    public int index;
    public Trail[] trails = [];

    public void SetIndex(int index)
    {
        this.index = index;
        // Too high an index changes no trail; a negative one turns them all off.
        if (index >= trails.Length) return;
        for (var i = 0; i < trails.Length; i++) trails[i].Owner.SetActive(i == index);
        if (index >= 0) trails[index].Clear();
    }
}
