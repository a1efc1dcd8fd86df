namespace Halcyne;

/// <summary>What every reply of the game server carries.</summary>
public class JsonBase
{
    /// <summary>A reply that does not say otherwise is an error.</summary>
    public bool isError = true;

    /// <summary>The payload; a record is itself JSON text.</summary>
    public string message = "";

    /// <summary>With <see cref="languageId"/>, a localised message of the server's choosing.</summary>
    public string languageTag = "";
    public string languageId = "";
}
