/*
 * Builds an animation from closures, each of which works out one value for a given time and hands
 * it to a setter. The builder methods change this clip and return it, so they chain, and their
 * tracks are all made in Keyed. Show runs the tracks in the order they were added, so of two that
 * set the same value the later wins. It makes none of the timed calls, which are only kept in
 * order for whoever plays the clip.
 */
namespace Vornak.Engine;

/// <summary>How a value moves from one key to the next.</summary>
public enum Ease { Smooth, Linear, In, Out, Step }

/// <summary>Keyed tracks and calls over a length of time.</summary>
public sealed class Clip(float length, bool isLooping = false)
{
    readonly List<Action<float>> tracks = [];
    readonly List<(float Time, Action Call)> calls = [];
    readonly List<(SpriteRenderer Renderer, Sprite[] Frames)> frameTracks = [];

    public float Length => length;

    public bool IsLooping => isLooping;

    /// <summary>The animator's float that multiplies its speed, when there is one.</summary>
    public string? SpeedParameter { get; init; }

    internal IReadOnlyList<(float Time, Action Call)> Calls => calls;

    /// <summary>The sprites that it shows, and where.</summary>
    internal IReadOnlyList<(SpriteRenderer Renderer, Sprite[] Frames)> FrameTracks => frameTracks;

    public Clip Track(Action<float> set, params (float Time, float Value)[] keys) => Track(set, Ease.Smooth, keys);

    public Clip Track(Action<float> set, Ease ease, params (float Time, float Value)[] keys) => Keyed(set, Maths.Lerp, ease, keys);

    public Clip Scale(SceneObject target, params (float Time, float Value)[] keys) => Track(scale => target.Scale = scale, keys);

    public Clip Turn(SceneObject target, params (float Time, float Degrees)[] keys) =>
        Track(degrees => target.LocalRotation = degrees, keys);

    /// <summary>Moves an object by these offsets from where it stands now.</summary>
    public Clip Move(SceneObject target, params (float Time, Vector2 Offset)[] keys)
    {
        // Read once, when the track is added and not when the clip plays, so that the offsets do
        // not pile up from one Show to the next.
        var home = target.AnchoredPosition;
        return Keyed(offset => target.AnchoredPosition = home + offset, Maths.Lerp, Ease.Smooth, keys);
    }

    public Clip Tint(Action<Color> set, params (float Time, Color Value)[] keys) => Keyed(set, Color.Lerp, Ease.Linear, keys);

    public Clip Fade(CanvasGroup group, params (float Time, float Alpha)[] keys) => Track(alpha => group.Alpha = alpha, keys);

    public Clip Fade(SpriteRenderer sprite, params (float Time, float Alpha)[] keys) => Track(alpha => sprite.Alpha = alpha, keys);

    public Clip Switch(SceneObject target, params (float Time, bool IsActive)[] keys) =>
        Keyed(isActive => target.SetActive(isActive), static (from, _, _) => from, Ease.Step, keys);

    /// <summary>Shows the frames one after another, each for the same time.</summary>
    public Clip Frames(SpriteRenderer sprite, Sprite[] frames)
    {
        frameTracks.Add((sprite, frames));
        // With 4 frames over 2 seconds, time 1.1 gives 2.2 and so frame 2. At the very end the
        // value is 4, which Min brings back to 3.
        return Track(frame => sprite.Sprite = frames[Math.Min((int)frame, frames.Length - 1)], Ease.Linear, (0, 0), (length, frames.Length));
    }

    /// <summary>Makes a call when playing passes a time.</summary>
    public Clip At(float time, Action call)
    {
        // Goes in after the calls of the same or an earlier time, so the list stays sorted and
        // equal times keep the order of adding. A time past the end is stored as the length.
        calls.Insert(calls.FindLastIndex(other => other.Time <= time) + 1, (MathF.Min(time, length), call));
        return this;
    }

    public Clip AtEnd(Action call) => At(length, call);

    internal void Show(float time)
    {
        foreach (var track in tracks) track(time);
    }

    Clip Keyed<T>(Action<T> set, Func<T, T, float, T> mix, Ease ease, (float Time, T Value)[] keys)
    {
        tracks.Add(time =>
        {
            // Counts the keys at or before the time, which needs them in rising order. Of two keys
            // at the same time the later one holds, which makes a jump.
            var next = 0;
            while (next < keys.Length && keys[next].Time <= time) next++;
            // Before the first key and from the last one on, both ends are the same key and its
            // value is held. With keys at 0 and 2, time 0.5 is a fraction of 0.25, which Smooth
            // turns into about 0.156. At least one key is needed.
            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
            set(to.Time > from.Time ? mix(from.Value, to.Value, Eased((time - from.Time) / (to.Time - from.Time), ease)) : to.Value);
        });
        return this;
    }

    static float Eased(float t, Ease ease) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Step => 0,
        _ => t,
    };
}
