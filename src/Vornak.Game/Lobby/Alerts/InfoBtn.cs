/*
 * Passes its text, pointer placement and own object, as the target, to AlertManager when clicked.
 */
namespace Vornak.Lobby;

/// <summary>A button that explains something in a tooltip.</summary>
public class InfoBtn : Component
{
    public bool isOverlay = true;
    public string infoString = "정보 창입니다";
    public string localTag = "infoGuide", localKey = "";
    public InfoAlert.EPosVer verType;
    public InfoAlert.EPosHor horType;

    public void OnClickInfoBtn() => OnClickInfoBtn(null);

    public void OnClickInfoBtn(Action? callbackAfterInfoAlert) =>
        AlertManager.Instance.InfoAlert(infoString, verType, horType, Owner, callbackAfterInfoAlert, isOverlay);

    public void InitType(InfoAlert.EPosVer verType, InfoAlert.EPosHor horType) => (this.verType, this.horType) = (verType, horType);

    public void InitMessage(string infoString) => this.infoString = infoString;

    protected override void OnStart()
    {
        // With a key set, the looked-up text replaces infoString at start, even one that
        // InitMessage gave earlier; an InitMessage after this point takes effect, since the text
        // is read at each click.
        if (localKey != "") infoString = Language.Get(localTag, localKey);
    }
}
