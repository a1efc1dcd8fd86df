namespace Halcyne;

/// <summary>One form post, from when it is queued until it is answered.</summary>
sealed class RequestModel(Request sender, string url, FormFields data, Action<Response> callback, Action<Response>? settle)
{
    public bool IsSave => url == ConstValue.SaveUrl;

    public bool IsLoad => url == User.AddressOf("load");

    /// <summary>It changes what the server holds, so it is sent even when its scene has ended.</summary>
    public bool MustArrive => IsSave || settle is not null;

    /// <summary>The scene that posted it has ended.</summary>
    public bool IsOrphan => sender.IsDestroyed;

    public Task<HttpReply> SignAndSend()
    {
        data["timestamp"] = Request.GetTimestamp();
        data["language"] = User.language;
        data[User.Key.client_version] = Device.AppVersion;
        data["hmac"] = Request.SHA256Hash(string.Concat(data.Select(field => field.Key + field.Value)), isSalt: true);
        return Http.Post(url, data);
    }

    public void Answer(Response response)
    {
        settle?.Invoke(response);
        if (IsOrphan) return;
        if (response.error is { } error) CommonError.Instance.Show("ERROR", error.message);
        callback(response);
    }
}
