namespace Game.Goals.Achievements;

/// <summary>The group an achievement is listed in. The values are saved.</summary>
public enum AchievementCategory
{
    None = 0,
    Endless = 1,
    HighRecords = 2,
    EventTotals = 3,
}
