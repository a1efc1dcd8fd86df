/*
 * Places an object in its parent's space and works out its world matrix, direction and size only
 * when they are read. Setters go through Change, which marks the object and all below it as moved;
 * the next read calls Settle, which settles the parents first. An object marked as moved has only
 * marked objects below it, and Moved relies on that to stop early.
 */
namespace Vornak.Engine;

public sealed partial class SceneObject
{
    Vector2 offset;
    Vector2 localRight = Vector2.UnitX;
    Vector2 localScale = Vector2.One;

    // Worked out from the parents on the first read after a move.
    Matrix3x2 toWorld;
    Vector2 worldRight;
    bool hasMoved = true;

    /// <summary>In world units, or on a screen canvas in screen units.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        // Directly under a scene root the value is taken as local, without conversion.
        set => LocalPosition = Parent is null || Parent.IsSceneRoot ? value : Parent.ToLocalPoint(value);
    }

    /// <summary>
    /// Stored relative to the anchor point, which is zero under a parent without size.
    /// </summary>
    public Vector2 LocalPosition { get => AnchorPoint + offset; set => AnchoredPosition = value - AnchorPoint; }

    public Vector2 LocalScale { get => localScale; set => Change(ref localScale, value); }

    /// <summary>The local scale, the same on both axes.</summary>
    public float Scale { get => localScale.X; set => LocalScale = new Vector2(value); }

    /// <summary>
    /// Multiplied axis by axis up the tree on each read, taking no account of rotation.
    /// </summary>
    public Vector2 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    /// <summary>Degrees, counter-clockwise, read as -180 to 180.</summary>
    public float LocalRotation { get => localRight.Angle(); set => Change(ref localRight, Vectors.FromAngle(value)); }

    public float Rotation { get => Right.Angle(); set => Right = Vectors.FromAngle(value); }

    /// <summary>The way it faces. Setting a vector without a direction changes nothing.</summary>
    public Vector2 Up { get => Right.Perpendicular(); set => Right = -value.Perpendicular(); }

    public Vector2 Right
    {
        get
        {
            if (hasMoved) Settle();
            return worldRight;
        }
        set
        {
            var right = value.Normalized();
            // Takes the parent's turn off: facing 120 degrees under a parent at 90 stores 30.
            if (right != Vector2.Zero) Change(ref localRight, Parent is null ? right : right.TurnedBack(Parent.Right));
        }
    }

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (hasMoved) Settle();
            return ref toWorld;
        }
    }

    /// <summary>
    /// Normalized again so that rounding does not build up over many small turns.
    /// </summary>
    public void Rotate(float degrees) => Change(ref localRight, localRight.Rotated(degrees).Normalized());

    public Vector2 ToWorldPoint(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>
    /// A parent scaled to zero on an axis has no inverse, and the answer is then zero.
    /// </summary>
    public Vector2 ToLocalPoint(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(world, toLocal) : Vector2.Zero;

    /// <summary>
    /// Needs the new parent to be set already. A world scale of 2 under a parent of 4 becomes 0.5
    /// locally; if the parent's scale is zero on either axis, the local scale stays.
    /// </summary>
    void PlaceInWorld(Vector2 position, Vector2 right, Vector2 scale)
    {
        (Position, Right) = (position, right);
        var inherited = Parent!.WorldScale;
        if (inherited.X != 0 && inherited.Y != 0) LocalScale = scale / inherited;
    }

    void Change(ref Vector2 part, Vector2 value)
    {
        if (part == value) return;
        part = value;
        Moved();
    }

    void Moved()
    {
        if (hasMoved) return;
        hasMoved = true;
        foreach (var child in children) child.Moved();
    }

    void Settle()
    {
        var (x, y, position) = (localRight * localScale.X, localRight.Perpendicular() * localScale.Y, LocalPosition);
        // The rows are the x axis, the y axis and the origin, so the parent's matrix multiplies
        // from the right.
        toWorld = new Matrix3x2(x.X, x.Y, y.X, y.Y, position.X, position.Y);
        (worldRight, size) = (localRight, sizeDelta);
        if (Parent is not null)
        {
            // Reading this property settles the parent, whose fields are then read directly below.
            toWorld *= Parent.ToWorld;
            worldRight = localRight.Turned(Parent.worldRight);
            // With anchors at 0 and 1, a parent 200 wide and a size delta of -20 give 180.
            size += Parent.size * (anchorMax - anchorMin);
        }
        hasMoved = false;
    }
}
