namespace Nolu.Rewards;

/// <summary>What a report does to the progress of a <see cref="RewardTrack"/>.</summary>
public enum ProgressionType
{
    /// <summary>It is added.</summary>
    Incremental = 0,

    /// <summary>It replaces the progress if it is higher.</summary>
    HighScore = 1,
}
