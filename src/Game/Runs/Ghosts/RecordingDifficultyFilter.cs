using Game.Foundation.Profiles;
using Nolu.Logging;

namespace Game.Runs.Ghosts;

/// <summary>One difficulty band of a level's recordings.</summary>
public sealed class RecordingDifficultyFilter
{
    public RecordingDifficultyType difficultyType;
    public RecordingFilterType filterType = RecordingFilterType.Percentage;
    public float minDuration;
    public float maxDuration;
    public float minPercentage;
    public float maxPercentage;

    /// <summary>The bands of a collection that names none: the slowest three in ten are easy, the fastest three hard.</summary>
    public static RecordingDifficultyFilter[] DefaultDifficulties =>
    [
        new() { difficultyType = RecordingDifficultyType.Easy, maxPercentage = 30, minDuration = 20, maxDuration = 25 },
        new()
        {
            difficultyType = RecordingDifficultyType.Moderate, minPercentage = 30, maxPercentage = 70,
            minDuration = 15, maxDuration = 20,
        },
        new()
        {
            difficultyType = RecordingDifficultyType.Difficult, minPercentage = 70, maxPercentage = 100,
            maxDuration = 15,
        },
    ];

    public bool IsDurationType => filterType == RecordingFilterType.Duration;

    public bool IsPercentageType => filterType == RecordingFilterType.Percentage;

    /// <summary>The first band that takes a run of that many seconds; <see cref="RecordingDifficultyType.None"/> if none does.</summary>
    public static RecordingDifficultyType GetDifficulty(
        IReadOnlyList<RecordingDifficultyFilter> filters, IReadOnlyList<Path2DRecording> entries, float duration)
    {
        var slower = entries.Count(entry => entry.runDuration > duration);
        foreach (var filter in filters)
        {
            if (filter.Filter(duration, slower, entries.Count))
                return filter.difficultyType;
        }

        return RecordingDifficultyType.None;
    }

    /// <param name="index">How many of the collection's runs are slower.</param>
    public bool Filter(float duration, int index, int count)
    {
        switch (filterType)
        {
            case RecordingFilterType.None:
                return true;
            case RecordingFilterType.Percentage:
                if (count == 0)
                    return true;

                var percentage = (float)index / count * 100;
                return percentage >= minPercentage && percentage < maxPercentage;
            case RecordingFilterType.Duration:
                return duration >= minDuration && duration < maxDuration;
            default:
                DevLog.LogError(
                    nameof(RecordingDifficultyFilter), $"{nameof(RecordingFilterType)} of type {filterType} is not implemented!");
                return false;
        }
    }
}
