/*
 * Remembers the pool that made it, so that its user can return it with Push without knowing that
 * pool.
 */
namespace Vornak.Framework;

/// <summary>An object of an <see cref="ObjectPool"/>.</summary>
public class PoolableObject : Component
{
    public ObjectPool? Pool { get; private set; }

    public virtual void Create(ObjectPool pool)
    {
        Pool = pool;
        Owner.SetActive(false);
    }

    public virtual void Push()
    {
        if (Pool is null) Owner.SetActive(false);
        else Pool.PushObject(this);
    }
}
