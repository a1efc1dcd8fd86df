namespace Vornak.Data;

/// <summary>The kinds of item that can be promoted.</summary>
public enum PromotionType { None, Tank, MainGun, SubGun, Drone }
