namespace Vornak.Enemies;

/// <summary>The enemy attack pools, in order.</summary>
public enum AttackKind { Puke, Spit, Bullet, Explosion, BossSpit, Sphinx, MagicBolt }
