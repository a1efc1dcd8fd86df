/*
 * Eases values towards a target, either by a given factor or distance, or frame by frame with a
 * velocity that the caller keeps between calls.
 */
namespace Vornak.Engine;

/// <summary>Interpolation and smoothing. Every interpolation clamps its factor to 0..1.</summary>
public static class Maths
{
    /// <summary>
    /// NaN fails the comparison and gives 0.
    /// </summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxDistance) =>
        Vector2.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized() * maxDistance;

    /// <summary>One frame of a critically damped spring that reaches its target in about <paramref name="smoothTime"/>.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime)
    {
        // The floor keeps a smooth time of zero from dividing by zero.
        var stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var offset = current - target;
        // Needs the velocity from before this frame, so it comes before the update. From 0 to 10
        // at rest, with stiffness 10 and a delta of 0.02, push is -2 and the result about 0.18.
        var push = (velocity + stiffness * offset) * Time.Delta;
        velocity = (velocity - stiffness * push) * decay;
        return target + (offset + push) * decay;
    }

    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime)
    {
        var carried = new Vector2(velocity, 0);
        var next = SmoothDamp(new Vector2(current, 0), new Vector2(target, 0), ref carried, smoothTime);
        velocity = carried.X;
        return next.X;
    }
}
