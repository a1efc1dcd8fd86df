using System.Globalization;

namespace Vornak.Lobby;

/// <summary>A switch that is remembered between runs, and applied as soon as the system that it controls is ready.</summary>
public abstract class BaseOnOffControl : Component
{
    public SceneObject OnObj = null!, OffObj = null!;
    public string saveKey = "";

    Sequence setActiveCor;

    /// <summary>The switch may be applied now.</summary>
    public abstract bool WaitUntil { get; }

    public bool IsOn
    {
        get => Preferences.GetInt(PreferenceKey(saveKey), 1) == 1;
        set => Preferences.SetInt(PreferenceKey(saveKey), value ? 1 : 0);
    }

    /// <summary>The preference that holds the switch of that name: the name's hash, which must never change.</summary>
    public static string PreferenceKey(string name)
    {
        Span<int> hashes = [5381, 5381];
        for (var i = 0; i < name.Length && name[i] != 0; i++) hashes[i % 2] = unchecked(hashes[i % 2] * 33) ^ name[i];
        return unchecked(hashes[0] + hashes[1] * 1566083941).ToString(CultureInfo.InvariantCulture);
    }

    public abstract void SetWithKeyAndValue(bool value);

    public virtual void OnClickBtn() => SetActive(!IsOn);

    public void SetActive(bool isOn) => RestartSequence(ref setActiveCor, IeSetActive(isOn));

    public void UpdateUI()
    {
        OnObj.SetActive(IsOn);
        OffObj.SetActive(!IsOn);
    }

    protected override void OnEnable() => SetActive(IsOn);

    Steps IeSetActive(bool isOn)
    {
        while (!WaitUntil) yield return Wait.Frame;
        IsOn = isOn;
        SetWithKeyAndValue(isOn);
        UpdateUI();
    }
}
