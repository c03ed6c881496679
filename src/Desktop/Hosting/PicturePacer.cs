namespace Skarvo.Desktop.Hosting;

/// <summary>
/// Decides which turns of the window's loop draw a picture, so that no more are drawn a second than the rate asks. The
/// game's frames are counted apart from them and do not change with it.
/// </summary>
internal sealed class PicturePacer
{
    // A picture that comes this little early is drawn all the same. Otherwise, at the display's own rate, the timer's
    // jitter would skip one now and then.
    private const double Tolerance = 0.1;

    // Pictures owed are not made up for after a stall beyond this: one is drawn, and the pace goes on from there.
    private const double MostOwed = 1.5;

    private double owed;

    /// <summary>Whether to draw now, after so long since the last turn, at so many pictures a second at most.</summary>
    public bool IsDue(TimeSpan elapsed, int rate)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * rate, MostOwed);
        if (owed < 1 - Tolerance)
            return false;

        owed -= 1;
        return true;
    }
}
