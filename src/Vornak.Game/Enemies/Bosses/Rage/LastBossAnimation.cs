namespace Vornak.Enemies;

/// <summary>The moving part of a last boss's intro. The battle stands still while it shows.</summary>
public sealed class LastBossAnimation : Component
{
    public const string SkipKey = "Skip";

    public void SetActiveParent(bool IsActive)
    {
        Time.Scale = IsActive ? 0 : 1;
        Owner.Parent!.SetActive(IsActive);
    }

    public void SetActiveParentTrue() => SetActiveParent(true);

    public void SetActiveParentFalse() => SetActiveParent(false);

    public void SkipAnim() => Owner.Get<Animator>().SetTrigger(SkipKey);

    protected override void OnEnable() => SetActiveParentTrue();
}
