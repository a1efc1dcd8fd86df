namespace Vornak.Ranking;

/// <summary>The ranks, in ascending order of the score they need.</summary>
public class RankDataGroup(List<RankData> rankDatas)
{
    public readonly List<RankData> rankDatas = rankDatas;

    public RankData? GetRankDataByIndex(int index) => rankDatas.ElementAtOrDefault(index);

    public RankData? GetRankDataByBestScore(double bestScore) =>
        rankDatas.TakeWhile(rank => rank.needScore <= bestScore).LastOrDefault();
}
