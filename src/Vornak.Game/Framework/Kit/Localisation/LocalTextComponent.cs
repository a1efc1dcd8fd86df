namespace Halcyne;

/// <summary>Fills a text element with one localised text when its object is created.</summary>
public class LocalTextComponent : Component
{
    public Label? linkedText;
    public string selectedTagKey = "";
    public string selectedIdKey = "";

    public Label LinkedText => linkedText ??= Owner.Get<Label>();

    public void SetTextId(string tag, string textId) => LinkedText.Text = Language.Get(tag, textId);

    protected override void OnCreate()
    {
        if (selectedTagKey == "" || selectedIdKey == "") Log.Error($"{Owner.Name}의 tag와 id를 선택해주세요.");
        else SetTextId(selectedTagKey, selectedIdKey);
    }
}
