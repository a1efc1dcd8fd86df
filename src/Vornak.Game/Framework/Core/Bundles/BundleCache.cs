/*
 * Keeps each bundle as one file in the data folder; a write that fails with an IOException is only
 * logged, and the loaded bundle stays usable.
 */
namespace Vornak.Framework;

/// <summary>The bundles that earlier runs have downloaded, in the data folder.</summary>
static class BundleCache
{
    public static byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    public static void Write(string name, byte[] zip)
    {
        try { File.WriteAllBytes(PathOf(name), zip); }
        catch (IOException error) { Log.Warning($"The bundle '{name}' is not cached: {error.Message}"); }
    }

    public static void Forget(string name) => File.Delete(PathOf(name));

    /// <summary>
    /// Escaping keeps "a/b" a single file name, bundle-a%2Fb.zip.
    /// </summary>
    static string PathOf(string name) => Path.Combine(Device.DataFolder, $"bundle-{Uri.EscapeDataString(name)}.zip");
}
