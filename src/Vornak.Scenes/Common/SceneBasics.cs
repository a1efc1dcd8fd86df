namespace Vornak.Scenes;

/// <summary>What every scene stands on.</summary>
public static class SceneBasics
{
    /// <summary>The event bus, sound and the common dialogs.</summary>
    public static void Build(SceneObject root)
    {
        Layers.SetUpContacts();
        root.Child("Events").Add<EventManager>();
        root.Child("Device").Add<DeviceManager>();
        root.Child("Audio").Add<AudioManager>(audio =>
        {
            audio.bgmVolume = 0.35f;
            audio.bgmClips = ["music/lobby", "music/battle"];
            audio.sfxClips = [.. Enumerable.Range(0, Sfx.Count).Select(index => $"sfx/{index}")];
        });
        CommonDialogs.Build(root);
    }

    /// <summary>The registry into which each feature puts its pools.</summary>
    public static NewObjectPoolManager Pools(SceneObject root) => root.Child("Pools").Add<NewObjectPoolManager>();
}
