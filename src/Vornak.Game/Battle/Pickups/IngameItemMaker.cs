namespace Vornak.Battle;

/// <summary>Marks the pickups' pools. It makes none itself: box zombies drop them.</summary>
public sealed class IngameItemMaker : Component;
