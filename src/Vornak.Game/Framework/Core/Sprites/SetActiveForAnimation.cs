namespace Vornak.Framework;

/// <summary>Lets an animation hide its own object when it ends.</summary>
public sealed class SetActiveForAnimation : Component
{
    public void SetActiveFalse() => Owner.SetActive(false);
}
