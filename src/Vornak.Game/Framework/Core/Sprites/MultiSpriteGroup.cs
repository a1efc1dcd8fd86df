namespace Vornak.Framework;

/// <summary>Keeps several sprite choosers on the same frame.</summary>
public sealed class MultiSpriteGroup : Component
{
    public SpriteByIndex[] controllingSpriteGroups = [];

    public void SetSpriteByFrame(int frame)
    {
        foreach (var chooser in controllingSpriteGroups)
        {
            if (chooser.Owner.IsActive) chooser.SetSpriteByFrame(frame);
        }
    }
}
