namespace Vornak.Framework;

/// <summary>The frames of one look of a thing, such as a weapon at one promotion level.</summary>
public sealed class SpriteGroup
{
    public int index;
    public Sprite[] sprites = [];
}
