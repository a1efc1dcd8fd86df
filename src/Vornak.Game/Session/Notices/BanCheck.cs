/*
 * Checks the record once it has loaded, and again on each call of Ban, and loads the ban scene
 * after a delay if the stored code is above 0.
 */
namespace Vornak.Session;

/// <summary>Sends a banned player to the scene that says so.</summary>
public class BanCheck : SceneSingleton<BanCheck>
{
    const float Delay = 1;

    /// <summary>
    /// Without isSave the bancode is ignored and the stored code decides, which is why the check at
    /// the start can pass 0.
    /// </summary>
    public void Ban(int bancode, bool isSave)
    {
        var saves = PlayerDataSaveManager.Instance;
        if (isSave)
        {
            saves.PlayerData.ban_code = bancode;
            saves.Save();
        }
        if (saves.PlayerData.ban_code > 0) After(Delay, LoadBanScene);
    }

    public void LoadBanScene() => Scene.Load(SceneNames.Ban);

    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, () => Ban(0, false));
}
