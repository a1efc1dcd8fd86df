/*
 * Paints the camera's background over its rectangle, then the camera's picture, cut to the part
 * the canvas leaves visible.
 */
namespace Vornak.Engine;

/// <summary>Shows what a second camera sees, on a canvas.</summary>
public sealed class CameraView : Graphic
{
    public Camera Camera { get; set; } = null!;

    private protected override void Draw(in Brush brush)
    {
        if (!Camera.IsLive) return;
        var target = Owner.Rect.Transformed(brush.ToScreen);
        var clip = target.Intersect(brush.Clip);
        brush.Stretch(null, Owner.Rect, Area.Unit, Camera.Background);
        brush.Painter.Clip(clip);
        App.Drawing.Draw(Camera.BrushFor(brush.Painter, target) with { Clip = clip, Opacity = brush.Opacity }, screen: null);
        // Graphics drawn after this one rely on the canvas's own clip being back in place.
        brush.Painter.Clip(brush.Clip);
    }
}
