/*
 * Slides out and back when AutoShild tells it to, and ignores an order to go where it already is.
 */
namespace Vornak.Battle;

/// <summary>A part that is out only while the shield is up.</summary>
public sealed class ShildParts : AimModeParts
{
    public bool IsAtFirstPos => IsAt(firstPos);
    public bool IsAtAimPos => IsAt(aimPos);

    /// <summary>
    /// Left empty so that the battle's start does not slide the part out; the base class still
    /// snaps it back at the end.
    /// </summary>
    public override void RegisterEventIngameStart() { }

    public void ToAimPos()
    {
        if (IsAtFirstPos) StartAimming();
    }

    public void ToFirstPos()
    {
        if (!IsAtFirstPos) SetPosition(firstPos, SlideSeconds, SlideDelay);
    }

    public void ToFirstPosNoDealy() => SetPosition(firstPos);

    /// <summary>
    /// Squared, so the part may be up to 0.00001 units off.
    /// </summary>
    bool IsAt(Vector2 place) => Vector2.DistanceSquared(Owner.LocalPosition, place) < 1e-10f;
}
