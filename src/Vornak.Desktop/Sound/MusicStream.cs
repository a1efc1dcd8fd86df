using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Vornak.Desktop.Sound;

/// <summary>
/// Music that is rendered as it plays: a worker renders a few short buffers ahead, which the device plays in turn. However
/// long the music, it holds these buffers and the notes that sound.
/// </summary>
internal sealed class MusicStream : IDisposable
{
    const int Buffers = 4;

    // A quarter of a second each, so the device has up to a second in hand should a frame take long.
    const int BufferBytes = Clip.SampleRate / 4 * 2 * sizeof(short);

    readonly byte[][] buffers = new byte[Buffers][];
    readonly int[] lengths = new int[Buffers];
    readonly SemaphoreSlim free = new(Buffers);
    volatile bool isOver, hasEnded;
    int rendered, submitted, played;

    /// <param name="perform">Called on the worker, since it reads the score.</param>
    public MusicStream(Func<Performance> perform)
    {
        // Made first: without a sound device, this throws before any work starts.
        Voice = new DynamicSoundEffectInstance(Clip.SampleRate, AudioChannels.Stereo);
        new Thread(() => Render(perform)) { IsBackground = true, Name = "Music" }.Start();
    }

    /// <summary>Plays, pauses and sets the volume as any other voice.</summary>
    public DynamicSoundEffectInstance Voice { get; }

    /// <summary>Hands the device what is rendered, and the worker the buffers the device has played. Allocates nothing.</summary>
    public void Pump()
    {
        int playedNow = submitted - Voice.PendingBufferCount;
        if (playedNow > played)
        {
            free.Release(playedNow - played);
            played = playedNow;
        }
        for (int ready = Volatile.Read(ref rendered); submitted < ready; submitted++)
        {
            int length = lengths[submitted % Buffers];
            if (length > 0) Voice.SubmitBuffer(buffers[submitted % Buffers], 0, length);
        }
        // Music that does not repeat stops once it is played to its end, as a clip does.
        if (hasEnded && submitted == Volatile.Read(ref rendered) && Voice.PendingBufferCount == 0 && Voice.State == SoundState.Playing)
            Voice.Stop();
    }

    public void Dispose()
    {
        isOver = true;
        free.Release();
        Voice.Dispose();
    }

    void Render(Func<Performance> perform)
    {
        var performance = perform();
        for (int count = 0; ; count++)
        {
            free.Wait();
            if (isOver) return;
            var buffer = buffers[count % Buffers] ??= new byte[BufferBytes];
            int frames = performance.Read(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            lengths[count % Buffers] = frames * 2 * sizeof(short);
            Volatile.Write(ref rendered, count + 1);
            // Told after the last buffer, so whoever sees it sees that buffer too.
            if (frames * 2 * sizeof(short) < BufferBytes)
            {
                hasEnded = true;
                return;
            }
        }
    }
}
