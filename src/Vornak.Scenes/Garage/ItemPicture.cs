/*
 * Builds a square group of stacked pictures for an ImageGroupInSlot; DraggedItem in Mounts uses
 * the same LayerCount, which keeps the two in step.
 */
namespace Vornak.Scenes;

/// <summary>The place for any item's picture.</summary>
public static class ItemPicture
{
    public const int LayerCount = 3;

    public static ImageGroupInSlot Build(SceneObject parent, float size) =>
        parent.Group("Item").Sized(size, size).Add<ImageGroupInSlot>(picture =>
        {
            picture.itemImgs = [.. Enumerable.Range(0, LayerCount).Select(_ => picture.Owner.Picture())];
            picture.mainGunFrame = Area.Around(new Vector2(0.5f, 0.32f), new Vector2(1.36f));
        });
}
