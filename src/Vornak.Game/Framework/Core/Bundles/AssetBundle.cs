using System.IO.Compression;
using System.Text;

namespace Vornak.Framework;

/// <summary>A zip of texts, sprites and names of templates. It is unpacked in memory alone, and nothing in it runs.</summary>
public sealed class AssetBundle
{
    public const int LargestSize = 4 << 20;

    readonly OrderedDictionary<string, string> assets = [];

    /// <exception cref="InvalidDataException">The bundle is damaged, too large, or names a place outside itself.</exception>
    public AssetBundle(byte[] zip)
    {
        if (zip.Length > LargestSize) throw TooLarge();
        using var archive = new ZipArchive(new MemoryStream(zip));
        long size = 0;
        foreach (var entry in archive.Entries.Where(entry => entry.Name != ""))
        {
            var path = entry.FullName.Replace('\\', '/');
            if (path.StartsWith('/') || path.Contains(':') || path.Split('/').Contains(".."))
                throw new InvalidDataException($"'{entry.FullName}' lies outside the bundle.");
            if (entry.Length is < 0 or > LargestSize || (size += entry.Length) > LargestSize) throw TooLarge();

            // No more is read than the entry owns up to, whatever it really unpacks to.
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            if (stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length)
                throw new InvalidDataException($"'{entry.FullName}' is cut short.");
            assets[path] = Encoding.UTF8.GetString(bytes);
        }
    }

    public IEnumerable<string> AssetNames => assets.Keys;

    /// <summary>The text of the asset with that path or file name, with or without its extension.</summary>
    public string? Find(string name) => assets.FirstOrDefault(asset => IsCalled(asset.Key, name)).Value;

    static bool IsCalled(string path, string name) =>
        name == path || name == Path.GetFileName(path) || name == Path.GetFileNameWithoutExtension(path);

    static InvalidDataException TooLarge() => new($"It is larger than {LargestSize >> 20} MB.");
}
