/*
 * Mutes a list of sources and shows the matching sprite. The choice is stored under the inherited
 * key, and enabling the component applies what was stored there.
 */
namespace Vornak.Framework;

/// <summary>A mute button for sources of its own.</summary>
public sealed class SoundControl() : KeyedMute("key")
{
    public Image? soundImg;
    public Sprite? unmutedSprite, mutedSprite;
    public SoundSource[] controllingAudioSounds = [];

    public void OnClickBtn() => SetSoundsMute(!IsMute);

    public void SetSoundsMute(bool isMute)
    {
        IsMute = isMute;
        foreach (var source in controllingAudioSounds) source.IsMuted = isMute;
        soundImg?.Sprite = isMute ? mutedSprite : unmutedSprite;
    }

    protected override void OnEnable() => SetSoundsMute(IsMute);
}
