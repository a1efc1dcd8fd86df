namespace Vornak.Framework;

/// <summary>Plays the scene's music and effects by index. Each clip has one source, so it restarts instead of overlapping.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    public const int indexOfBgmAss = 0, indexOfSfxAss = 1;

    const string asname = "audioSource_{0}";

    public string[] bgmClips = [], sfxClips = [];
    public float bgmVolume = 0.2f, sfxVolume = 0.75f;
    public bool isAllLoad;

    readonly Dictionary<int, SoundSource[]> audioAssDic = [];
    SoundSource? currentPlayBgmAs;

    public void PlayBgmByIndex(int index)
    {
        if (Source(indexOfBgmAss, index) is not { } track) return;
        currentPlayBgmAs?.Stop();
        (currentPlayBgmAs = track).Play();
    }

    public void PlaySfxByIndex(int index) => Source(indexOfSfxAss, index)?.Play();

    public void SetMuteWithKey(int bgmKeyIsZero, bool isMute)
    {
        foreach (var source in audioAssDic[bgmKeyIsZero]) source.IsMuted = isMute;
    }

    protected override void OnRegistered()
    {
        AddSources(indexOfBgmAss, bgmClips, bgmVolume, priority: 129);
        AddSources(indexOfSfxAss, sfxClips, sfxVolume, priority: 128);
        isAllLoad = true;
    }

    SoundSource? Source(int list, int index) => (uint)index < audioAssDic[list].Length ? audioAssDic[list][index] : null;

    // The stored switches apply from the start: not every scene has the settings buttons that would apply them.
    void AddSources(int list, string[] clips, float volume, int priority) => audioAssDic[list] =
    [
        .. clips.Select((clip, i) => Owner.Child(string.Format(asname, i)).Add<SoundSource>(source =>
        {
            (source.Clip, source.Volume, source.Priority) = (clip, volume, priority);
            (source.IsLooping, source.IsMuted) = (list == indexOfBgmAss, MuteSwitch.IsSet($"{list}"));
        })),
    ];
}
