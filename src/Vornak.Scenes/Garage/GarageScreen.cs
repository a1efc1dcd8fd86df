namespace Vornak.Scenes;

/// <summary>The garage around the tank: its floor, the main buttons, the owned list and the item popup.</summary>
public static class GarageScreen
{
    /// <summary>The lobby camera's size, at which the largest tank fits between the top row and the tabs.</summary>
    public const float CameraSize = 1.25f;

    /// <summary>The world units that one unit of the screen spans in the lobby.</summary>
    public const float Pixel = 2 * CameraSize / Screen.Height;

    // Over the planet's ground and everything that lies on it, under the tank.
    const int FloorOrder = -4, ShadeOrder = -3, PlatformOrder = -2;

    static readonly Vector2 TankHome = new(0, 0.2f);

    public static void Build(SceneObject root, LobbyPlaces lobby, int planet)
    {
        var camera = root.FindBelow<CameraController>()!;
        camera.targetCamera.Size = camera.zoomInSize = CameraSize;

        Floor(lobby.Canvas.Owner);
        LobbyButtons.Build(root, lobby, planet);
        OwnedList.Build(lobby.Canvas.Owner);

        var previewCamera = PreviewRig.Build(root);
        root.FindBelow<TankManager>()!.simulationCamera = previewCamera;
        ItemPopup.Build(root, previewCamera);
    }

    /// <summary>Hands the reconnect and sign-in guides to the tutorial, which decides when they show.</summary>
    public static void WireGuides(SceneObject root)
    {
        var tutorial = root.FindBelow<TutorialManager>(includeInactive: true)!;
        tutorial.connectionGuideObj = root.FindBelow<InternetGuide>(includeInactive: true)!.Owner;
        tutorial.socialGuideObj = root.FindBelow<SocialGuide>(includeInactive: true)!.Owner;
    }

    static void Floor(SceneObject lobby)
    {
        var floor = UnderTheTank(lobby.Canvas("Floor", FloorOrder));
        floor.Owner.Picture("lobby/backdrop");

        var shade = UnderTheTank(lobby.Canvas("DragShade", ShadeOrder, isShown: false));
        shade.Owner.Solid("Shade", Theme.Ink.WithAlpha(0.6f));

        var panel = floor.Owner.Add<NewPanelManager>(made =>
            (made.blackBackPanel, made.backPanelCg) = (shade, shade.Owner.Add<CanvasGroup>()));
        floor.Owner.Add<Button>(background => background.Clicked = panel.PostClickEvent);

        // In the world, so that it shrinks with the tank as the camera leaves for the battle.
        var platform = lobby.WorldCanvas("Platform", PlatformOrder).Owner.Sized(108, 108);
        platform.Position = TankHome;
        platform.Picture("lobby/platform#deck");
        platform.Picture("lobby/platform#ring").Owner.Spinning(4);
    }

    static Canvas UnderTheTank(Canvas canvas) => canvas.With(_ => canvas.SortingLayer = SortingLayer.Default);
}
