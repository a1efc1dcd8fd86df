namespace Vornak.Lobby;

/// <summary>The switch between a joystick that appears under the finger (on) and one fixed in its corner (off).</summary>
public sealed class JoyStickControl : Component
{
    const string FixKey = "joystickFixKey";

    public SceneObject soundOnObj = null!, soundOffObj = null!;

    public static bool IsFix
    {
        get => Preferences.GetInt(FixKey) == 1;
        set => Preferences.SetInt(FixKey, value ? 1 : 0);
    }

    public void OnClickBtn()
    {
        IsFix = !IsFix;
        UpdateUI();
    }

    public void UpdateUI()
    {
        soundOnObj.SetActive(!IsFix);
        soundOffObj.SetActive(IsFix);
    }

    protected override void OnEnable() => UpdateUI();
}
