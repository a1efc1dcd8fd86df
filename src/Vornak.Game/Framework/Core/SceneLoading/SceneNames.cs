namespace Vornak.Framework;

/// <summary>The scenes that start-up and recovery lead to.</summary>
public static class SceneNames
{
    public const string Logo = "HalcyneLogo";
    public const string FirstPlanet = "NewPlay0";
    public const string Update = "Update";
    public const string Reload = "Reload";
    public const string UnmatchedToken = "UnmatchedToken";
    public const string Ban = "Ban";
}
