/*
 * Starts turning spinTrs when a battle starts, and puts it back at its first angle when the battle
 * ends. The speed eases up during the first 1.5 seconds and is constant from then on.
 */
namespace Vornak.Battle;

/// <summary>Turns a part of the tank for as long as a battle runs.</summary>
public sealed class Spinner : Component
{
    const float RunUpSeconds = 1.5f, RunUpSmoothing = 0.9f;

    public SceneObject spinTrs = null!;

    /// <summary>Degrees a second.</summary>
    public float maxSpinSpeed = 1;
    public int spinDir = 1;

    float firstRot;
    Sequence spinCor;

    public void StartSpin() => RestartSequence(ref spinCor, IeSpin());

    public void InitSpin()
    {
        // Stopped first, or the next frame would turn the part away from its first angle.
        spinCor.Stop();
        spinTrs.LocalRotation = firstRot;
    }

    protected override void OnCreate()
    {
        firstRot = spinTrs.LocalRotation;
        this.Listen(ConstValue.EventInGameStart, StartSpin);
        this.ListenToBattleEnd(InitSpin);
    }

    Steps IeSpin()
    {
        var (speed, acceleration) = (0f, 0f);
        for (var elapsed = 0f; ; elapsed += Time.Delta)
        {
            speed = elapsed < RunUpSeconds
                ? Maths.SmoothDamp(speed, maxSpinSpeed, ref acceleration, RunUpSmoothing) : maxSpinSpeed;
            // Scaled by the frame time: at 90 degrees a second, a spinDir of -1 and a frame of
            // 0.02 seconds, this turns by -1.8 degrees.
            spinTrs.Rotate(spinDir * speed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
