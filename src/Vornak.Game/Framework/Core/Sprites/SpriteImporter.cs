/*
 * Turns currentFrameRate, a share of the clip's length, into a frame, and GetCurrentSprite puts
 * that frame on the renderer.
 */
namespace Vornak.Framework;

/// <summary>Shows the frame of a clip that belongs to a share of its length, which an animator drives.</summary>
public sealed class SpriteImporter : Component, IFlipbook
{
    public SpritesData[] spritesDatas = [];
    public SpriteRenderer sr = null!;
    public float currentFrameRate;
    public int currentIndex;

    public int CurrentIndex => Limited(currentIndex);

    public SpriteRenderer? Renderer => sr ?? Owner.Find<SpriteRenderer>();

    public IEnumerable<Sprite> Pages => spritesDatas.SelectMany(clip => clip.sprites);

    public int currentFrame => (int)MathF.Floor(currentFrameRate * Frames.Length);

    Sprite[] Frames => spritesDatas[CurrentIndex].sprites;

    public void SetCurrentIndex(int index) => currentIndex = Limited(index);

    /// <summary>
    /// With 8 frames, a share of 0.5 gives currentFrame 4 and shows sprites[3]; a share of 0 gives
    /// -1, which the clamp lifts to 0. The clip needs at least one frame.
    /// </summary>
    public void GetCurrentSprite() => sr.Sprite = Frames[Math.Clamp(currentFrame - 1, 0, Frames.Length - 1)];

    protected override void OnCreate() => sr ??= Owner.Get<SpriteRenderer>();

    int Limited(int index) => Math.Clamp(index, 0, spritesDatas.Length - 1);
}
