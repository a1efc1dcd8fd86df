namespace Vornak.Session;

/// <summary>A label that shows a nickname as it stands, never reading it for tags.</summary>
public class NickNamePanel : Component
{
    public Label? nameText;

    public string NameOnText
    {
        get => NameText.Text;
        set => (NameText.IsRich, NameText.Text) = (false, value);
    }

    Label NameText => nameText ??= Owner.Get<Label>();

    public void SetName(string nickName) => NameOnText = nickName;

    public void SetNameWithPlayerData(PlayerSaveData playerSaveData) => SetName(playerSaveData.nickName);

    public void SetNameWithMyData() => SetNameWithPlayerData(PlayerDataSaveManager.Instance.PlayerData);
}
