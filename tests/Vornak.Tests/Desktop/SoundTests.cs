/*
 * Renders the game's effects and music to samples and checks loudness, endings and loops by
 * number, without playing them. It also compares music streamed in pieces with the whole clip, and
 * tests the gain that keeps the mix within bounds.
 */
using Vornak.Desktop.Sound;

namespace Vornak.Tests.Desktop;

public sealed class SoundTests
{
    static readonly SoundBook Book = new(Path.Combine(Content.Folder, "sound"));

    [Fact]
    public void Every_effect_is_audible_and_ends_without_a_click()
    {
        Assert.All(Enumerable.Range(0, 31), number =>
        {
            var samples = Book.Render($"sfx/{number}").Samples;
            // Widened to int first, since Math.Abs on a short throws for -32768.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 3_000, 30_000);
            Assert.InRange((int)samples[^1], -50, 50);
        });
    }

    [Theory]
    [InlineData("music/lobby")]
    [InlineData("music/battle")]
    public void Music_is_long_never_falls_silent_and_loops_without_a_click(string name)
    {
        var clip = Book.Render(name);
        Assert.True(clip.Seconds >= 45);
        Assert.All(clip.Samples.Chunk(Vornak.Desktop.Sound.Clip.SampleRate), halfSecond => Assert.True(halfSecond.Max() > 2_000));
        // Samples alternate between two channels, so the last but one belongs to the same channel
        // as the first.
        Assert.InRange(clip.Samples[^2] - clip.Samples[0], -1_000, 1_000);

        // As it streams: from the middle, in reads of every length, and on past the end into the next lap.
        var synthesiser = Book.SynthesiserOf(name);
        const int Frames = 60_000;
        // Starts 30,000 frames before the end, so that half of the 60,000 frames come from the
        // next lap.
        int from = synthesiser.Frames - Frames / 2;
        var performance = synthesiser.Perform(synthesiser.Gain(), from, Frames);
        var played = new short[Frames * 2];
        // Asks for 1, 2, 3 and more frames in turn, two samples each; Read answers in frames,
        // hence the doubling.
        for (int at = 0, read = 1; at < played.Length; at += performance.Read(played.AsSpan(at, Math.Min(read++ * 2, played.Length - at))) * 2) { }
        Assert.Equal([.. clip.Samples[(from * 2)..], .. clip.Samples[..Frames]], played);
    }

    [Fact]
    public void The_mix_makes_room_at_once_and_recovers_gradually()
    {
        var headroom = new Headroom();
        headroom.Follow(loudness: 4);
        // A loudness of 4 is brought down to 1 by a gain of 1/4.
        Assert.Equal(0.25f, headroom.Gain);

        headroom.Follow(loudness: 0.5f);
        Assert.InRange(headroom.Gain, 0.251f, 0.3f);
        for (var frame = 0; frame < 120; frame++) headroom.Follow(loudness: 0.5f);
        Assert.Equal(1, headroom.Gain);
    }
}
