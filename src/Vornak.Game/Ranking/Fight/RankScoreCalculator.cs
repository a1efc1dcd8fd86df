namespace Vornak.Ranking;

/// <summary>Marks the board as a win or a loss, and leaves the campaign's best score alone.</summary>
public sealed class RankScoreCalculator : ScoreCalculator
{
    public SceneObject[] successObjs = [];
    public SceneObject[] failObjs = [];

    public override bool CompareBestScoreThenChangeBestScore()
    {
        foreach (var mark in successObjs) mark.SetActive(RankSpawnManager.IsClearRankBoss);
        foreach (var mark in failObjs) mark.SetActive(!RankSpawnManager.IsClearRankBoss);
        return RankSpawnManager.IsNewBest;
    }
}
