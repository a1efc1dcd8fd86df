using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Vornak.Desktop.Sound;

/// <summary>Plays sound sources on the sound device. Without one, the game plays on in silence.</summary>
internal sealed class Speakers : IAudio, IDisposable
{
    const double LongSeconds = 10;

    readonly Task<SoundBook> book;
    readonly Dictionary<string, Task<Clip>> clips = [];
    readonly Dictionary<string, SoundEffect> effects = [];
    readonly List<Channel> channels = [];
    readonly Headroom headroom = new();
    Task rendering = Task.CompletedTask;
    bool hasNoDevice, isPaused;

    /// <param name="book">Being read. The effects are made as soon as it is; each piece of music when first played.</param>
    public Speakers(Task<SoundBook> book)
    {
        this.book = book;
        book.ContinueWith(read =>
        {
            foreach (var name in read.Result.Effects) ClipOf(name);
        }, TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    public void Play(SoundSource source)
    {
        // Read long before the logo plays its first sound; a fault in it stops the start.
        if (!book.GetAwaiter().GetResult().Names.Contains(source.Clip!))
        {
            Log.Fault($"The sound '{source.Clip}' is missing.");
            return;
        }
        var clip = ClipOf(source.Clip!);
        var channel = ChannelOf(source);
        if (channel?.Name != source.Clip)
        {
            Stop(source);
            channels.Add(channel = new Channel(source, source.Clip!, clip));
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
            if (channel.IsReady && (channel.IsDue || channel.IsSounding)) loudness += channel.Volume * channel.Clip.Result.Peak;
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

    // A piece of music takes some fifty megabytes while it is rendered: one at a time, and each given back at once.
    Task<Clip> ClipOf(string name)
    {
        lock (clips)
        {
            if (clips.TryGetValue(name, out var known)) return known;
            var clip = rendering.ContinueWith(_ => book.Result.Render(name));
            rendering = clip.ContinueWith(rendered =>
            {
                if (rendered.Result.Seconds > LongSeconds) GC.Collect(2, GCCollectionMode.Aggressive, true, true);
            });
            return clips[name] = clip;
        }
    }

    SoundEffect EffectOf(Channel channel)
    {
        if (effects.TryGetValue(channel.Name, out var effect)) return effect;
        var bytes = MemoryMarshal.AsBytes(channel.Clip.Result.Samples.AsSpan()).ToArray();
        return effects[channel.Name] = new SoundEffect(bytes, Clip.SampleRate, AudioChannels.Stereo);
    }

    Channel? ChannelOf(SoundSource source)
    {
        foreach (var channel in channels)
            if (channel.Source == source) return channel;
        return null;
    }

    sealed class Channel(SoundSource source, string name, Task<Clip> clip)
    {
        public SoundSource Source => source;
        public string Name => name;
        public Task<Clip> Clip => clip;
        public SoundEffectInstance? Voice { get; set; }
        public bool IsDue { get; set; }

        public bool IsReady => Clip.IsCompleted;
        public bool IsSounding => Voice?.State == SoundState.Playing;
        public float Volume => Source.IsMuted ? 0 : Maths.Clamp01(Source.Volume);
    }
}
