namespace Vornak.Scenes;

/// <summary>A planet: its lobby and its battle, which share one scene.</summary>
public static class PlayScene
{
    // Listeners hear an event in the order in which they are built here.
    public static IEnumerable<string> Build(SceneObject root, int planet)
    {
        SceneBasics.Build(root);
        var pools = SceneBasics.Pools(root);
        yield return "pools";
        Mounts.Pools(pools);
        yield return "mounts";
        var lobby = LobbyPlaces.Build(root);
        Alerts.Build(root);
        yield return "lobby";

        // The player's record
        SessionObjects.Build(root).stageData = Planets.Stages(planet);
        SessionObjects.BuildForLobby(root);
        yield return "session";

        // The battle
        root.Child("Fades").Add<FadeInOutManager>();
        BattleStage.FadeTogether(ConstValue.FadeMainCanvasIndex, lobby.Canvases);
        BattleStage.Build(root, pools);
        yield return "battle stage";
        // The Depot's last boss is the first planet's.
        var display = BattleDisplay.Build(root, boss: $"{planet % 5}");
        yield return "battle display";
        GameOverBoard.Build(root);
        yield return "game over board";
        Planets.Build(root, pools, planet).lastBossAnimationParentObj = display.lastBossIntroAnimation;
        yield return "planet";

        // The lobby
        GarageScreen.Build(root, lobby, planet);
        yield return "garage";

        // Shop and rewards
        AdServices.Build(root);
        EconomyPanels.Build(root);
        yield return "economy";
        RewardButtons.Build(root, lobby);
        TicketCounter.BuildInLobby(root);
        yield return "rewards";

        // Settings and guidance
        SettingsPanel.Build(root);
        PlanetPanel.Build(root);
        yield return "settings";
        TutorialPanel.Build(root, lobby);
        GarageScreen.WireGuides(root);
        root.Child("BackKey").Add<BackBtnManager>();
        DeveloperTools.Build(root, lobby.Canvas.Owner);
    }
}
