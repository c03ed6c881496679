using Game.Runs.Levels;

namespace Game.Runs;

// The way into the timed levels, and from one to the next.
public sealed partial class GameplayController
{
    public LevelProgressionHandler LevelProgressionHandler { get; } = new();

    /// <summary>The level of the mode before the current one; null when that was no timed level.</summary>
    public LevelData? PreviousLevelData { get; private set; }

    /// <summary>Empty outside a timed level, and in the last one.</summary>
    private string NextLevelName => CurrentGameMode is LevelMode mode
        ? LevelSettings.Instance.GetNextLevelName(mode.CurrentLevelData.OrderedIndex)
        : "";

    /// <summary>Starts an attempt at a level of the catalogue. An empty name does nothing.</summary>
    public void GoToLevel(string levelName)
    {
        // Making the mode reports an attempt, which a request that is ignored must not do.
        if (levelName != "" && !IsSwitchingMode)
            GoToMode(new LevelMode(levelName));
    }

    public void GoToNextLevel() => GoToLevel(NextLevelName);

    /// <summary>Also true when there is no next level.</summary>
    public bool IsNextTimedLevelLocked() =>
        !LevelSettings.Instance.GetCategoryAndLevel(NextLevelName, out var category, out _)
        || !LevelProgressionHandler.IsUnlocked(category);
}
