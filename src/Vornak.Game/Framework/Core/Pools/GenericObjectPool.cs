using System.Runtime.InteropServices;

namespace Vornak.Framework;

/// <summary>The copies of one template. A copy is free exactly while its own object is switched off.</summary>
public class GenericObjectPool<T> : Component, ITemplatePool where T : Component
{
    public Func<T> poolingPrefab = null!;
    public readonly List<T> pool = [];
    public bool allocateOnAwake;
    public bool isAllocateOnLackOfAmount = true;
    public int defaultAllocateCount = 1;
    // Asking each of hundreds of live copies at every shot would make a crowd cost the square of its size.
    readonly List<bool> mayBeFree = [];
    int currentPopIndex;
    bool isNamedByHand;

    /// <summary>A copy that never enters the scene, to read the template's values from.</summary>
    public T PoolingObj => field ??= poolingPrefab();

    public SceneObject Template => PoolingObj.Owner;

    public int Count => pool.Count;

    /// <summary>Where the copies are put; none means the top of the scene.</summary>
    protected virtual SceneObject? Home => null;

    /// <summary>Set, the pool takes its template's name with its first copy, as building one only to read it is not free.</summary>
    protected virtual ref bool NamingFlag => ref isNamedByHand;

    public virtual void Allocate(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var copy = poolingPrefab();
            PoolName.TakeFrom(copy.Owner, Owner, ref NamingFlag);
            copy.Owner.Name += i;
            copy.Owner.Find<IPoolableObj>()?.SetPool(this);
            copy.Owner.SetActive(false).SetParent(Home, keepPlace: false);
            var index = pool.Count;
            copy.Owner.SwitchedOff = () => mayBeFree[index] = true;
            mayBeFree.Add(true);
            pool.Add(copy);
        }
    }

    public virtual void Push(T obj) => obj.Owner.SetActive(false);

    public virtual void Push(T obj, float delay)
    {
        if (delay > 0) StartSequence(IePush(obj, delay));
        else Push(obj);
    }

    public virtual T Pop()
    {
        var copy = FirstFree() ?? MakeRoom();
        copy.Owner.SetActive(true);
        return copy;
    }

    protected override void OnCreate()
    {
        if (allocateOnAwake) Allocate(defaultAllocateCount);
    }

    Steps IePush(T obj, float delay)
    {
        yield return Wait.Seconds(delay);
        Push(obj);
    }

    T? FirstFree()
    {
        var hints = CollectionsMarshal.AsSpan(mayBeFree);
        while (hints.IndexOf(true) is >= 0 and var index)
        {
            if (!pool[index].Owner.IsActiveSelf) return pool[index];
            hints[index] = false;
        }
        return null;
    }

    T MakeRoom()
    {
        if (isAllocateOnLackOfAmount || pool.Count == 0) Allocate(defaultAllocateCount);
        else Push(pool[currentPopIndex]);
        currentPopIndex = (currentPopIndex + 1) % pool.Count;
        return FirstFree()!;
    }
}
