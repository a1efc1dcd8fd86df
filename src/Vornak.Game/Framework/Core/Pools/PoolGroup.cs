namespace Vornak.Framework;

/// <summary>The pools of one family, by kind. Unless told otherwise they are those of its children.</summary>
public class PoolGroup<T> : Component where T : Component
{
    public List<T> pools = [];

    public int Count => pools.Count;

    public T GetPoolByIndex(int index) => pools[index];

    protected override void OnCreate()
    {
        if (pools.Count == 0) pools.AddRange(Owner.FindAllBelow<T>());
    }
}
