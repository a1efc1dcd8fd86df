namespace Vornak.Engine;

/// <summary>Looks straight down on the world from its object's position.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that fills the screen. Others are seen through a <see cref="CameraView"/>.</summary>
    public static Camera? Main => App.MainCamera.OrNull();

    public bool IsMain { get; set; }

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = (float)Screen.Width / Screen.Height;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world that it sees.</summary>
    public Area View => Area.Around(Owner.Position, new Vector2(Aspect, 1) * Size * 2);

    public Vector2 ViewportToWorld(Vector2 share) => View.At(share);

    public Vector2 WorldToViewport(Vector2 point) => View.ShareOf(point);

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / Screen.Size);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    /// <summary>A brush that draws the world, as this camera sees it, into an area of the screen.</summary>
    internal Brush BrushFor(IPainter painter, Area target) => new(
        painter,
        Matrix3x2.CreateTranslation(-Owner.Position) * Matrix3x2.CreateScale(target.Size.Y / (2 * Size))
        * Matrix3x2.CreateTranslation(target.Centre),
        target);

    private protected override void Register()
    {
        if (IsMain) App.MainCamera = this;
    }
}
