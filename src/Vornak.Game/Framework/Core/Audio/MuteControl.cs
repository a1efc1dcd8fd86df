/*
 * Switches one of AudioManager's two source lists on or off and shows the matching icon object. A
 * click or enabling starts a sequence that waits until AudioManager has built its sources, then
 * stores the choice, mutes the list and redraws.
 */
namespace Vornak.Framework;

/// <summary>The settings button that switches the music or the effects.</summary>
public sealed class MuteControl : Component
{
    public SceneObject? soundOnObj, soundOffObj;

    /// <summary>0 for the music, 1 for the effects.</summary>
    public int muteKey;

    Sequence setMuteCor;

    public bool IsMute { get => MuteSwitch.IsSet($"{muteKey}"); set => MuteSwitch.Store($"{muteKey}", value); }

    public void OnClickBtn() => SetSoundsMute(!IsMute);

    public void SetSoundsMute(bool isMute) => RestartSequence(ref setMuteCor, IeSetSoundMute(isMute));

    public void UpdateUI()
    {
        soundOnObj?.SetActive(!IsMute);
        soundOffObj?.SetActive(IsMute);
    }

    /// <summary>
    /// Sends the stored choice down the same path as a click.
    /// </summary>
    protected override void OnEnable() => SetSoundsMute(IsMute);

    Steps IeSetSoundMute(bool isMute)
    {
        while (AudioManager.Current is not { isAllLoad: true }) yield return Wait.Frame;
        IsMute = isMute;
        AudioManager.Instance.SetMuteWithKey(muteKey, isMute);
        UpdateUI();
    }
}
