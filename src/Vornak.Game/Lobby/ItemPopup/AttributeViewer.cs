namespace Vornak.Lobby;

/// <summary>One stat of an item: its name, its value, and bars for now and for after the next upgrade.</summary>
public sealed class AttributeViewer : Component
{
    const float ValueSeconds = 2, ExpectedSeconds = 0.75f;

    public Label nameText = null!, valueText = null!;
    public Image valueBar = null!, expectedValueBar = null!;

    public void UpdateViewer(string name, string value, float currentRate, float expectedRate)
    {
        (nameText.Text, valueText.Text) = (name, value);
        StopSequences();
        StartSequence(IeFill(valueBar, Maths.Clamp01(currentRate), ValueSeconds));
        StartSequence(IeFill(expectedValueBar, Maths.Clamp01(expectedRate), ExpectedSeconds));
    }

    static Steps IeFill(Image bar, float goal, float seconds)
    {
        yield return Wait.Over(seconds, t => bar.Fill = Maths.Lerp(bar.Fill, goal, t));
    }
}
