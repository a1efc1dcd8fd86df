namespace Vornak.Data;

/// <summary>The stats by which the item popup describes an item.</summary>
public enum UpgradeKind { Attack, Duration, ShootSpeed, Hp, Speed, Heal, CoinPlus, KnockbackForce, ReinforcePower }
