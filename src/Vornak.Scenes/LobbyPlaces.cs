namespace Vornak.Scenes;

/// <summary>The lobby's canvas, and the places on it that several features share.</summary>
/// <param name="Menu">The column of large buttons at the left, each <see cref="MenuButton"/> in size.</param>
/// <param name="Rewards">The row of small buttons at the top, each <see cref="RewardButton"/> high.</param>
public sealed record LobbyPlaces(Canvas Canvas, Canvas Counters, SceneObject Menu, SceneObject Rewards)
{
    public const float RewardButton = 84;

    public static readonly Vector2 MenuButton = new(210, 78);

    /// <summary>The canvases that fade together when a battle starts.</summary>
    public Canvas[] Canvases => [Canvas, Counters];

    public static LobbyPlaces Build(SceneObject root)
    {
        var canvas = root.Canvas("Lobby", Order.Lobby);
        return new LobbyPlaces(
            canvas,
            Scenes.Counters.Build(root),
            canvas.Owner.Column("Menu", 14, Anchor.TopLeft).At(20, 112, MenuButton.X, 370),
            canvas.Owner.Row("Rewards", 10, Anchor.Left).At(318, 14, 500, RewardButton));
    }
}
