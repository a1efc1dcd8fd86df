namespace Vornak.Engine;

/// <summary>Moves its content under the finger and the wheel, lets it glide on, and springs it back from beyond its ends.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float GlideKeptPerFrame = 0.94f;
    const float SpringPerFrame = 0.2f;
    const float GivePastTheEnd = 0.35f;
    const float SpeedPerNotch = 420;

    Vector2 grip, lastPosition;
    bool isHeld;

    /// <summary>A child. Content smaller than the view rests at its top left.</summary>
    public SceneObject Content { get; set; } = null!;

    public bool IsHorizontal { get; set; }

    public bool IsVertical { get; set; }

    /// <summary>It only follows the finger: where the content comes to rest is another's business.</summary>
    public bool IsFree { get; set; }

    public Scrollbar? Scrollbar { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>How far it has scrolled along its axis: 0 at the top or left, 1 at the other end.</summary>
    public float Progress
    {
        get => Vector2.Dot(Travel, Axes) is not 0 and var travel ? Vector2.Dot(FromStart, Axes) / travel : 0;
        set
        {
            Content.AnchoredPosition += (Travel * value - FromStart) * Axes;
            Velocity = Vector2.Zero;
        }
    }

    Vector2 Axes => new(IsHorizontal ? 1 : 0, IsVertical ? 1 : 0);

    /// <summary>The content's whole way, from the start to the end: leftwards and upwards.</summary>
    Vector2 Travel => Vector2.Max(Content.Size - Owner.Size, Vector2.Zero) * new Vector2(-1, 1);

    Vector2 FromStart => Content.LocalPosition + Content.Rect.At(Vector2.UnitY) - Owner.Rect.At(Vector2.UnitY);

    /// <summary>How far the content has been pulled beyond its nearest end; zero within them, and for a free view.</summary>
    public Vector2 PastTheEnd
    {
        get
        {
            var way = Area.Between(Vector2.Zero, Travel);
            return IsFree ? default : (FromStart - Vector2.Clamp(FromStart, way.Min, way.Max)) * Axes;
        }
    }

    bool IDragHandler.TakesDrag(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? IsHorizontal : IsVertical;

    void IDragHandler.OnBeginDrag(Pointer pointer) =>
        (isHeld, grip) = (true, Content.AnchoredPosition - Owner.ToLocalPoint(pointer.PressPosition));

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (!isHeld) return;
        Content.AnchoredPosition += (grip + Owner.ToLocalPoint(pointer.Position) - Content.AnchoredPosition) * Axes;
        Content.AnchoredPosition -= PastTheEnd * (1 - GivePastTheEnd);
    }

    void IDragHandler.OnEndDrag(Pointer pointer) => isHeld = false;

    void IWheelHandler.OnWheel(float notches) => Velocity += new Vector2(notches, -notches) * SpeedPerNotch * Axes;

    protected override void OnDisable() => (isHeld, Velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        if (isHeld) Velocity = Maths.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / Time.RealDelta, 0.4f);
        else if (!IsFree) Glide();
        lastPosition = Content.AnchoredPosition;
        Scrollbar?.Show(this, Vector2.Dot(Owner.Size, Axes) / MathF.Max(Vector2.Dot(Content.Size, Axes), 1));
    }

    void Glide()
    {
        var past = PastTheEnd;
        Velocity = Velocity.LengthSquared() < 4 ? Vector2.Zero : Velocity * (past == Vector2.Zero ? GlideKeptPerFrame : 0.5f);
        Content.AnchoredPosition += Velocity * Axes * Time.RealDelta - past * (past.LengthSquared() < 0.25f ? 1 : SpringPerFrame);
    }
}
