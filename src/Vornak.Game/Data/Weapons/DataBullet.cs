namespace Vornak.Data;

/// <summary>The stats that every bullet carries.</summary>
public class DataBullet
{
    /// <summary>The bullet's pool.</summary>
    public int bulletIndex;
    public int attackPower = 1;
    public float moveSpeed = 1;

    /// <summary>Seconds; negative for no limit.</summary>
    public float lifeTime = -1;

    /// <summary>The bullet flies on after a hit.</summary>
    public bool isThroughable;
}
