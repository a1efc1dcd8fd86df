using Microsoft.Xna.Framework.Audio;

namespace Vornak.Desktop.Sound;

/// <summary>Plays sound sources on the sound device. Without one, the game plays on in silence.</summary>
internal sealed class Speakers : IAudio, IDisposable
{
    readonly Task<SoundBook> book;
    readonly Dictionary<string, Task<Sound>> sounds = [];
    readonly Dictionary<string, SoundEffect> effects = [];
    readonly List<Channel> channels = [];
    readonly Headroom headroom = new();
    Task rendering = Task.CompletedTask;
    bool hasNoDevice, isPaused;

    /// <param name="book">
    /// Being read. As soon as it is, the effects are made, then the title's music is made ready; any other piece when
    /// first played.
    /// </param>
    public Speakers(Task<SoundBook> book)
    {
        this.book = book;
        Prepared = book.ContinueWith(read =>
        {
            var effects = read.Result.Effects.Select(SoundOf).ToArray();
            SoundOf(read.Result.TitleMusic);
            return Task.WhenAll(effects);
        }, TaskContinuationOptions.OnlyOnRanToCompletion).Unwrap();
    }

    /// <summary>
    /// Done once the effects are made, which is what takes memory. Music takes little to make ready, so what comes next
    /// need not wait for it.
    /// </summary>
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
        channel.Dispose();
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
        foreach (var channel in channels) channel.Stream?.Pump();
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
        foreach (var channel in channels) channel.Dispose();
        foreach (var effect in effects.Values) effect.Dispose();
    }

    void Start(Channel channel)
    {
        channel.IsDue = false;
        try
        {
            var voice = channel.Sound.Result.MusicGain is { } gain ? Stream(channel, gain) : channel.Voice ??= EffectOf(channel).CreateInstance();
            voice.Stop();
            if (voice is not DynamicSoundEffectInstance) voice.IsLooped = channel.Source.IsLooping;
            voice.Volume = channel.Volume * headroom.Gain;
            voice.Play();
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device.");
            hasNoDevice = true;
            // Nothing will take the clips made so far.
            lock (sounds)
            {
                foreach (var sound in sounds.Values)
                    if (sound.IsCompletedSuccessfully) sound.Result.Pcm = null;
            }
        }
    }

    // One at a time: music is played through once to find its gain, which keeps several cores busy for a moment.
    Task<Sound> SoundOf(string name)
    {
        lock (sounds)
        {
            if (sounds.TryGetValue(name, out var known)) return known;
            var sound = rendering.ContinueWith(_ =>
            {
                var book = this.book.Result;
                return book.IsMusic(name)
                    ? new Sound(book.PeakOf(name)) { MusicGain = book.SynthesiserOf(name).Gain() }
                    : new Sound(book.PeakOf(name)) { Pcm = hasNoDevice ? null : book.RenderPcm(name) };
            });
            rendering = sound;
            return sounds[name] = sound;
        }
    }

    /// <summary>Music starts over on a stream of its own, rendered from its beginning.</summary>
    DynamicSoundEffectInstance Stream(Channel channel, float gain)
    {
        channel.Dispose();
        var (book, name, repeats) = (this.book.Result, channel.Name, channel.Source.IsLooping);
        channel.Stream = new MusicStream(() =>
        {
            var synthesiser = book.SynthesiserOf(name);
            return synthesiser.Perform(gain, from: 0, repeats ? long.MaxValue : synthesiser.Frames);
        });
        channel.Voice = channel.Stream.Voice;
        return channel.Stream.Voice;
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

    /// <summary>
    /// A rendered clip as the device takes it, which is let go once the device has it; or for music, which is rendered as
    /// it plays, the gain that brings it to its peak.
    /// </summary>
    sealed class Sound(float peak)
    {
        public byte[]? Pcm { get; set; }
        public float? MusicGain { get; init; }
        public float Peak => peak;
    }

    sealed class Channel(SoundSource source, string name, Task<Sound> sound)
    {
        public SoundSource Source => source;
        public string Name => name;
        public Task<Sound> Sound => sound;
        public SoundEffectInstance? Voice { get; set; }
        public MusicStream? Stream { get; set; }
        public bool IsDue { get; set; }

        public bool IsReady => Sound.IsCompleted;
        public bool IsSounding => Voice?.State == SoundState.Playing;
        public float Volume => Source.IsMuted ? 0 : Maths.Clamp01(Source.Volume);

        public void Dispose()
        {
            Stream?.Dispose();
            Voice?.Dispose();
            (Stream, Voice) = (null, null);
        }
    }
}
