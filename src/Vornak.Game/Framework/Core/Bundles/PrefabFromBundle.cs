namespace Vornak.Framework;

/// <summary>Fills its object with copies of the templates that a downloaded bundle names.</summary>
public sealed class PrefabFromBundle : Component
{
    public const string TemplatesBundle = "prefabs";

    public bool isActiveInAwake;
    public List<string> prefabNames = [];
    public readonly List<SceneObject> prefabs = [];

    protected override void OnCreate()
    {
        foreach (var name in prefabNames)
        {
            if (AssetBundleManager.Current?.CreateManagedObjByName(name, TemplatesBundle, Owner) is { } copy)
                prefabs.Add(copy.SetActive(isActiveInAwake));
        }
    }
}
