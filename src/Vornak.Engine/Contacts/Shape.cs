namespace Vornak.Engine;

/// <summary>A turned box with rounded edges, in the world. A circle is one that is all edge.</summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 Right, Vector2 Half, float Radius)
{
    public Area Bounds
    {
        get
        {
            var reach = Vector2.Abs(Right * Half.X) + Vector2.Abs(Right.Perpendicular() * Half.Y) + new Vector2(Radius);
            return new Area(Centre - reach, Centre + reach);
        }
    }

    bool IsCircle => Half == Vector2.Zero;

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.UnitX, Vector2.Zero, radius);

    public static Shape Box(Vector2 centre, Vector2 size, Vector2 right) => new(centre, right, Vector2.Abs(size) / 2, 0);

    /// <summary>
    /// The shape and every place that it took on its way here from <paramref name="way"/> back: a circle becomes a capsule,
    /// a box grows along its own axes to hold both ends.
    /// </summary>
    public Shape SweptBack(Vector2 way)
    {
        if (way == Vector2.Zero) return this;
        var middle = Centre - way / 2;
        if (IsCircle) return new Shape(middle, way.Normalized(), new Vector2(way.Length() / 2, 0), Radius);
        return this with { Centre = middle, Half = Half + Vector2.Abs(way.TurnedBack(Right)) / 2 };
    }

    public bool Touches(in Shape other)
    {
        if (other.IsCircle) return IsWithin(other.Radius, other.Centre);
        return IsCircle ? other.IsWithin(Radius, Centre) : Overlaps(this, other) && Overlaps(other, this);
    }

    /// <summary>Where a ray first meets the shape; one that starts inside meets it at once.</summary>
    public bool Meets(Vector2 origin, Vector2 direction, out float distance, out Vector2 normal)
    {
        (distance, normal) = (0, -direction);
        if (IsWithin(0, origin)) return true;
        return IsCircle ? MeetsCircle(origin, direction, ref distance, ref normal) : MeetsBox(origin, direction, ref distance, ref normal);
    }

    bool IsWithin(float reach, Vector2 point)
    {
        var outside = Vector2.Max(Vector2.Abs((point - Centre).TurnedBack(Right)) - Half, Vector2.Zero);
        return outside.LengthSquared() <= (Radius + reach) * (Radius + reach);
    }

    /// <summary>Whether neither axis of <paramref name="box"/>, its rounding counted as square, separates the two.</summary>
    static bool Overlaps(in Shape box, in Shape other)
    {
        var seenFromBox = other with { Centre = (other.Centre - box.Centre).TurnedBack(box.Right), Right = other.Right.TurnedBack(box.Right) };
        var reach = box.Half + new Vector2(box.Radius);
        return seenFromBox.Bounds.Overlaps(new Area(-reach, reach));
    }

    bool MeetsCircle(Vector2 origin, Vector2 direction, ref float distance, ref Vector2 normal)
    {
        var along = Vector2.Dot(Centre - origin, direction);
        var depth = Radius * Radius - (Vector2.DistanceSquared(Centre, origin) - along * along);
        if (along < 0 || depth < 0) return false;
        distance = along - MathF.Sqrt(depth);
        normal = (origin + direction * distance - Centre).Normalized();
        return true;
    }

    bool MeetsBox(Vector2 origin, Vector2 direction, ref float distance, ref Vector2 normal)
    {
        var (from, heading) = ((origin - Centre).TurnedBack(Right), direction.TurnedBack(Right));
        var leaves = float.MaxValue;
        for (var axis = 0; axis < 2; axis++)
        {
            if (heading[axis] == 0)
            {
                if (MathF.Abs(from[axis]) > Half[axis]) return false;
                continue;
            }
            var side = MathF.CopySign(1, heading[axis]);
            var enters = (-side * Half[axis] - from[axis]) / heading[axis];
            leaves = MathF.Min(leaves, (side * Half[axis] - from[axis]) / heading[axis]);
            if (enters > distance) (distance, normal) = (enters, -side * (axis == 0 ? Right : Right.Perpendicular()));
        }
        return distance <= leaves;
    }
}
