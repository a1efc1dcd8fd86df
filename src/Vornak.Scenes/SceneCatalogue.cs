/*
 * Maps scene names to the builders that fill an empty root. Scene.AtOnce wraps builders that do
 * their work in one go, while the planets use PlayScene.Build directly, which yields a step name
 * after each stage of its work.
 */
namespace Vornak.Scenes;

/// <summary>Every scene of the game, by the name under which it is loaded.</summary>
public static class SceneCatalogue
{
    public const string First = SceneNames.Logo;

    /// <summary>
    /// Holds builders and not scenes, so creating the table builds nothing. The number in a play
    /// scene's name must match the planet passed on. Names must differ, since a repeated key would
    /// silently replace the earlier entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SceneBuilder> All = new Dictionary<string, SceneBuilder>
    {
        [SceneNames.Logo] = Scene.AtOnce(BootScenes.Logo),
        [ConstValue.LoadingSceneName] = Scene.AtOnce(BootScenes.AsyncLoading),
        [SceneNames.Update] = Scene.AtOnce(NoticeScenes.Update),
        [SceneNames.Reload] = Scene.AtOnce(NoticeScenes.Reload),
        [SceneNames.UnmatchedToken] = Scene.AtOnce(NoticeScenes.UnmatchedToken),
        [SceneNames.Ban] = Scene.AtOnce(NoticeScenes.Ban),
        ["NewPlay0"] = root => PlayScene.Build(root, planet: 0),
        ["NewPlay1"] = root => PlayScene.Build(root, planet: 1),
        ["NewPlay2"] = root => PlayScene.Build(root, planet: 2),
        ["NewPlay3"] = root => PlayScene.Build(root, planet: 3),
        ["NewPlay4"] = root => PlayScene.Build(root, planet: 4),
        ["NewPlay5"] = root => PlayScene.Build(root, planet: 5),
        [RankingScenes.Lobby] = Scene.AtOnce(RankingScene.Build),
        [RankingScenes.Battle] = Scene.AtOnce(RankBattleScene.Build),
        [DeveloperScenes.Demo] = Scene.AtOnce(DeveloperScenes.BuildDemo),
        [DeveloperScenes.BundleBoot] = Scene.AtOnce(DeveloperScenes.BuildBundleBoot),
        [AssetBundleManager.PlayScene] = Scene.AtOnce(DeveloperScenes.BuildPlay),
    };
}
