namespace Vornak.Framework;

/// <summary>Lets an animation play one of a few sources.</summary>
public sealed class PlayAs : Component
{
    public SoundSource[] audioSources = [];

    public void PlayAsByIndex(int index) => audioSources.ElementAtOrDefault(index)?.Play();
}
