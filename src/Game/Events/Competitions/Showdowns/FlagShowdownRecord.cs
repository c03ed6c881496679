namespace Game.Events.Competitions.Showdowns;

/// <summary>The operations of the flag showdown's stored cycle.</summary>
public static class FlagShowdownRecord
{
    /// <summary>The truncated mean of the recent runs' flag points; 1 for a mean below 2 or no runs.</summary>
    public static int GetAverageFlagPointsPerRun(this FlagShowdownSaveData record)
    {
        var runs = record.lastFlagPointsPerRun;
        var average = runs.Count == 0 ? 0 : runs.Sum() / runs.Count;
        return average < 2 ? 1 : average;
    }

    public static void ResetData(this FlagShowdownSaveData record)
    {
        record.cycleCount = record.updateCount = 0;
        record.averageFlagPointsPerRun = record.competitionPointTarget = 0;
        record.lastUpdateTime = DateTime.MinValue;
        record.lastFlagPointsPerRun.Clear();
        record.averageFlagPointUpdateCountMultiplier.Clear();
    }

    public static void ResetData(this GenericTrackerShowdownSaveData record)
    {
        record.cycleCount = record.updateCount = 0;
        record.averagePoints = 0;
    }
}
