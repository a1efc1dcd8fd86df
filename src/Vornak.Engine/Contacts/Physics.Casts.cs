namespace Vornak.Engine;

public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);

// Casts see the colliders where they stood at the start of the step, less those that have been switched off since.
public static partial class Physics
{
    /// <summary>The first collider along a ray.</summary>
    public static RayHit? Ray(Vector2 origin, Vector2 direction, float length, int mask = AllLayers)
    {
        direction = direction.Normalized();
        RayHit? first = null;
        foreach (var collider in Gather(Area.Between(origin, origin + direction * length), mask))
        {
            if (!collider.Placed.Meets(origin, direction, out var distance, out var normal) || distance > length) continue;
            (first, length) = (new RayHit(collider, origin + direction * distance, normal, distance), distance);
        }
        return first;
    }

    /// <summary>Of the colliders in a box, the one nearest to its centre.</summary>
    public static Collider? Box(Vector2 centre, Vector2 size, float rotation = 0, int mask = AllLayers)
    {
        var box = Shape.Box(centre, size, rotation == 0 ? Vector2.UnitX : Vectors.FromAngle(rotation));
        var (nearest, least) = (default(Collider), float.MaxValue);
        foreach (var collider in Gather(box.Bounds, mask))
        {
            var distance = Vector2.DistanceSquared(centre, collider.Placed.Centre);
            if (distance < least && box.Touches(collider.Placed)) (nearest, least) = (collider, distance);
        }
        return nearest;
    }

    /// <summary>Of the colliders that touch another where it was placed, the one nearest to its centre.</summary>
    public static Collider? Touching(Collider collider, int mask)
    {
        if (!collider.IsPlaced) return null;
        var (nearest, least) = (default(Collider), float.MaxValue);
        foreach (var other in Gather(collider.Placed.Bounds, mask))
        {
            var distance = Vector2.DistanceSquared(collider.Placed.Centre, other.Placed.Centre);
            if (other != collider && distance < least && collider.Placed.Touches(other.Placed)) (nearest, least) = (other, distance);
        }
        return nearest;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders that a circle touches.</summary>
    public static void Circle(Vector2 centre, float radius, int mask, List<Collider> found)
    {
        var circle = Shape.Circle(centre, radius);
        found.Clear();
        foreach (var collider in Gather(circle.Bounds, mask))
        {
            if (circle.Touches(collider.Placed)) found.Add(collider);
        }
    }

    /// <summary>The colliders that cover a point right now, nearest first. It works while time stands still.</summary>
    internal static IEnumerable<Collider> At(Vector2 point) => Colliders
        .Where(collider => collider.IsLive && collider.Measure().Touches(Shape.Circle(point, 0)))
        .OrderBy(collider => Vector2.DistanceSquared(collider.Measure().Centre, point));

    static List<Collider> Gather(Area area, int mask)
    {
        Near.Clear();
        for (var layers = (uint)mask; layers != 0; layers &= layers - 1)
        {
            var grid = Grids[BitOperations.TrailingZeroCount(layers)];
            if (grid.All.Count > 0) grid.Gather(area, Near);
        }
        return Near;
    }
}
