/*
 * Checks how an audio clip ties the life of its samples to the count of its holders, with render
 * callbacks that either count their calls or wait for a signal.
 */
using Skarvo.Platform.Audio;

namespace Skarvo.Platform.Tests.Audio;

public sealed class AudioClipTests
{
    /// <summary>
    /// Raised with Interlocked because rendering may run on another thread. xUnit makes a new
    /// instance for each test, so it starts at zero.
    /// </summary>
    private int renders;

    [Fact]
    public async Task A_held_clip_keeps_its_samples_until_the_last_holder_lets_go_and_makes_them_again_when_held_anew()
    {
        var clip = Counted();
        clip.Hold();
        clip.Hold();
        await clip.Prepare();
        clip.LetGo();
        var whileOneHolds = clip.Samples;

        clip.LetGo();
        var unheld = clip.Samples;
        clip.Hold();
        await clip.Prepare();

        // Two renders: one for the first two holders together, one after the samples were dropped.
        Assert.Equal((true, false, true, 2), (whileOneHolds is not null, unheld is not null, clip.Samples is not null, renders));
    }

    [Fact]
    public async Task Samples_finished_after_the_last_holder_let_go_are_dropped()
    {
        // Holds the render back until LetGo has run. Prepare must therefore return before
        // rendering ends, or the test would hang.
        using var rendering = new ManualResetEventSlim();
        var clip = new AudioClip("Slow", 1, 1, () =>
        {
            rendering.Wait();
            return new short[AudioClip.SampleRate];
        });
        clip.Hold();
        var made = clip.Prepare();
        clip.LetGo();

        rendering.Set();
        await made;

        Assert.Null(clip.Samples);
    }

    [Fact]
    public async Task A_clip_that_was_only_prepared_is_kept_and_cannot_be_let_go()
    {
        var clip = Counted();
        await clip.Prepare();

        Assert.NotNull(clip.Samples);
        Assert.Throws<InvalidOperationException>(clip.LetGo);
    }

    private AudioClip Counted() => new("Piece", 1, 2, () =>
    {
        Interlocked.Increment(ref renders);
        return new short[2 * AudioClip.SampleRate];
    });
}
