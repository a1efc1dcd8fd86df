namespace Vornak.Data;

/// <summary>The looks and stats of a weapon or tank at one promotion level.</summary>
public class Ability
{
    public int index;
    public Sprite[] sprites = [];

    /// <summary>A weapon's power or a tank's HP at level 0.</summary>
    public int defaultValue;

    /// <summary>What the weapon fires, if anything.</summary>
    public BulletKind? containBullet;
    public float bulletScale = 1;

    /// <summary>Seconds between volleys.</summary>
    public float shootDelay = 0.8f;

    /// <summary>Seconds between the shots of one volley.</summary>
    public float shootDelayBtwMultiBullet;

    /// <summary>The muzzle of each shot of a volley, in the weapon's own space.</summary>
    public Vector2[] shootPos = [];

    /// <summary>The turn of each muzzle in degrees; empty when all point straight ahead.</summary>
    public float[] shootDir = [];
    public float tankSpeed;

    public override int GetHashCode() =>
        index ^ defaultValue ^ Integrity.Of(bulletScale) ^ Integrity.Of(shootDelay)
        ^ Integrity.Of(shootDelayBtwMultiBullet) ^ Integrity.Of(tankSpeed);
}
