/*
 * Puts floating numbers and texts behind two switches kept in the preferences as 1 or 0. A show
 * call reads its switch first and takes a label from the pool manager only when it is on, so a
 * change counts from the next call.
 */
namespace Vornak.Battle;

/// <summary>Shows floating numbers and texts, and keeps the player's switches for them and for effects.</summary>
public sealed class DamageUiManager : SceneSingleton<DamageUiManager>
{
    public static new DamageUiManager Instance => LookUp() ?? SceneSingleton<DamageUiManager>.Instance;

    public bool IsNeedToShowDamageNumber
    {
        get => IsOn(ConstValue.ShowDamageUIKey);
        set => Switch(ConstValue.ShowDamageUIKey, value);
    }

    public bool IsNeedToShowDamageEffect
    {
        get => IsOn(ConstValue.ShowDamageEffectKey);
        set => Switch(ConstValue.ShowDamageEffectKey, value);
    }

    public void ShowDamageUI(double damage, Vector2 pos)
    {
        if (IsNeedToShowDamageNumber) NewObjectPoolManager.Instance.damageUI.Init(damage, pos);
    }

    public void ShowTextUI(string slowMsg, Vector2 position)
    {
        // Texts obey the effects switch, not the one for numbers.
        if (IsNeedToShowDamageEffect) NewObjectPoolManager.Instance.damageUI.Init(slowMsg, position);
    }

    /// <summary>
    /// A key not stored yet reads as 1, so both switches start on.
    /// </summary>
    static bool IsOn(string key) => Preferences.GetInt(key, 1) == 1;

    static void Switch(string key, bool isOn) => Preferences.SetInt(key, isOn ? 1 : 0);
}
