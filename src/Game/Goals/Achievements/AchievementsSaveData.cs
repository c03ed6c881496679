using Nolu.SaveSystem;

namespace Game.Goals.Achievements;

/// <summary>Holds nothing: the achievements' progress and claims are saved with the other reward tracks.</summary>
public sealed class AchievementsSaveData : WexaSaveData;
