namespace Vornak.Framework;

/// <summary>The frames of one clip, in order.</summary>
public sealed class SpritesData
{
    public int index;
    public Sprite[] sprites = [];
}
