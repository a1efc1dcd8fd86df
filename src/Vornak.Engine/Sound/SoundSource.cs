namespace Vornak.Engine;

/// <summary>One voice. It falls silent with its object.</summary>
public sealed class SoundSource : Component
{
    /// <summary>The name of a recipe in content/sound, such as "sfx/5".</summary>
    public string? Clip { get; set; }

    public bool IsLooping { get; set; }

    /// <summary>Lower numbers keep their voice when there are too few.</summary>
    public int Priority { get; set; } = 128;

    public float Volume
    {
        get;
        set
        {
            field = value;
            Platform.Current.Audio.Refresh(this);
        }
    } = 1;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            Platform.Current.Audio.Refresh(this);
        }
    }

    public void Play()
    {
        if (Clip is not null && Owner.IsActive) Platform.Current.Audio.Play(this);
    }

    public void Stop() => Platform.Current.Audio.Stop(this);

    protected override void OnDisable() => Stop();
}
