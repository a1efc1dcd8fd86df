using Microsoft.Xna.Framework.Audio;

namespace Vornak.Desktop.Sound;

/// <summary>Plays sound sources on the sound device. Without one, the game plays on in silence.</summary>
internal sealed class Speakers : IAudio, IDisposable
{
    const double LongSeconds = 10;

    readonly Task<SoundBook> book;
    readonly Dictionary<string, Task<Sound>> sounds = [];
    readonly Dictionary<string, SoundEffect> effects = [];
    readonly List<Channel> channels = [];
    readonly Headroom headroom = new();
    Task rendering = Task.CompletedTask;
    bool hasNoDevice, isPaused;

    /// <param name="book">
    /// Being read. As soon as it is, the effects are made, then the title's music; any other piece when first played.
    /// </param>
    public Speakers(Task<SoundBook> book)
    {
        this.book = book;
        Prepared = book.ContinueWith(read =>
        {
            foreach (var name in read.Result.Effects) SoundOf(name);
            return SoundOf(read.Result.TitleMusic);
        }, TaskContinuationOptions.OnlyOnRanToCompletion).Unwrap();
    }

    /// <summary>Done once what is made ahead of need is made.</summary>
    public Task Prepared { get; }

    public void Play(SoundSource source)
    {
        // Read long before the logo plays its first sound; a fault in it stops the start.
        if (!book.GetAwaiter().GetResult().Names.Contains(source.Clip!))
        {
            Log.Fault($"The sound '{source.Clip}' is missing.");
            return;
        }
        var sound = SoundOf(source.Clip!);
        var channel = ChannelOf(source);
        if (channel?.Name != source.Clip)
        {
            Stop(source);
            channels.Add(channel = new Channel(source, source.Clip!, sound));
        }
        channel!.IsDue = true;
    }

    public void Stop(SoundSource source)
    {
        if (ChannelOf(source) is not { } channel) return;
        channel.Voice?.Dispose();
        channels.Remove(channel);
    }

    // Every frame sets all the volumes anyway.
    public void Refresh(SoundSource source) { }

    /// <summary>Starts what was asked for in this frame, once the master volume has made room for it.</summary>
    public void Update()
    {
        if (hasNoDevice || isPaused) return;
        var loudness = 0f;
        foreach (var channel in channels)
            if (channel.IsReady && (channel.IsDue || channel.IsSounding)) loudness += channel.Volume * channel.Sound.Result.Peak;
        headroom.Follow(loudness);

        foreach (var channel in channels)
            if (channel.IsSounding) channel.Voice!.Volume = channel.Volume * headroom.Gain;
        foreach (var channel in channels)
            if (channel.IsDue && channel.IsReady) Start(channel);
    }

    public void SetPaused(bool paused)
    {
        isPaused = paused;
        foreach (var channel in channels)
        {
            if (paused && channel.IsSounding) channel.Voice!.Pause();
            else if (!paused && channel.Voice?.State == SoundState.Paused) channel.Voice.Resume();
        }
    }

    public void Dispose()
    {
        foreach (var channel in channels) channel.Voice?.Dispose();
        foreach (var effect in effects.Values) effect.Dispose();
    }

    void Start(Channel channel)
    {
        channel.IsDue = false;
        try
        {
            var voice = channel.Voice ??= EffectOf(channel).CreateInstance();
            voice.Stop();
            (voice.IsLooped, voice.Volume) = (channel.Source.IsLooping, channel.Volume * headroom.Gain);
            voice.Play();
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device.");
            hasNoDevice = true;
        }
    }

    // A piece of music takes tens of megabytes while it is rendered: one at a time, and what it leaves given back at once.
    Task<Sound> SoundOf(string name)
    {
        lock (sounds)
        {
            if (sounds.TryGetValue(name, out var known)) return known;
            var sound = rendering.ContinueWith(_ =>
            {
                var (pcm, peak) = book.Result.RenderPcm(name);
                if (pcm.Length / 4.0 / Clip.SampleRate > LongSeconds) GC.Collect(2, GCCollectionMode.Aggressive, true, true);
                return new Sound(pcm, peak);
            });
            rendering = sound;
            return sounds[name] = sound;
        }
    }

    SoundEffect EffectOf(Channel channel)
    {
        if (effects.TryGetValue(channel.Name, out var effect)) return effect;
        var sound = channel.Sound.Result;
        effect = effects[channel.Name] = new SoundEffect(sound.Pcm!, Clip.SampleRate, AudioChannels.Stereo);
        // The device has the samples now.
        sound.Pcm = null;
        return effect;
    }

    Channel? ChannelOf(SoundSource source)
    {
        foreach (var channel in channels)
            if (channel.Source == source) return channel;
        return null;
    }

    /// <summary>A rendered clip as the device takes it. Once the device has it, only its peak is kept.</summary>
    sealed class Sound(byte[] pcm, float peak)
    {
        public byte[]? Pcm { get; set; } = pcm;
        public float Peak => peak;
    }

    sealed class Channel(SoundSource source, string name, Task<Sound> sound)
    {
        public SoundSource Source => source;
        public string Name => name;
        public Task<Sound> Sound => sound;
        public SoundEffectInstance? Voice { get; set; }
        public bool IsDue { get; set; }

        public bool IsReady => Sound.IsCompleted;
        public bool IsSounding => Voice?.State == SoundState.Playing;
        public float Volume => Source.IsMuted ? 0 : Maths.Clamp01(Source.Volume);
    }
}
