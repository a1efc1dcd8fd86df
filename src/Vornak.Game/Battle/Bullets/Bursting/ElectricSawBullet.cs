namespace Vornak.Battle;

/// <summary>Bursts and hits on contact, but only once it has re-armed.</summary>
public class ElectricSawBullet : GrindingBullet;
