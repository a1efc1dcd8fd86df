namespace Vornak.Developer;

/// <summary>Marks the spawn panel's touch area.</summary>
public sealed class SpawnMode : Component;
