/*
 * Records where its object was in a ring of timed points and draws them as a chain of quads.
 * OnLateUpdate adds a point at intervals, overwriting the oldest once the ring is full. Draw
 * starts at the object's present place and walks from the newest point back until an age, as a
 * share of Duration, reaches 1.
 */
namespace Vornak.Engine;

/// <summary>A ribbon along the way that its object has come, tapering and fading with age.</summary>
public sealed class Trail : Renderer
{
    const int Capacity = 24;

    readonly (Vector2 Position, double Time)[] points = new (Vector2, double)[Capacity];
    int newest, count;

    /// <summary>How many seconds of the way it shows.</summary>
    public float Duration { get; set; } = 0.15f;

    public float StartWidth { get; set; } = 0.08f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    public bool IsAdditive { get; set; }

    public void Clear() => count = 0;

    protected override void OnEnable() => Clear();

    protected override void OnLateUpdate()
    {
        // A few points shape a short trail as well as one a frame would.
        var spacing = MathF.Max(Duration / (Capacity - 2), 2.5f * Time.RealDelta);
        // At the default Duration the spacing is 2.5 frames, about 0.042 s, so at normal speed
        // each third frame adds a point. For long trails, 24 points spaced Duration / 22 apart
        // still span the whole Duration.
        if (count > 0 && Time.Precise - points[newest].Time < spacing) return;
        newest = (newest + 1) % Capacity;
        points[newest] = (Owner.Position, Time.Precise);
        count = Math.Min(count + 1, Capacity);
    }

    internal override void Draw(in Brush brush)
    {
        var quad = new Quad { IsAdditive = IsAdditive };
        var (from, fromAge, isFirst) = (Owner.Position, 0f, true);
        for (var i = 0; i < count && fromAge < 1; i++)
        {
            var (to, time) = points[(newest - i + Capacity) % Capacity];
            var age = (float)(Time.Precise - time) / Duration;
            // Cuts the last stretch where its age is 1: from 0.8 to 1.2, it ends halfway.
            if (age > 1) (to, age) = (Maths.Lerp(from, to, (1 - fromAge) / (age - fromAge)), 1);
            var across = (to - from).Normalized().Perpendicular();
            // A point on the same spot gives no direction; from stays, and the next point joins on
            // to it.
            if (across == Vector2.Zero) continue;

            (quad.A, quad.B) = isFirst ? Edge(brush, from, across, fromAge) : (quad.D, quad.C);
            (quad.D, quad.C) = Edge(brush, to, across, age);
            // The quad is filled in even when unseen, because the next one takes over its far
            // edge.
            if (brush.Sees(Area.Between(from, to))) brush.Painter.Paint(quad);
            (from, fromAge, isFirst) = (to, age, false);
        }
    }

    (Vertex, Vertex) Edge(in Brush brush, Vector2 centre, Vector2 across, float age)
    {
        var half = across * Maths.Lerp(StartWidth, EndWidth, age) / 2;
        var color = Color.Lerp(StartColor, EndColor, age);
        return (brush.Vertex(centre + half, default, color), brush.Vertex(centre - half, default, color));
    }
}
