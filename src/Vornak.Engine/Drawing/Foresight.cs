namespace Vornak.Engine;

/// <summary>A component that shows sprites of its own on a renderer, one after another.</summary>
public interface IFlipbook
{
    SpriteRenderer? Renderer { get; }

    IEnumerable<Sprite> Pages { get; }
}

/// <summary>
/// Sprites that the game will show before long, such as those of the copies that a pool hands out in battle and of a
/// display that is still switched off, for the platform to make ready beforehand and away from the frames.
/// </summary>
public static class Foresight
{
    static Action<Sprite, float>? watcher;

    /// <summary>Someone makes sprites ready; without one, nothing need be expected.</summary>
    public static bool IsWatched => watcher is not null;

    /// <param name="sightings">Takes each sprite expected, with its screen units per design pixel; none stops.</param>
    public static void Watch(Action<Sprite, float>? sightings) => watcher = sightings;

    /// <summary>Expects everything that an object and those below it can show, switched on or not.</summary>
    /// <param name="cameraSize">Half the height of the world that the main camera will see then.</param>
    public static void Expect(SceneObject root, float cameraSize)
    {
        if (watcher is not { } sightings) return;
        var zoom = Screen.Height / (2 * cameraSize);
        foreach (var renderer in root.FindAllBelow<SpriteRenderer>(includeInactive: true))
        {
            if (renderer.Sprite is { } sprite) sightings(sprite, MagnificationOf(renderer, sprite, zoom));
        }
        foreach (var animator in root.FindAllBelow<Animator>(includeInactive: true))
        {
            foreach (var (renderer, frames) in animator.Clips.SelectMany(clip => clip.FrameTracks))
                foreach (var frame in frames) sightings(frame, MagnificationOf(renderer, frame, zoom));
        }
        foreach (var book in root.FindAllBelow<IFlipbook>(includeInactive: true))
        {
            if (book.Renderer is not { } renderer) continue;
            foreach (var page in book.Pages) sightings(page, MagnificationOf(renderer, page, zoom));
        }
        // A rectangle that has yet to be laid out tells nothing of the size: the picture is made when first seen.
        foreach (var image in root.FindAllBelow<Image>(includeInactive: true))
        {
            if (image.Sprite is { } sprite && MagnificationOf(image, sprite) is > 0 and var magnification)
                sightings(sprite, magnification);
        }
    }

    /// <summary>As <see cref="Image"/> draws it on a canvas in screen units.</summary>
    static float MagnificationOf(Image image, Sprite sprite)
    {
        var room = Vector2.Abs(image.Owner.Rect.Size) / sprite.Size;
        var fineness = sprite.Slice > 0 ? 1 : image.KeepsAspect ? MathF.Min(room.X, room.Y) : MathF.Max(room.X, room.Y);
        var scale = Vector2.Abs(image.Owner.WorldScale);
        return fineness * MathF.Max(scale.X, scale.Y);
    }

    /// <summary>As <see cref="SpriteRenderer"/> draws it.</summary>
    static float MagnificationOf(SpriteRenderer renderer, Sprite sprite, float zoom)
    {
        var fineness = renderer.Size is { } size ? Vector2.Abs(size) / sprite.Size : new Vector2(1 / Sprite.PixelsPerUnit);
        var scale = Vector2.Abs(renderer.Owner.WorldScale);
        return zoom * MathF.Max(fineness.X, fineness.Y) * MathF.Max(scale.X, scale.Y);
    }
}
