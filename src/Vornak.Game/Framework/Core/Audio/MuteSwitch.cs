namespace Vornak.Framework;

/// <summary>A stored switch: 1 is muted, anything else is not.</summary>
public static class MuteSwitch
{
    public static bool IsSet(string key) => Preferences.GetInt(key) == 1;

    public static void Store(string key, bool isMute) => Preferences.SetInt(key, isMute ? 1 : 0);
}

/// <summary>A component with a mute switch under a key of its own.</summary>
public abstract class KeyedMute(string muteKey) : Component
{
    public string muteKey = muteKey;

    public bool IsMute { get => MuteSwitch.IsSet(Key); set => MuteSwitch.Store(Key, value); }

    string Key => muteKey == "" ? muteKey = $"{GetHashCode()}" : muteKey;
}
