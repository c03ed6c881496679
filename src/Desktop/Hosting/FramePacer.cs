namespace Skarvo.Desktop.Hosting;

/// <summary>
/// Turns the time that really passed into whole frames of the game, and what is left into interpolation.
/// </summary>
internal sealed class FramePacer
{
    private const int MaxCatchUp = 5;

    // A picture that took about a frame counts as exactly one. Otherwise, on a 60 Hz display, the timer's jitter would
    // give some pictures no frame and others two.
    private const double SnapTolerance = 0.04;

    private double debt;

    /// <summary>How far the present lies past the last frame, from 0 to 1.</summary>
    public float Interpolation => (float)debt;

    /// <summary>The number of frames to play. After a stall, those beyond the first few are dropped.</summary>
    public int Advance(TimeSpan elapsed)
    {
        var frames = elapsed.TotalSeconds * Time.FramesPerSecond;
        debt += Math.Abs(frames - 1) < SnapTolerance ? 1 : frames;
        var due = Math.Floor(debt);
        debt -= due;
        return (int)Math.Min(due, MaxCatchUp);
    }
}
