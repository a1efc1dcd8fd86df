namespace Vornak.Scenes;

/// <summary>A planet: its lobby and its battle, which share one scene.</summary>
public static class PlayScene
{
    // Listeners hear an event in the order in which they are built here.
    public static void Build(SceneObject root, int planet)
    {
        SceneBasics.Build(root);
        var pools = SceneBasics.Pools(root);
        Mounts.Pools(pools);
        var lobby = LobbyPlaces.Build(root);
        Alerts.Build(root);

        // The player's record
        SessionObjects.Build(root).stageData = Planets.Stages(planet);
        SessionObjects.BuildForLobby(root);

        // The battle

        root.Child("Fades").Add<FadeInOutManager>();
        BattleStage.FadeTogether(ConstValue.FadeMainCanvasIndex, lobby.Canvases);
        BattleStage.Build(root, pools);
        // The Depot's last boss is the first planet's.
        var display = BattleDisplay.Build(root, boss: $"{planet % 5}");
        GameOverBoard.Build(root);
        Planets.Build(root, pools, planet).lastBossAnimationParentObj = display.lastBossIntroAnimation;

        // The lobby
        GarageScreen.Build(root, lobby, planet);

        // Shop and rewards
        AdServices.Build(root);
        EconomyPanels.Build(root);
        RewardButtons.Build(root, lobby);
        TicketCounter.BuildInLobby(root);

        // Settings and guidance
        SettingsPanel.Build(root);
        PlanetPanel.Build(root);
        TutorialPanel.Build(root, lobby);
        GarageScreen.WireGuides(root);
        root.Child("BackKey").Add<BackBtnManager>();
        DeveloperTools.Build(root, lobby.Canvas.Owner);
    }
}
