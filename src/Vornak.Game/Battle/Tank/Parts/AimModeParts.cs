/*
 * Moves a part between the place where it was created and aimPos. The battle's start runs
 * InGameStart, StartAimming and then the slide, while the battle's end stops the slide and puts
 * the part back at once. Subclasses can override the registration to choose another moment for
 * sliding out.
 */
namespace Vornak.Battle;

/// <summary>A part that slides out when a battle starts and snaps back when it ends.</summary>
public class AimModeParts : Component
{
    protected const float SlideSeconds = 1, SlideDelay = 0.5f;

    public Vector2 firstPos, aimPos;

    Sequence posCor;

    public void SetPosition(Vector2 endPos, float duration, float delay) =>
        RestartSequence(ref posCor, IeSetPos(endPos, duration, delay));

    public void SetPosition(Vector2 pos) => Owner.LocalPosition = pos;

    public virtual void RegisterEventIngameStart() => this.Listen(ConstValue.EventInGameStart, InGameStart);

    public virtual void InGameStart() => StartAimming();

    public virtual void StartAimming() => SetPosition(aimPos, SlideSeconds, SlideDelay);

    protected override void OnCreate() => firstPos = Owner.LocalPosition;

    protected override void OnStart()
    {
        RegisterEventIngameStart();
        this.ListenToBattleEnd(() =>
        {
            // A slide still under way would pull the part out again after the snap.
            posCor.Stop();
            SetPosition(firstPos);
        });
    }

    Steps IeSetPos(Vector2 endPos, float duration, float delay)
    {
        yield return Wait.Seconds(delay);
        var velocity = Vector2.Zero;
        // With a duration of 1 the part eases for 1.5 seconds, after the delay. SmoothDamp only
        // nears its goal, so the last step sets the exact place, on which the tests in ShildParts
        // depend.
        yield return Wait.Over(
            duration * 1.5f, _ => SetPosition(Maths.SmoothDamp(Owner.LocalPosition, endPos, ref velocity, duration * 0.85f)));
        SetPosition(endPos);
    }
}
