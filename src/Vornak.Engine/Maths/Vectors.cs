namespace Vornak.Engine;

/// <summary>Plane geometry. Angles are degrees, counter-clockwise.</summary>
public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector2.Zero;
    }

    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>The angle from the x axis, -180 to 180.</summary>
    public static float Angle(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

    public static Vector2 Rotated(this Vector2 v, float degrees) => v.Turned(FromAngle(degrees));

    /// <summary>A quarter turn counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 v) => new(-v.Y, v.X);

    public static Vector2 WithX(this Vector2 v, float x) => new(x, v.Y);

    public static Vector2 WithY(this Vector2 v, float y) => new(v.X, y);

    /// <summary>Turns by the angle of a unit vector, which needs no trigonometry.</summary>
    internal static Vector2 Turned(this Vector2 v, Vector2 by) => new(v.X * by.X - v.Y * by.Y, v.X * by.Y + v.Y * by.X);

    internal static Vector2 TurnedBack(this Vector2 v, Vector2 by) => v.Turned(new Vector2(by.X, -by.Y));
}
