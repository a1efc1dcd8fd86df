namespace Vornak.Battle;

/// <summary>The settings' switch for damage numbers.</summary>
public sealed class DamageNumberControl : BaseOnOffControl
{
    public override bool WaitUntil => DamageUiManager.Current is not null;

    public override void SetWithKeyAndValue(bool value) => DamageUiManager.Instance.IsNeedToShowDamageNumber = value;
}

/// <summary>The settings' switch for effects, floating texts and track marks.</summary>
public sealed class DamageEffectControl : BaseOnOffControl
{
    public override bool WaitUntil => DamageUiManager.Current is not null;

    public override void SetWithKeyAndValue(bool value) => DamageUiManager.Instance.IsNeedToShowDamageEffect = value;
}
