namespace Vornak.Ranking;

/// <summary>Makes a row for each ranker of the list.</summary>
public sealed class RankListGroup : Component
{
    public Func<RankingView> rankListPrefab = null!;
    public SceneObject rankListRoot = null!;

    public void Init(SimpleUserRankData?[] rankerDatas)
    {
        foreach (var ranker in rankerDatas.OfType<SimpleUserRankData>()) Scene.Spawn(rankListPrefab, rankListRoot).Init(ranker);
    }
}
