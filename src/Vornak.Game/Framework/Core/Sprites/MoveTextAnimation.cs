namespace Vornak.Framework;

/// <summary>Sets a text bobbing or swaying whenever it is shown.</summary>
public sealed class MoveTextAnimation : Component
{
    public const string upDownAni = "UpDown", leftRightAni = "LeftRight";

    public bool isMoveUpDown = true;
    public Animator anim = null!;

    protected override void OnCreate() => anim ??= Owner.Get<Animator>();

    protected override void OnEnable() => anim.Play(isMoveUpDown ? upDownAni : leftRightAni);
}
