namespace Vornak.Lobby;

/// <summary>Says why the game must be started again: in the server's words if it left any.</summary>
public class ReloadText : Component
{
    public Label guideText = null!;

    protected override void OnStart() =>
        guideText.Text = Init.Message != "" ? Init.Message : Language.Get(ConstValue.constValueKey, "reloadPlease");
}
