/*
 * Dresses the treads and their mask in the sprite of the tank body in use, places the skid mark
 * makers to match, and switches the treads between two animations.
 */
namespace Vornak.Battle;

/// <summary>The tank's treads, which run while it drives.</summary>
public sealed class TireAnimationController : Component
{
    public const string idleAnim = "Idle", moveAnim = "Move";

    public SkidMarkMaker[] skidMarkMakers = [];
    public SpriteMask spriteMask = null!;
    public Animator anim = null!;
    public SpriteRenderer[] tireSrs = [];

    public void SetCurrentTireByTankData(DataTankAsItem tankdata)
    {
        spriteMask.Sprite = tankdata.tireSprite;
        foreach (var tire in tireSrs) tire.Sprite = tankdata.tireSprite;
        // The tank's table needs a position for each maker: a shorter one throws, and extra
        // entries are ignored.
        for (var i = 0; i < skidMarkMakers.Length; i++) skidMarkMakers[i].SetPosition(tankdata.skidMarkPositions[i]);
    }

    public void PlayMoveAnim() => anim.Play(moveAnim);

    public void PlayIdleAnim() => anim.Play(idleAnim);
}
