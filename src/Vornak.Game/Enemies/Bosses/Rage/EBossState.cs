namespace Vornak.Enemies;

/// <summary>How angry a last boss is.</summary>
public enum EBossState { Null = -1, Idle, AlmostMad, Mad, Dead }
