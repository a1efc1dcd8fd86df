/*
 * Compares the device's language with a fixed list on creation, and at start shows the popup only
 * if the language is listed and no acceptance is stored. Accepting stores a 1 in the preferences,
 * so later starts keep the popup hidden.
 */
namespace Vornak.Lobby;

/// <summary>The data-protection notice, shown until accepted on devices set to one of several European languages.</summary>
public sealed class PolicyPopup : Component
{
    const string AcceptedKey = "GDPR_CHECK";

    static readonly string[] NoticeLanguages =
    [
        "Bulgarian", "Danish", "Dutch", "Estonian", "Finnish", "French", "German", "Greek", "Hungarian", "Italian",
        "Latvian", "Lithuanian", "Polish", "Portuguese", "Romanian", "Slovak", "Slovenian", "Spanish", "Swedish",
    ];

    public SceneObject PopupObj = null!;
    public string language = "";
    public bool isNeedToShow = true;

    public void AcceptBtn()
    {
        Preferences.SetInt(AcceptedKey, 1);
        PopupObj.SetActive(false);
    }

    protected override void OnCreate()
    {
        language = Device.SystemLanguage;
        // The match is exact and case-sensitive, and OnStart reads its result.
        isNeedToShow = NoticeLanguages.Contains(language);
    }

    protected override void OnStart() => PopupObj.SetActive(isNeedToShow && Preferences.GetInt(AcceptedKey) == 0);
}
