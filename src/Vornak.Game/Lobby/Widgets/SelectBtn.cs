namespace Vornak.Lobby;

/// <summary>One of a group of buttons that share an event id, of which the last clicked is selected.</summary>
public sealed class SelectBtn : Component
{
    public int theseBtnClickEventId = 100;

    /// <summary>What shows while it is not selected, and what while it is.</summary>
    public SceneObject[] backGroundObjs = [];

    public string btnStr = "";
    public Label btnText = null!;

    public void PostOnClickEvent() => this.Post(theseBtnClickEventId);

    public void SetSelect(bool isSelected)
    {
        backGroundObjs[0].SetActive(!isSelected);
        backGroundObjs[1].SetActive(isSelected);
    }

    protected override void OnStart()
    {
        this.Listen(theseBtnClickEventId, poster => SetSelect(poster == this));
        btnText.Text = btnStr;
    }
}
