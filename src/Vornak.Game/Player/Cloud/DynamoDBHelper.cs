using System.Text.Json;

namespace Vornak.Player;

/// <summary>Reads and writes this device's record in the cloud user table.</summary>
public sealed class DynamoDBHelper : SceneSingleton<DynamoDBHelper>
{
    public const string tableName = "VornakUser";

    bool isTableOpen;

    static ICloudTables Service => Platform.Current.CloudTables;

    public void LoadTableAsync(Action? callback)
    {
        var opening = Service.Open(tableName);
        After(Wait.For(opening), () =>
        {
            isTableOpen = Succeeded(opening);
            if (isTableOpen) callback?.Invoke();
        });
    }

    public bool IsCanOperation()
    {
        if (!isTableOpen) Log.Info("Need LoadTableAsync");
        return isTableOpen;
    }

    /// <summary>Calls back with none when the device has no record, or none that can be read.</summary>
    public void GetUserDataAsync<T>(Action<T?> callback) where T : class
    {
        if (!IsCanOperation()) return;
        var reading = Read<T>();
        After(Wait.For(reading), () => callback(Succeeded(reading) ? reading.Result : null));
    }

    /// <summary>Stores a record under the value of its key attribute, which should be the device's id.</summary>
    public void UpdateAsync<T>(T data, Action? callback) where T : class
    {
        if (!IsCanOperation()) return;
        var writing = Write(data);
        After(Wait.For(writing), () =>
        {
            if (Succeeded(writing)) callback?.Invoke();
        });
    }

    static async Task<T?> Read<T>() where T : class =>
        Json.Read<T>(await Service.Get(tableName, Device.Id).ConfigureAwait(false));

    static async Task Write(object data)
    {
        var document = JsonElement.Parse(Json.Write(data));
        var key = document.GetProperty(Settings.Current.CloudTableKey).ToString();
        await Service.Put(tableName, key, document.GetRawText()).ConfigureAwait(false);
    }

    static bool Succeeded(Task call)
    {
        if (!call.IsCompletedSuccessfully) Log.Error($"{tableName}: {call.Exception?.GetBaseException().Message}");
        return call.IsCompletedSuccessfully;
    }
}
