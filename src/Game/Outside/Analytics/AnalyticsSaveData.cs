using Nolu.SaveSystem;

namespace SkarvoAnalytics;

/// <summary>What analytics keep between launches. Cloud conflicts are decided by the time played in here.</summary>
public sealed class AnalyticsSaveData : WexaSaveData
{
    /// <summary>A single-precision number would stop growing by a frame after some 146 hours.</summary>
    public double secondsPlayed;

    /// <summary>The lowest minute that has not been considered for a report.</summary>
    public int nextLoggedMinute;

    public int purchasesDone;

    /// <summary>The overall completion, in per cent, when it was last reported.</summary>
    public int progress;

    /// <summary>The version of this section when the save was created.</summary>
    public int firstVersion;

    public int MinutesPlayed => (int)(secondsPlayed / 60);
    public int SecondsPlayed => (int)secondsPlayed;
}
