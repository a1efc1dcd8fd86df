namespace Vornak.Engine;

/// <summary>Plays sound sources, one voice each.</summary>
public interface IAudio
{
    /// <summary>Plays the source's clip from its start, also when it is playing already.</summary>
    void Play(SoundSource source);

    void Stop(SoundSource source);

    /// <summary>The source's volume or mute switch has changed.</summary>
    void Refresh(SoundSource source);
}

public sealed class Silence : IAudio
{
    public void Play(SoundSource source) { }

    public void Stop(SoundSource source) { }

    public void Refresh(SoundSource source) { }
}
