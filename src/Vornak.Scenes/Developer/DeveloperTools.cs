using Vornak.Developer;

namespace Vornak.Scenes;

/// <summary>What --developer adds to a planet: the spawn panel in battle, the sample scenes in the lobby.</summary>
public static class DeveloperTools
{
    public static void Build(SceneObject root, SceneObject lobby)
    {
        if (!Settings.Current.Developer) return;
        var canvas = root.Canvas("SpawnPanel", Order.Battle + 1, isShown: false).Owner;
        canvas.Add<ShownInBattle>();
        SpawnPanel.Build(canvas, root.Children.First(child => child.Name == "Ground").Get<SpriteRenderer>());

        var column = lobby.Column("DeveloperTools", 8).At(250, 120, 150, 104);
        Entry("KitDemo", "demo", () => DeveloperScenes.Demo);
        // The bundles are downloaded once a run.
        Entry("BundleBoot", "bundles",
            () => AssetBundleManager.Current is null ? DeveloperScenes.BundleBoot : AssetBundleManager.PlayScene);

        void Entry(string name, string id, Func<string> scene) =>
            column.Button(name, Theme.Magenta, () => Scene.Load(scene())).Sized(150, 48).Titled("developer", id, 18);
    }
}
