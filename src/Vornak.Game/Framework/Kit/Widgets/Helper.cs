namespace Halcyne;

/// <summary>Measures a canvas that is scaled to the screen. A match of 0 keeps the reference width, 1 the height.</summary>
public static class Helper
{
    public static Vector2 GetCanvasSize(Vector2 scalerReferenceResolution, float scalerMatchWidthOrHeight)
    {
        var scales = scalerReferenceResolution / Screen.Size;
        return Screen.Size * Maths.Lerp(scales.X, scales.Y, scalerMatchWidthOrHeight);
    }

    public static float GetCanvasScale(int width, int height, Vector2 scalerReferenceResolution, float scalerMatchWidthOrHeight) =>
        MathF.Pow(height / scalerReferenceResolution.Y, scalerMatchWidthOrHeight)
        / MathF.Pow(width / scalerReferenceResolution.X, 1 - scalerMatchWidthOrHeight);

    /// <summary>Every canvas here has the screen's size, so an element knows its own width.</summary>
    public static float GetRectWidth(SceneObject rect) => rect.Size.X;
}
