/*
 * Animates interface objects by two routes. SpringIn computes a scale each frame from the time its
 * canvas has been live, and the Motion methods give an object an Animator with a looping clip, all
 * through Looping.
 */
namespace Vornak.Scenes;

/// <summary>Swells its object into view whenever its canvas comes on, also while game time stands still.</summary>
public sealed class SpringIn : Component
{
    const float Duration = 0.25f;

    Canvas? canvas;
    float shownFor;

    protected override void OnEnable() => (canvas, shownFor) = (Owner.FindAbove<Canvas>(), 0);

    protected override void OnLateUpdate()
    {
        // The clock is held at zero while the canvas is off, so each opening starts afresh.
        // Without a canvas above, it simply runs on.
        shownFor = canvas is { IsLive: false } ? 0 : shownFor + Time.RealDelta;
        // Left falls from 1 to 0. The scale starts at 0.7, overshoots to about 1.03 and settles at
        // exactly 1; halfway through it is 1.026.
        var left = 1 - Maths.Clamp01(shownFor / Duration);
        Owner.Scale = 1 + 0.3f * left * left * (1.7f - 2.7f * left);
    }
}

/// <summary>Small endless movements that keep a screen alive.</summary>
public static class Motion
{
    /// <summary>
    /// The sign only sets the direction: 90 and -90 both take 4 seconds a turn, ending at 360 and
    /// -360.
    /// </summary>
    public static SceneObject Spinning(this SceneObject node, float degreesPerSecond) =>
        node.Looping(360 / MathF.Abs(degreesPerSecond), clip => clip.Track(
            degrees => node.LocalRotation = degrees, Ease.Linear, (0, 0), (clip.Length, MathF.CopySign(360, degreesPerSecond))));

    public static SceneObject Pulsing(this SceneObject node, float scale = 1.06f, float period = 1.2f) =>
        node.Looping(period, clip => clip.Scale(node, (0, 1), (period / 2, scale), (period, 1)));

    /// <summary>Floats up and down from where it has been placed.</summary>
    public static SceneObject Bobbing(this SceneObject node, float height = 8, float period = 2)
    {
        // The keys are offsets that begin and end at zero, so the loop closes without a jump.
        node.Looping(period, clip => clip.Move(node, (0, default), (period / 2, new Vector2(0, height)), (period, default)),
            MoveTextAnimation.upDownAni);
        node.Add<MoveTextAnimation>();
        return node;
    }

    static SceneObject Looping(this SceneObject node, float period, Func<Clip, Clip> keyed, string state = "Loop") =>
        node.Add<Animator>(animator => animator.IsRealTime = true).State(state, keyed(new Clip(period, isLooping: true))).Owner;
}
