/*
 * Plays clips on six separate sources, where a clip is found by the hash of its name. Registering
 * turns audioClips into a dictionary from hash to name, and Play then puts the clip on a source
 * and starts it. A new sound takes over the clip of its own channel and leaves the other channels
 * alone. A source that is not set makes the call do nothing.
 */
namespace Vornak.Framework;

/// <summary>Plays clips by the hash of their names on six channels.</summary>
public sealed class NewAudioManager : SceneSingleton<NewAudioManager>
{
    /// <summary>
    /// The runtime may seed string hashes anew for each process, so these values match the
    /// dictionary only within one run and must not be saved or written as literals. A clip is found
    /// only if audioClips holds the exact name, such as "Popup" for HashKey_Popup1Clip.
    /// </summary>
    public static readonly int
        HashKey_AfterRouletteClip = "AfterRoulette".GetHashCode(), HashKey_Beep1Clip = "Beep1".GetHashCode(),
        HashKey_Beep2Clip = "Beep2".GetHashCode(), HashKey_BossDieClip = "BossDie".GetHashCode(),
        HashKey_Click1Clip = "Click1".GetHashCode(), HashKey_EnemyBoomClip = "EnemyBoom".GetHashCode(),
        HashKey_FallClip = "Fall".GetHashCode(), HashKey_LobbyBgmClip = "LobbyBgm".GetHashCode(),
        HashKey_PlayBgmClip = "PlayBgm".GetHashCode(), HashKey_Popup1Clip = "Popup".GetHashCode(),
        HashKey_Popup2Clip = "Popup2".GetHashCode(), HashKey_StartClip = "Start".GetHashCode(),
        HashKey_TankBoom = "TankBoom".GetHashCode(), HashKey_WarningLoop = "WarningLoop".GetHashCode();

    public SoundSource? bgmAs, effectAs1, effectAs2, effectAs3, btnAs, popupAs;
    public List<string> audioClips = [];

    readonly Dictionary<int, string> audioClipsDic = [];

    public bool IsBgmMute => bgmAs?.IsMuted == true;

    /// <summary>
    /// One muted source is enough for true; a missing source counts as not muted.
    /// </summary>
    public bool IsOtherSoundMute => OtherSounds.Any(source => source?.IsMuted == true);

    SoundSource?[] OtherSounds => [effectAs1, btnAs, popupAs];

    public void SetBgmMute(bool isMute) => bgmAs?.IsMuted = isMute;

    public void SetOtherSoundMute(bool isMute) => Array.ForEach(OtherSounds, source => source?.IsMuted = isMute);

    /// <summary>
    /// An unknown hash gives null, which clears the clip instead of leaving the previous one in
    /// place.
    /// </summary>
    public void SetAs(SoundSource? source, int clipHash) => source?.Clip = audioClipsDic.GetValueOrDefault(clipHash);

    public void PlayEffectSoundOnChanel1(int hashKey) => Play(effectAs1, hashKey);
    public void PlayEffectSoundOnChanel2(int hashKey) => Play(effectAs2, hashKey);
    public void PlayEffectSoundOnChanel3(int hashKey) => Play(effectAs3, hashKey);
    public void PlayBgmSound(int hashKey) => Play(bgmAs, hashKey);
    public void PlayPopupSound(int hashKey) => Play(popupAs, hashKey);
    public void PlayBtnSound(int hashKey) => Play(btnAs, hashKey);

    public void PlayAfterRouletteAs() => PlayEffectSoundOnChanel1(HashKey_AfterRouletteClip);
    public void PlayClickAs() => PlayBtnSound(HashKey_Click1Clip);
    public void PlayBeep1As() => PlayEffectSoundOnChanel1(HashKey_Beep1Clip);
    public void PlayBeep2As() => PlayEffectSoundOnChanel1(HashKey_Beep2Clip);
    public void PlayBossDieAs() => PlayEffectSoundOnChanel2(HashKey_BossDieClip);
    public void PlayEnemyBoomAs() => PlayEffectSoundOnChanel1(HashKey_EnemyBoomClip);
    public void PlayFallAs() => PlayEffectSoundOnChanel1(HashKey_FallClip);
    public void PlayStartAs() => PlayEffectSoundOnChanel1(HashKey_StartClip);
    public void PlayTankBoomAs() => PlayEffectSoundOnChanel1(HashKey_TankBoom);
    public void PlayPopup1() => PlayPopupSound(HashKey_Popup1Clip);
    public void PlayPopup2() => PlayPopupSound(HashKey_Popup2Clip);
    /// <summary>
    /// Shares the popup channel, so the next popup sound replaces it.
    /// </summary>
    public void PlayWarningLoopAs() => PlayPopupSound(HashKey_WarningLoop);
    public void PlayLobbyBgm() => PlayBgmSound(HashKey_LobbyBgmClip);
    public void PlayInGameBgm() => PlayBgmSound(HashKey_PlayBgmClip);

    /// <summary>
    /// Must run before the first sound is asked for, as the lookup finds nothing until then. TryAdd
    /// skips a name that is listed twice, where Add would throw.
    /// </summary>
    protected override void OnRegistered() => audioClips.ForEach(clip => audioClipsDic.TryAdd(clip.GetHashCode(), clip));

    protected override void OnStart() => PlayLobbyBgm();

    void Play(SoundSource? source, int clipHash)
    {
        SetAs(source, clipHash);
        source?.Play();
    }
}
