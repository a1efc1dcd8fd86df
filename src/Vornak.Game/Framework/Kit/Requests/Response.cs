namespace Halcyne;

/// <summary>A reply as the callers see it: usable, failed in transport, or failed at the server's level.</summary>
public class Response
{
    public const string NotConnected = "not_connected_network";

    public Error? error;
    public long statusCode;
    public string? resultText;
    public JsonBase? json;

    public Response(HttpReply reply, bool isJsonBase)
    {
        statusCode = reply.Status;
        resultText = reply.IsFailure ? NotConnected : reply.Text;
        if (reply.IsFailure || !isJsonBase) return;

        json = Json.Read<JsonBase>(resultText);
        if (json is { isError: false }) return;

        Log.Info(resultText);
        (error, resultText) = (new Error(), null);
        Log.Error("--- failed response");
        Log.Error(error.ToString());
    }

    public bool IsUsable => error is null && json is { isError: false };

    /// <summary>The record in the reply's message, or none when there is no readable one.</summary>
    public T? Payload<T>() where T : class => IsUsable ? Json.Read<T>(json!.message) : null;

    /// <summary>The whole reply as a record that extends the base record.</summary>
    public T? Whole<T>() where T : JsonBase => IsUsable ? Json.Read<T>(resultText) : null;

    public override string ToString() => error?.ToString() ?? resultText ?? "";
}
