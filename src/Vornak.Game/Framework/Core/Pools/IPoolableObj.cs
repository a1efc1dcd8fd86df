namespace Vornak.Framework;

/// <summary>What a pooled object offers.</summary>
public interface IPoolableObj
{
    /// <summary>Called once, by the pool that made the copy.</summary>
    void SetPool(Component pool);

    void Push(float delay);
}
