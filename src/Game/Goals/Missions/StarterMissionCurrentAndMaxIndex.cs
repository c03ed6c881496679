namespace Game.Goals.Missions;

/// <summary>The starter round reached, and how many rounds there are.</summary>
public readonly record struct StarterMissionCurrentAndMaxIndex(int current, int max);
