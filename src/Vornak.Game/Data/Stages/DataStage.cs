/*
 * Collects waves from lines already split into words, in the order they are added, and folds them
 * into one hash for the check in DataEditor.
 */
namespace Vornak.Data;

/// <summary>A table of waves, a row for each.</summary>
public sealed class DataStage
{
    const int Seed = 0x2f6b_91d3;

    public readonly List<Stage> stage_datas = [];

    public int GetStageCount => stage_datas.Count;

    /// <summary>
    /// Takes the position in the list, not the row's own index field.
    /// </summary>
    public Stage GetStageData(int index) => stage_datas[index];

    public void SetStageData(IReadOnlyList<string> data) => stage_datas.Add(new Stage(data));

    public void ClearAllDatas() => stage_datas.Clear();

    public override int GetHashCode() => stage_datas.Aggregate(Seed, (hash, row) => hash ^ row.GetHashCode());
}
