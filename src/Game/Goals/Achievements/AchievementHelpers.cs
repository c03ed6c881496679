namespace Game.Goals.Achievements;

public static class AchievementHelpers
{
    /// <summary>Rounded down; a negative statistic counts as none.</summary>
    public static uint ToUInt(float value) => value <= 0 || float.IsNaN(value) ? 0 : (uint)MathF.Floor(value);
}
