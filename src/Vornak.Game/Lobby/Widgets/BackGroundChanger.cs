/*
 * Uses the positions in backgrounds as the values to pick from, so that each change of index puts
 * the chosen sprite on every renderer.
 */
namespace Vornak.Lobby;

/// <summary>Picks a background.</summary>
public sealed class BackGroundChanger : IndexControl
{
    public SpriteRenderer[] backgroundSrs = [];
    public Sprite[] backgrounds = [];

    protected override void InitValues()
    {
        values = [.. Enumerable.Range(0, backgrounds.Length)];
        // Subscribed before InitFirstIndex runs, so the first SetIndex already draws a background.
        OnChange += UpdateBackground;
    }

    protected override void InitFirstIndex() => SetIndex(0);

    void UpdateBackground() => Array.ForEach(backgroundSrs, background => background.Sprite = backgrounds[CurrentIndex]);
}
