namespace Vornak.Scenes;

/// <summary>Every scene of the game, by the name under which it is loaded.</summary>
public static class SceneCatalogue
{
    public const string First = SceneNames.Logo;

    public static readonly IReadOnlyDictionary<string, Action<SceneObject>> All = new Dictionary<string, Action<SceneObject>>
    {
        [SceneNames.Logo] = BootScenes.Logo,
        [ConstValue.LoadingSceneName] = BootScenes.AsyncLoading,
        [SceneNames.Update] = NoticeScenes.Update,
        [SceneNames.Reload] = NoticeScenes.Reload,
        [SceneNames.UnmatchedToken] = NoticeScenes.UnmatchedToken,
        [SceneNames.Ban] = NoticeScenes.Ban,
        ["NewPlay0"] = root => PlayScene.Build(root, planet: 0),
        ["NewPlay1"] = root => PlayScene.Build(root, planet: 1),
        ["NewPlay2"] = root => PlayScene.Build(root, planet: 2),
        ["NewPlay3"] = root => PlayScene.Build(root, planet: 3),
        ["NewPlay4"] = root => PlayScene.Build(root, planet: 4),
        ["NewPlay5"] = root => PlayScene.Build(root, planet: 5),
        [RankingScenes.Lobby] = RankingScene.Build,
        [RankingScenes.Battle] = RankBattleScene.Build,
        [DeveloperScenes.Demo] = DeveloperScenes.BuildDemo,
        [DeveloperScenes.BundleBoot] = DeveloperScenes.BuildBundleBoot,
        [AssetBundleManager.PlayScene] = DeveloperScenes.BuildPlay,
    };
}
