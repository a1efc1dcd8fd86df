/*
 * Fills the slots by position, with the first ranker as place 1; a missing or null ranker leaves
 * its slot empty, and rankers beyond the slots are ignored.
 */
namespace Vornak.Ranking;

/// <summary>The podium of the season's top rankers.</summary>
public sealed class PrevRankerInfoGroup : Component
{
    public RankingView[] rankingViews = [];

    public void Init(SimpleUserRankData?[] rankers)
    {
        for (var i = 0; i < rankingViews.Length; i++)
        {
            if (rankers.ElementAtOrDefault(i) is { } ranker) rankingViews[i].Init(i + 1, ranker, null);
            else rankingViews[i].InitEmpty();
        }
    }
}
