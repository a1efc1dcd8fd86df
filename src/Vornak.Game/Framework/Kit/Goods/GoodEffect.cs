/*
 * Flies one icon from a start point to a target by way of a random scatter point. Play resets the
 * object and restarts the sequence, and IeFly then moves it with Approach once a frame, shrinks it
 * on landing and deactivates it, ready for another Play.
 */
namespace Halcyne;

/// <summary>One flying icon: it waits, scatters, flies to its counter and lands, all in real time.</summary>
public sealed class GoodEffect : Component
{
    const float ArrivedWithinSquared = 3;

    public Image image = null!;

    /// <summary>How far it scatters.</summary>
    public float r = 200;

    Sequence flight;

    public void Play(Vector2 startPos, SceneObject target, Sprite sprite, int arriveSoundIndex, float scale)
    {
        (image.Sprite, image.Enabled) = (sprite, false);
        (Owner.Position, Owner.Scale) = (startPos, scale);
        Owner.SetActive(true);
        var scatterPoint = startPos + new Vector2(Chance.Range(-r, r), Chance.Range(-r, r));
        RestartSequence(ref flight, IeFly(scatterPoint, target, Chance.Range(0, 0.4f), arriveSoundIndex));
    }

    Steps IeFly(Vector2 scatterPoint, SceneObject target, float delay, int arriveSoundIndex)
    {
        yield return Wait.RealSeconds(delay);
        Owner.MoveToLast();
        image.Enabled = true;
        while (!Approach(scatterPoint, 5)) yield return Wait.Frame;

        Sfx.Play(arriveSoundIndex);
        while (!Approach(target.Position, 10 * (delay + 0.8f))) yield return Wait.Frame;

        Owner.Position = target.Position;
        // The scale eases towards 0.75, below the 0.8 at which the loop ends; aimed at 0.8 itself,
        // it would creep closer and hold the icon on screen.
        for (Owner.Scale = 1.2f; Owner.Scale > 0.8f; Owner.Scale = Maths.Lerp(Owner.Scale, 0.75f, Time.RealDelta * 5))
        {
            yield return Wait.Frame;
        }
        Owner.SetActive(false);
    }

    /// <summary>
    /// Covers a share of the remaining distance, so steps shrink near the point: at rate 5 and 0.02
    /// seconds, a tenth. It counts as there within about 1.7 units, the root of 3.
    /// </summary>
    bool Approach(Vector2 point, float rate)
    {
        Owner.Position = Maths.Lerp(Owner.Position, point, Time.RealDelta * rate);
        return Vector2.DistanceSquared(Owner.Position, point) < ArrivedWithinSquared;
    }
}
