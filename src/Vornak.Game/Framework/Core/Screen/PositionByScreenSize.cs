namespace Vornak.Framework;

/// <summary>Places an element by the first entry that the screen is wide enough for.</summary>
public sealed class PositionByScreenSize : Component
{
    public List<ScreenSizeWithPosition> screenSizeWithPositions = [];

    public void UpdatePosition()
    {
        const float ratio = (float)Screen.Width / Screen.Height;
        if (screenSizeWithPositions.Find(entry => entry.minRatio <= ratio) is { } match) Owner.AnchoredPosition = match.postion;
    }

    protected override void OnEnable() => UpdatePosition();

    public sealed record ScreenSizeWithPosition(float minRatio, Vector2 postion)
    {
        public override string ToString() => $"Ratio : {minRatio}, Position : {postion}";
    }
}
