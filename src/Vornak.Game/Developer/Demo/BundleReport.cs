/*
 * Fills two labels and a picture once at the start from the current AssetBundleManager, listing
 * loaded bundles before failures and fetching the greeting and the sprite by name.
 */
namespace Vornak.Developer;

/// <summary>Shows what the bundle boot has brought, and what it had to skip.</summary>
public sealed class BundleReport : Component
{
    public Label contents = null!, greeting = null!;
    public Image picture = null!;

    protected override void OnStart()
    {
        // Without a manager, the labels and the picture stay untouched.
        if (AssetBundleManager.Current is not { } bundles) return;
        contents.Text = string.Join('\n',
        [
            .. bundles.bundleDatas.Select(bundle => $"{bundle.bundleName}: {string.Join(", ", bundle.data)}"),
            .. bundles.failures.Select(failure => Language.Format("developer", "bundleSkipped", failure.Key, failure.Value)),
        ]);
        greeting.Text = bundles.GetResourceByName<string>("greeting", "text")?.Trim() ?? "";
        picture.Sprite = bundles.GetResourceByName<Sprite>("parcel", "sprites");
    }
}
