namespace Vornak.Lobby;

/// <summary>A label that shows a fixed text for each position of a carousel.</summary>
public abstract class CarouselLabel(string[] defaultNames) : Component
{
    public string[] names = defaultNames;
    public SwiperWrapper swiperWrapper = null!;
    public Label textTitle = null!;

    protected override void OnCreate()
    {
        textTitle = Owner.Get<Label>();
        swiperWrapper.OnChangeIndex += UpdateText;
        UpdateText();
    }

    protected override void OnDestroy() => swiperWrapper.OnChangeIndex -= UpdateText;

    void UpdateText() => textTitle.Text = names.ElementAtOrDefault(swiperWrapper.CurrentIndex) ?? "";
}

/// <summary>Names the centred card.</summary>
public sealed class TitlePlanet() : CarouselLabel(["Desert", "Earth", "Firo"]);

/// <summary>Tells of the centred card's waves.</summary>
public sealed class WaveInfoPlanet() : CarouselLabel(["5/20", "LOCKED", "LOCKED", "LOCKED", "LOCKED"]);
