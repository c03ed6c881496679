/*
 * Checks how many frames FramePacer asks for as uneven stretches of time are fed to it.
 */
using Skarvo.Desktop.Hosting;

namespace Game.Tests.Desktop;

public sealed class FramePacerTests
{
    /// <summary>
    /// At 7 ms a step the time adds up: 7 and 14 are too little, 21 gives one frame and leaves
    /// about 4.3 over, so 11.3 waits and 18.3 gives the next.
    /// </summary>
    [Theory]
    [InlineData(new[] { 16.3, 17.1, 16.2, 17.0 }, new[] { 1, 1, 1, 1 })]
    [InlineData(new[] { 7.0, 7, 7, 7, 7 }, new[] { 0, 0, 1, 0, 1 })]
    [InlineData(new[] { 2000.0, 16.7 }, new[] { 5, 1 })]
    public void Jitter_is_ignored_a_fast_display_waits_and_a_stall_is_dropped(double[] milliseconds, int[] frames)
    {
        var pacer = new FramePacer();
        Assert.Equal(frames, milliseconds.Select(each => pacer.Advance(TimeSpan.FromMilliseconds(each))));
    }
}
