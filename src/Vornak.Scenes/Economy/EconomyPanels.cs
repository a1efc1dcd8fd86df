namespace Vornak.Scenes;

/// <summary>Every panel of the lobby in which goods are bought, won or collected.</summary>
public static class EconomyPanels
{
    public static void Build(SceneObject root)
    {
        ShopPanel.Build(root);
        LotteryPanel.Build(root);
        SlotMachinePanel.Build(root);
        LadderPanel.Build(root);
        VideoLadderPanel.Build(root);
        FreeCoinPanel.Build(root);
        CalendarPanel.Build(root);
        MailPanel.Build(root);
        SharePanel.Build(root);
    }

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static SceneObject Rays(this SceneObject parent, Color color) =>
        parent.Picture("goods/rays").Colored(color.WithAlpha(0.55f)).Owner.Spinning(-14);

    /// <summary>The coin, then the diamond.</summary>
    public static Sprite[] CurrencyIcons => [Sprite.Named("icons/coin"), Sprite.Named("icons/dia")];
}
