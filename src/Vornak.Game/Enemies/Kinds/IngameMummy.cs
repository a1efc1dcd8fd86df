/*
 * Starts the rise clip in Init, with the walk clip to follow, and otherwise lives as an
 * IngameEnemy with a death burst of its own.
 */
namespace Vornak.Enemies;

/// <summary>Rises out of the sand under a sphinx.</summary>
public sealed class IngameMummy : IngameEnemy
{
    const int RiseClip = 0, WalkClip = 1;

    public AnimationHelper animationHelper = null!;

    public override void Init(int stage_index)
    {
        animationHelper.PlayAnimationIndexThenPlayNextIndex(RiseClip, WalkClip);
        base.Init(stage_index);
    }

    public override void ShowDieEffect() => Burst(EffectKind.BigBurst, 1.2f);
}
