namespace Vornak.Data;

/// <summary>The families of battle pickups.</summary>
public enum IngameItemType { Reinforce, Skill, Obtain, Heal, Etc }
