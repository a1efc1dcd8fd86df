namespace Vornak.Enemies;

/// <summary>The enemy pools, in order.</summary>
public enum EnemyKind { Zombie, Mad, Walker, Spitter, Exploder, Dog, Brute, Puker, Crawler, Box, Mummy, Parao }
