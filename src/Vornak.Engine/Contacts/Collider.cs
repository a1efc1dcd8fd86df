namespace Vornak.Engine;

/// <summary>A shape that reports what touches it and can be found by casts. It pushes nothing.</summary>
public abstract class Collider : Component
{
    /// <summary>0 to 31. <see cref="Physics.LetMeet"/> says which layers make contacts.</summary>
    public int Layer { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>Another object that hears of its contacts and presses too, such as the parent that it serves.</summary>
    public SceneObject? Listener { get; set; }

    /// <summary>Where it stood at the start of this step.</summary>
    internal Shape Placed;
    internal bool IsPlaced;
    internal bool IsListed;
    internal int ContactCount;
    internal int LastQuery;

    Vector2? sweptFrom;

    internal abstract Shape Measure();

    /// <summary>
    /// Lets its next placement cover the way from where its object stood: a thing that moves off in the step it
    /// appears still meets what stood where it began. A collider that is off forgets it.
    /// </summary>
    public void SweepFrom(Vector2 position) => sweptFrom = IsLive ? position : null;

    internal Shape Place()
    {
        var shape = Measure();
        if (sweptFrom is { } from) shape = shape.SweptBack(Owner.Position - from);
        sweptFrom = null;
        return shape;
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable()
    {
        sweptFrom = null;
        Physics.Withdraw(this);
    }

    /// <summary>How long one unit along each of its object's axes is in the world.</summary>
    private protected Vector2 Stretch
    {
        get
        {
            ref readonly var m = ref Owner.ToWorld;
            return Vector2.SquareRoot(new Vector2(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        }
    }
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape Measure()
    {
        var stretch = Stretch;
        return Shape.Circle(Owner.ToWorldPoint(Offset), Radius * MathF.Max(stretch.X, stretch.Y));
    }
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape Measure() => Shape.Box(Owner.ToWorldPoint(Offset), Size * Stretch, Owner.Right);
}
