namespace Vornak.Framework;

/// <summary>A base for pooled objects that know their pool by its type.</summary>
public abstract class PoolingObj<T> : Component where T : PoolingObj<T>
{
    GenericObjectPool<T>? pool;

    public void SetPool(GenericObjectPool<T>? pool) => this.pool = pool ?? this.pool;

    public void Push() => pool?.Push((T)this);

    public void Push(float delay) => pool?.Push((T)this, delay);
}
