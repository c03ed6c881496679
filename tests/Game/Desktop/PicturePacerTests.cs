/*
 * Checks at which calls PicturePacer lets a picture be drawn, written as one digit per call.
 */
using Skarvo.Desktop.Hosting;

namespace Game.Tests.Desktop;

public sealed class PicturePacerTests
{
    /// <summary>
    /// At a rate of 60 and 6.9 ms a call, 20.7 is the first sum past 16.7, so the third call draws
    /// and about 4 ms carry over to bring the fifth.
    /// </summary>
    [Theory]
    [InlineData(60, new[] { 16.3, 17.1, 16.2, 17.0, 16.1, 17.2 }, "111111")]
    [InlineData(30, new[] { 16.3, 17.1, 16.2, 17.0, 16.1, 17.2 }, "010101")]
    [InlineData(60, new[] { 6.9, 6.9, 6.9, 6.9, 6.9, 6.9, 6.9, 6.9 }, "00101001")]
    [InlineData(144, new[] { 6.9, 6.9, 6.9, 6.9 }, "1111")]
    [InlineData(30, new[] { 2000.0, 16.7, 16.7, 16.7, 16.7 }, "11010")]
    public void Pictures_keep_to_the_rate_jitter_aside_and_a_stall_is_not_made_up_for(
        int rate, double[] milliseconds, string drawn)
    {
        var pacer = new PicturePacer();
        Assert.Equal(
            drawn,
            string.Concat(milliseconds.Select(each => pacer.IsDue(TimeSpan.FromMilliseconds(each), rate) ? '1' : '0')));
    }
}
