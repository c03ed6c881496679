namespace Game.Runs.Ghosts;

/// <summary>What a difficulty band of recordings is judged by.</summary>
public enum RecordingFilterType
{
    /// <summary>Every recording is in the band.</summary>
    None = 0,

    /// <summary>By the run's seconds.</summary>
    Duration = 10,

    /// <summary>By the share of the level's recordings that are slower.</summary>
    Percentage = 20,
}
