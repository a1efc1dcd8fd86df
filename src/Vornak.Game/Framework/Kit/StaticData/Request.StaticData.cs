namespace Halcyne;

public partial class Request
{
    /// <summary>Downloads a table's file. Unlike a post it is not signed and waits in no queue.</summary>
    public void GetS3(string name, int version, Action<Response>? callback) =>
        StartSequence(IeGet($"{name}/{version}", callback));

    /// <summary>Downloads one file of a table that is split into several.</summary>
    public void GetS3_Seperate(string name, int version, int index, Action<Response>? callback) =>
        StartSequence(IeGet($"{name}/{version}/{index}", callback));

    static Steps IeGet(string file, Action<Response>? callback)
    {
        var storage = Settings.Current.OrServer(Settings.Current.StorageAddress);
        var url = $"{storage}/staticData/{Project.projectId}/{file}.json";
        Log.Info(url);
        var download = Http.Get(url);
        yield return Wait.For(download);
        callback?.Invoke(new Response(download.Result, isJsonBase: false));
    }
}
