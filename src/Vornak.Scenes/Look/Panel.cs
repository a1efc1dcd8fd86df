namespace Vornak.Scenes;

/// <summary>A titled card over a dimmed screen. It springs in whenever its canvas comes on.</summary>
/// <param name="Body">The card's inside, below the title and within the margins.</param>
public sealed record Panel(Canvas Canvas, SceneObject Card, Label Title, SceneObject Body)
{
    public const float HeaderHeight = 72;
    public const float Margin = 20;

    /// <summary>The canvas's object, on which the panel's manager goes.</summary>
    public SceneObject Owner => Canvas.Owner;

    /// <summary>Gives it the red cross.</summary>
    public Button CloseWith(Action close) => Card.CloseButton(close);
}

public static class Panels
{
    /// <summary>A closed panel. Up to 620 high it stays clear of the counters.</summary>
    public static Panel Panel(this SceneObject parent, string name, string title, float width, float height, int order = Order.Panel)
    {
        var canvas = parent.Canvas(name, order, isShown: false);
        canvas.Owner.Dim();
        var belowCounters = Math.Clamp(82 - (Screen.Height - height) / 2, 0, MathF.Max((Screen.Height - height) / 2 - 12, 0));
        var card = canvas.Owner.Window("Card").At(Anchor.Centre, 0, belowCounters, width, height);
        card.Add<SpringIn>();

        const float header = Scenes.Panel.HeaderHeight, margin = Scenes.Panel.Margin;
        var band = card.Surface("Header", "ui/header", Theme.Indigo).At(Anchor.Top, 0, 0, width, header).Owner;
        var heading = band.Text(title, 34).Named("Title").Outlined().OneLine().Fill(76, 8, 76, 6);
        return new Panel(canvas, card, heading, card.Group("Body").Fill(margin, header + 16, margin, margin));
    }

    /// <summary>A card that floats: it casts a shadow.</summary>
    public static SceneObject Window(this SceneObject parent, string name)
    {
        var window = parent.Group(name);
        window.Patch("Shadow", Color.Black.WithAlpha(0.3f)).Fill(6, 10, -6, -10);
        window.Card("Back", Theme.Navy);
        return window;
    }
}
