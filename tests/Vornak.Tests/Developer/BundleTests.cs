/*
 * Checks how asset bundles are fetched at boot and unpacked. One test spoils the served files
 * before the boot reads them and then looks at what the manager kept; the other builds zips in
 * memory and hands them straight to AssetBundle.
 */
using System.IO.Compression;

namespace Vornak.Tests.Developer;

public class BundleTests
{
    [Fact]
    public void The_boot_skips_what_is_missing_or_damaged_and_uses_the_rest()
    {
        using var game = DeveloperGame.InLobby();
        // Both files must be spoiled before BundleBoot is tapped, since the boot then fetches
        // them.
        File.Delete(game.Served("verTest/Bundle/text"));
        File.WriteAllText(game.Served("verTest/Bundle/sprites"), "not a zip");
        game.Tap("BundleBoot").PlayUntil(() => Scene.Name == "Play").Frames(2);

        var bundles = AssetBundleManager.Instance;
        Assert.Equal(["text", "sprites"], bundles.failures.Keys);
        Assert.Contains(game.Texts, text => text.Contains("text: skipped. HTTP 404."));
        Assert.Null(bundles.GetResourceByName<string>("greeting", "text"));
        Assert.Equal(["home.template", "tomb.template"], Assert.Single(bundles.bundleDatas).data.Order());
        Assert.Equal(2, Scene.Find<PrefabFromBundle>()!.prefabs.Distinct().Count(copy => copy.IsActive));

        game.Tap("ToTheGame").EnterLobby();
        // A second manager must give way to the first, which still holds the loaded bundles after
        // the move to the lobby.
        Assert.True(Scene.Create<AssetBundleManager>("Second").IsDestroyed);
        Assert.Same(bundles, AssetBundleManager.Instance);
    }

    [Theory]
    [InlineData("../preferences.json", 1)]
    [InlineData("assets\\..\\..\\x", 1)]
    [InlineData("/etc/passwd", 1)]
    [InlineData("C:/x", 1)]
    [InlineData("assets/bomb.txt", AssetBundle.LargestSize + 1)]
    public void A_bundle_that_reaches_outside_or_unpacks_too_large_is_refused(string name, int size)
    {
        var zip = new MemoryStream();
        // The archive writes its directory when it is disposed, so the zip is complete only after
        // this block; ToArray still works on the closed stream.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry(name).Open())
        {
            entry.Write(new byte[size]);
        }
        Assert.Throws<InvalidDataException>(() => new AssetBundle(zip.ToArray()));
    }
}
