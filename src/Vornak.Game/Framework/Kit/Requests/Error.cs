namespace Halcyne;

/// <summary>A reply that arrived but failed at the server's level.</summary>
public class Error
{
    public enum Type { HttpError, NetworkError, ServerError, UnknownError }

    public Type type = Type.UnknownError;
    public string message = "unknown";

    public override string ToString() => $"[{type}]{message}";
}
