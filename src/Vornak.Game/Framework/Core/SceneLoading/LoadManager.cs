namespace Vornak.Framework;

/// <summary>Switches a scene's managers on one a frame.</summary>
public class LoadManager : Component
{
    public List<SceneObject> ManagerList = [];

    /// <summary>Forgets every preference first.</summary>
    public bool isNeedToReset;

    protected override void OnCreate()
    {
        if (isNeedToReset)
        {
            Preferences.DeleteAll();
            Preferences.Save();
        }
        StartSequence(IeActivate());
    }

    Steps IeActivate()
    {
        foreach (var manager in ManagerList)
        {
            manager.SetActive(true);
            yield return Wait.Frame;
        }
    }
}
