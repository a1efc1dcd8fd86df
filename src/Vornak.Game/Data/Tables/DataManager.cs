namespace Vornak.Data;

/// <summary>Reads the older stage table of whole numbers. The game plays with the <see cref="DataStage"/> tables.</summary>
public class DataManager : SceneSingleton<DataManager>
{
    public readonly List<StageData> stage_datas = [];

    protected override Latecomer Latecomer => Latecomer.IsRemoved;

    public StageData GetStageData(int index) => stage_datas[index];

    public int GetStageCount() => stage_datas.Count;

    protected override void OnRegistered()
    {
        var text = AssetBundleManager.Current?.GetResourceByName<string>("stagedata.txt", "text")
            ?? Content.ReadText("tables/stagedata.txt");
        stage_datas.AddRange(text.Split('\n').Select(line => new StageData(line.Split('\t'))));
    }
}
