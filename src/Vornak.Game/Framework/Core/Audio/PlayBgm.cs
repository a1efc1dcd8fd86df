namespace Vornak.Framework;

/// <summary>Plays a source when enabled, unless its switch mutes it.</summary>
public sealed class PlayBgm() : KeyedMute("1")
{
    public SoundSource targetAs = null!;

    protected override void OnEnable()
    {
        if (IsMute) targetAs.Stop();
        else targetAs.Play();
    }
}
