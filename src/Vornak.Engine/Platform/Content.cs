namespace Vornak.Engine;

/// <summary>The text files shipped beside the program, by their path below "content".</summary>
public static class Content
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(Path.Combine(Folder, path));

    public static string ReadText(string path) =>
        Exists(path) ? File.ReadAllText(Path.Combine(Folder, path)) : throw new ContentException($"content/{path} is missing.");
}

/// <summary>Shipped content is missing or broken. The message says which and why.</summary>
public sealed class ContentException(string message) : Exception(message);
