namespace Game.Collections.Shards;

/// <summary>Why a shard cannot be found yet, and so which hint its card shows.</summary>
public enum ShardLockedType
{
    None = 0,
    League = 1,
    Challenge = 2,
    ZundraExclusive = 3,
    RvLocked = 4,
    DailyReward = 5,
    Hidden = 6,
    Premium = 7,
    Trials = 8,
    StarterMission = 9,

    /// <summary>It can be found, and its season is running.</summary>
    Season = 10,
}
