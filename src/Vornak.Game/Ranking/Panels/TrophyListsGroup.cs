/*
 * Fills each shelf by its position, which picks both the trophy and its count; positions past the
 * eight counts get 0.
 */
namespace Vornak.Ranking;

/// <summary>A ranker's trophy cabinet.</summary>
public sealed class TrophyListsGroup : Component
{
    public List<TrophyList> trophyLists = [];

    public void InitGroup(RankerData data)
    {
        foreach (var (index, shelf) in trophyLists.Index())
        {
            shelf.Init(PlayerDataSaveManager.Instance.GetDataTrophyByIndex(index), data.GetTrophyByIndex(index));
        }
    }
}
