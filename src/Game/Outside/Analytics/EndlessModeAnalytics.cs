/*
 * Builds the ids and fields of endless-run events and passes them to GameAnalyticsPlatform, which
 * drops them without the player's consent; no state is kept, so the caller decides when each one
 * goes out.
 */
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>Reports how endless runs begin and end. A chunk's difficulty is given from 0 and reported from 1.</summary>
public static class EndlessModeAnalytics
{
    private const string Endless = "Endless";

    public static void LogProgressionStart() => SendProgressionEvent(ProgressionStatus.Start, Endless);

    /// <summary>
    /// The null leaves out the second progression, so the id is "Fail:Endless" and the figures
    /// travel as fields.
    /// </summary>
    public static void LogProgressionFail(int score, int gemsGathered, int chunkDifficulty, string chunkName) =>
        SendProgressionEvent(
            ProgressionStatus.Fail,
            Endless,
            null,
            ("Score", score),
            ("GemsGathered", gemsGathered),
            ("ChunkDifficulty", chunkDifficulty + 1),
            ("ChunkName", chunkName));

    public static void LogDesignDeath(int chunkDifficulty, string chunkName) =>
        SendDesignEvent($"Chunks:Death:{chunkDifficulty + 1}:{chunkName}");

    public static void LogDesignGems(int count) => SendDesignEvent($"{Endless}:GemsGathered:{count}");

    public static void LogDesignScore(int count) => SendDesignEvent($"{Endless}:Score:{count}");
}
