using System.IO.Compression;

namespace Vornak.Desktop;

/// <summary>The table and bundles in content/developer, which the developer tools download from the built-in server.</summary>
public static class SampleFiles
{
    /// <summary>Puts them where the server looks. A file that is there already may be the developer's own, and stays.</summary>
    public static void Publish(string filesDir)
    {
        var samples = Path.Combine(Content.Folder, "developer");
        foreach (var table in Directory.GetFiles(Path.Combine(samples, "staticData"), "*", SearchOption.AllDirectories))
            Put(Path.GetRelativePath(samples, table), target => File.Copy(table, target));
        foreach (var bundle in Directory.GetDirectories(Path.Combine(samples, "bundles")))
            Put($"verTest/Bundle/{Path.GetFileName(bundle)}", target => ZipFile.CreateFromDirectory(bundle, target));

        void Put(string name, Action<string> write)
        {
            var target = new FileInfo(Path.Combine(filesDir, name));
            target.Directory!.Create();
            if (!target.Exists) write(target.FullName);
        }
    }
}
