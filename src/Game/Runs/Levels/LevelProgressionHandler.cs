using Game.Foundation.Save;
using Game.Goals.Challenges;
using Game.Menus.Pages;

namespace Game.Runs.Levels;

/// <summary>Keeps count of the completed levels and their stars, and so knows which categories are open.</summary>
public sealed class LevelProgressionHandler
{
    /// <summary>Carries the new total.</summary>
    public event Action<int>? OnCompletedStarCountChanged;

    public int CompletedLevelCount { get; private set; }

    public int CollectedStarCount
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                OnCompletedStarCountChanged?.Invoke(value);
            }
        }
    }

    public int AllLevelsCount => LevelSettings.Instance.AllLevelsCount;

    public int AllStarsCount => AllLevelsCount * LevelData.MostStars;

    public void Initialize()
    {
        UI.OnInitialized += () => UI.Instance.OnTransitionToPage += OnTransitionToPage;
        RecalculateProgress();
    }

    /// <summary>A saved level that has left the catalogue still counts as completed, but has no stars.</summary>
    public void RecalculateProgress()
    {
        var saved = GameDataHandler.Instance.Levels;
        CompletedLevelCount = saved.Count;
        CollectedStarCount = saved.Sum(entry =>
            LevelSettings.Instance.GetCategoryAndLevel(entry.Key, out _, out var level)
                ? level.GetStarCount(entry.Value.bestTime)
                : 0);
    }

    public bool IsUnlocked(LevelsCategoryData category) => LevelsUntilUnlock(category) <= 0;

    /// <summary>0 for every category once the levels have been bought.</summary>
    public int LevelsUntilUnlock(LevelsCategoryData category) => GameDataHandler.Instance.HasPurchasedLevels
        ? 0
        : Math.Max(0, category.unlockRequirement - CompletedLevelCount);

    public int LockedCategoryCount => LevelSettings.Instance.categories.Count(category => !IsUnlocked(category));

    private void OnTransitionToPage(PageID page)
    {
        if (page != PageID.Levels)
            return;

        RecalculateProgress();
        ChallengeSystem.Instance.TryAutoClaimingRewards(ChallengeSystem.SystemPlacement, "Trials");
    }
}
