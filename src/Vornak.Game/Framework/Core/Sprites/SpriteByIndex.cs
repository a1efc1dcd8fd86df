/*
 * Picks a sprite by group and frame and puts it on a renderer. SetIndex only remembers the group,
 * so the picture changes at the next SetSpriteByFrame. The renderer is the assigned one, else one
 * found below the object, at creation or when a sprite is set earlier than that.
 */
namespace Vornak.Framework;

/// <summary>Shows a sprite chosen by group and frame.</summary>
public sealed class SpriteByIndex : Component, IFlipbook
{
    public SpriteRenderer controlSr = null!;
    public int currentIndex;
    public SpriteGroup[] spriteGroups = [];
    public bool isNeedSetSpriteWhenInit;
    public int initFrame;

    public SpriteRenderer? Renderer => controlSr;

    public IEnumerable<Sprite> Pages => spriteGroups.SelectMany(group => group.sprites);

    /// <summary>Set by a template that wants three empty groups, one for each promotion level.</summary>
    public bool isNeedSetAuto
    {
        get => false;
        set
        {
            if (value) spriteGroups = [new() { index = 0 }, new() { index = 1 }, new() { index = 2 }];
        }
    }

    public void SetIndex(int index) => currentIndex = index;

    public void SetSpriteByFrame(int frame)
    {
        controlSr ??= Owner.FindBelow<SpriteRenderer>(includeInactive: true)!;
        controlSr.Sprite = GetSpriteByFrame(currentIndex, frame);
    }

    public void SetSpriteWithInitFrame() => SetSpriteByFrame(initFrame);

    /// <summary>
    /// Past the end of either array the result is null, and SetSpriteByFrame assigns that too: with
    /// two groups, index 2 clears the picture.
    /// </summary>
    public Sprite? GetSpriteByFrame(int index, int frame) =>
        index < spriteGroups.Length && frame < spriteGroups[index].sprites.Length ? spriteGroups[index].sprites[frame] : null;

    protected override void OnCreate() => controlSr ??= Owner.FindBelow<SpriteRenderer>(includeInactive: true)!;
}
