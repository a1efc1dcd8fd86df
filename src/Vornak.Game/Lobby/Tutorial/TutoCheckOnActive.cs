namespace Vornak.Lobby;

/// <summary>Plays a tutorial step, if it is due, whenever its object appears.</summary>
public sealed class TutoCheckOnActive : Component
{
    public bool IsNeedCheckConnection;
    public int checkTutoIndex;

    protected override void OnEnable() => After(PlayerDataSaveManager.UntilLoaded, () =>
    {
        if (!IsNeedCheckConnection || !Init.HasBeenUnconnected) TutorialManager.Current?.CheckTutoIndex(checkTutoIndex);
    });
}
