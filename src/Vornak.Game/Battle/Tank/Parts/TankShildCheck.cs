namespace Vornak.Battle;

/// <summary>Marks the object that shows the tank's shield.</summary>
public sealed class TankShildCheck : Component;
