namespace Vornak.Lobby;

/// <summary>What one card of the planet carousel stands for.</summary>
public sealed record PlanetData
{
    /// <summary>The planet's number; a negative one marks the ranking battle's card.</summary>
    public int Index { get; init; }

    public string SceneName { get; init; } = "NewPlay";
    public string PlanetName { get; init; } = "EARTH";
    public Sprite? PlanetSprite { get; init; }
    public Sprite? bossSprite { get; init; }

    /// <summary>Announced, but not playable yet.</summary>
    public bool IsNeedToWaitUpdate { get; init; } = true;
}
