/*
 * Gets each listed bundle from the disk cache or else from the server, keeps it in memory, and
 * hands out its assets as texts, sprites or new objects. Registering starts the load sequence, and
 * OnStart waits for isLoadAll before it opens the next scene. A failed download or a damaged zip
 * is noted in failures and skipped, so the rest still load. Lookups read the dictionary that the
 * sequence fills, and give null for a bundle it does not hold.
 */
namespace Vornak.Framework;

/// <summary>The names of one bundle's assets, without their folders.</summary>
public sealed record BundleData(string bundleName, List<string> data);

/// <summary>Downloads a list of bundles, keeps them for the rest of the run, and then opens the scene "Play".</summary>
public sealed class AssetBundleManager : SceneSingleton<AssetBundleManager>
{
    public const string PlayScene = "Play";

    public bool isNeedCacheClear;
    public string serverPath = Settings.Current.OrServer(Settings.Current.AssetAddress) + "/verTest/Bundle/";
    public string[] bundleNames = [];

    /// <summary>The game's own templates that a bundle may name.</summary>
    public Dictionary<string, Func<SceneObject>> templates = [];

    public readonly List<BundleData> bundleDatas = [];
    public bool isLoadAll;
    public string currentBundeBasePath = "assets/";

    /// <summary>Why each bundle that is not there was skipped.</summary>
    public readonly Dictionary<string, string> failures = [];

    readonly Dictionary<string, AssetBundle> bundleDic = [];

    /// <summary>An asset as a <see cref="string"/>, a <see cref="Sprite"/> or a template; none when it is absent.</summary>
    public T? GetResourceByName<T>(string rscName, string bundleName) where T : class
    {
        if (bundleDic.GetValueOrDefault(bundleName)?.Find(rscName) is not { } text) return null;
        // A request for a string ends at the cast. For a template's type the cast gives null, and
        // the text, trimmed of spaces and line ends, becomes the key into templates.
        if (typeof(T) != typeof(Sprite)) return text as T ?? templates.GetValueOrDefault(text.Trim()) as T;
        try
        {
            return Sprite.Parse(rscName, text)[0] as T;
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    public SceneObject? CreateUnmanagedObjByName(string rscName, string bundleName, SceneObject? parent) =>
        GetResourceByName<Func<SceneObject>>(rscName, bundleName)?.Invoke().SetParent(parent, keepPlace: false);

    public SceneObject? CreateManagedObjByName(string rscName, string bundleName, SceneObject? parent) =>
        CreateUnmanagedObjByName(rscName, bundleName, parent);

    public void LoadPrefabByName(string prefabName, string bundleName) => CreateManagedObjByName(prefabName, bundleName, null);

    public Steps LoadAllBundleFromServer()
    {
        foreach (var name in bundleNames.Distinct())
        {
            // A cached copy that does not open leaves its reason in failures and falls through to
            // the download, whose success removes that reason.
            if (Load(name, BundleCache.Read(name))) continue;
            var download = Http.Get(serverPath + name);
            yield return Wait.For(download);
            var reply = download.Result;
            // The cache is written only after the body has opened as a bundle, so a damaged reply
            // is not kept for the next run.
            if (reply.IsFailure) failures[name] = reply.Status == 0 ? "No reply." : $"HTTP {reply.Status}.";
            else if (Load(name, reply.Body)) BundleCache.Write(name, reply.Body);
        }
        foreach (var (name, reason) in failures) Log.Error($"The bundle '{name}' is skipped. {reason}");
        LoadAllBundleData();
        Memory.CleanUp();
        // Set last, because the wait in OnStart opens the next scene once this is true.
        isLoadAll = true;
    }

    public void LoadAllBundleData()
    {
        bundleDatas.Clear();
        foreach (var name in bundleNames.Where(bundleDic.ContainsKey))
        {
            bundleDatas.Add(new BundleData(name, []));
            foreach (var path in bundleDic[name].AssetNames)
            {
                // In "assets/ui/a.txt" the last slash is at 9, so the folder is the first 10
                // characters and "a.txt" is listed. Without a slash LastIndexOf gives -1, the
                // folder is empty and the whole path stays.
                currentBundeBasePath = path[..(path.LastIndexOf('/') + 1)];
                bundleDatas[^1].data.Add(path[currentBundeBasePath.Length..]);
            }
        }
    }

    protected override void OnRegistered()
    {
        Owner.KeepAcrossScenes();
        // Has to come before the sequence starts, or the old files would be read first.
        if (isNeedCacheClear) Array.ForEach(bundleNames, BundleCache.Forget);
        StartSequence(LoadAllBundleFromServer());
    }

    protected override void OnStart() => After(Wait.Until(() => isLoadAll), () => Scene.Load(PlayScene));

    bool Load(string name, byte[]? zip)
    {
        // Null means that nothing was cached, which is no failure to record.
        if (zip is null) return false;
        try
        {
            bundleDic[name] = new AssetBundle(zip);
            failures.Remove(name);
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            failures[name] = error.Message;
            return false;
        }
    }
}
