namespace Vornak.Ranking;

/// <summary>The names of the two scenes of the ranking.</summary>
public static class RankingScenes
{
    public const string Lobby = "Ranking";
    public const string Battle = "RankBattle";
}
