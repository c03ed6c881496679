/*
 * Checks on a headless host how long a voice plays, given its clip, pitch, loop and pauses.
 */
using Skarvo.Platform.Audio;

namespace Skarvo.Platform.Tests.Audio;

public sealed class VoiceTests
{
    [Fact]
    public void A_voice_lasts_its_clip_at_its_pitch_in_unscaled_time_without_any_device()
    {
        using var host = new HeadlessHost();
        var clip = new AudioClip("Beep", 1, 1, () => throw new InvalidOperationException("Nobody listens."));
        var voice = SceneManager.Root.AddChild(new Voice { Clip = clip, Pitch = 2, Loop = true });
        Time.Scale = 0;
        voice.Play();
        host.Run(2.1);
        voice.Pause();
        host.Run(5);
        voice.Loop = false;
        voice.Resume();

        // At pitch 2 a round takes 0.5 s, so 2.1 s leave 0.4 s of the fifth: 0.35 s more still
        // plays, 0.45 s does not.
        host.Run(0.35);
        Assert.True(voice.IsPlaying);
        host.Run(0.1);
        Assert.False(voice.IsPlaying);
    }
}
