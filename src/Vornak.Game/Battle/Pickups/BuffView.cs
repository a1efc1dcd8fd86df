/*
 * Keeps one row for each running Reinforce pickup; taking the same record again renews its row
 * instead of adding another.
 */
namespace Vornak.Battle;

/// <summary>The row of buff icons: one for each timed pickup that is running.</summary>
public sealed class BuffView : SceneSingleton<BuffView>
{
    public SceneObject listRootTrs = null!;
    public readonly List<BuffList> buffLists = [];

    public void Add(DataIngameItem data)
    {
        if (data.type != IngameItemType.Reinforce) return;
        // Rows that ran out return to their pool without leaving this list. They go first, or
        // RowOf could find an inactive row and no icon would appear.
        buffLists.RemoveAll(row => !row.Owner.IsActive);
        if (RowOf(data) is { } running) running.ResetLifeTime();
        else buffLists.Add(NewObjectPoolManager.Instance.buffList.Init(data).SetParent(listRootTrs));
    }

    public void Remove(DataIngameItem data)
    {
        if (RowOf(data) is not { } row) return;
        row.PushAndParentNull();
        buffLists.Remove(row);
    }

    BuffList? RowOf(DataIngameItem data) => buffLists.Find(row => row.CurrentData == data);
}
