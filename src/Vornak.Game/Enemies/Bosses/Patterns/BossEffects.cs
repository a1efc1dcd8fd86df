namespace Vornak.Enemies;

/// <summary>Shows and hides the animated marks that announce an attack.</summary>
public static class BossEffects
{
    public static void Show(this AnimationHelper effect)
    {
        effect.Owner.SetActive(true);
        effect.PlayAnimationByIndex(0);
    }

    public static void Hide(this AnimationHelper effect) => effect.Owner.SetActive(false);
}
