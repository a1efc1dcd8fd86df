namespace Vornak.Scenes;

/// <summary>The drawing order of the screen's canvases, from back to front.</summary>
public static class Order
{
    public const int Lobby = 10;
    public const int Battle = 20;
    public const int GameOver = 30;
    public const int Panel = 40;

    /// <summary>The counters stay in view over the panels in which goods are spent.</summary>
    public const int Counters = 50;

    public const int Popup = 60;
    public const int Tutorial = 70;
    public const int Alert = 80;
    public const int Loading = 90;
    public const int Ad = 100;
    public const int Goods = 110;
    public const int Toast = 120;
    public const int Dialog = 130;

    /// <summary>A dragged weapon passes over the lobby and its panels, but under the tutorial and all that follows.</summary>
    public static SortingLayer LayerOf(int order) => order < Tutorial ? SortingLayer.UI : SortingLayer.Overlay;
}
