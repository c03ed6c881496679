namespace Game.Goals.Missions;

/// <summary>Which rounds a mission belongs to. A definition may serve several categories at once.</summary>
[Flags]
public enum MissionCategory
{
    Daily = 1,
    Weekly = 2,
    Starter = 4,
    Seasonal = 8,
    All = 15,
}

/// <summary>The bag of a category that a definition is drawn from.</summary>
public enum MissionType
{
    Gameplay = 0,
    Meta = 1,
    Race = 2,

    /// <summary>The number of kinds; never drawn.</summary>
    Total = 3,
}

public enum MissionState
{
    Active = 0,
    Completed = 1,
    Claimed = 2,
}
