namespace Vornak.Lobby;

/// <summary>The price on a buy button.</summary>
public class BtnPriceView : Component
{
    public Label priceText = null!;

    public void UpdatePriceView(double price) => UpdatePriceView(StringNumber.ToStringInt(price));

    public void UpdatePriceView(string price) => priceText.Text = price;
}

/// <summary>A price in diamonds under the word for buying.</summary>
public sealed class DiaBtnPriceView : BtnPriceView
{
    public Label buyTitleText = null!;

    protected override void OnCreate() => buyTitleText.Text = ConstValue.buyStr;
}

/// <summary>The time until the next free diamonds.</summary>
public sealed class FreeDiaTimeView : Component
{
    public Label? view;

    public void ViewUpdate(string str) => view?.Text = str;
}
