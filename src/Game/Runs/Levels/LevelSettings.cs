using System.ComponentModel.DataAnnotations;
using System.Diagnostics.CodeAnalysis;
using Game.Foundation.Assets;
using Nolu.Rewards;

namespace Game.Runs.Levels;

/// <summary>The catalogue of timed levels.</summary>
public sealed class LevelSettings : SingletonAsset<LevelSettings>, IValidatableObject
{
    /// <summary>In the order in which they are shown and played.</summary>
    public required LevelsCategoryData[] categories;

    /// <summary>The seconds that each flip takes off a run's time.</summary>
    [Range(0f, 5f)]
    public float levelFlipTimeReduction = 0.5f;

    /// <summary>Seconds from a level coming into view to its start. It is waited for again after every crash.</summary>
    [Range(0f, 5f)]
    public float startDelay = 0.3f;

    /// <summary>What the trials page pays for discovering the levels.</summary>
    public required RewardDefinition bannerReward;

    public IEnumerable<LevelData> AllLevels => categories.SelectMany(category => category.levelData);

    public int AllLevelsCount => categories.Sum(category => category.levelData.Length);

    public int CategoryCount => categories.Length;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var (index, level) in AllLevels.Index())
            level.OrderedIndex = index;
    }

    public float GetTimeReduction(int flips) => levelFlipTimeReduction * flips;

    /// <summary>The case of the name does not matter.</summary>
    public bool GetCategoryAndLevel(
        string levelName,
        [NotNullWhen(true)] out LevelsCategoryData? category,
        [NotNullWhen(true)] out LevelData? level)
    {
        level = AllLevels.FirstOrDefault(each => each.PrefabName.Equals(levelName, StringComparison.OrdinalIgnoreCase));
        category = GetCategoryOfLevel(level);
        return level is not null && category is not null;
    }

    public LevelsCategoryData? GetCategoryOfLevel(LevelData? level) =>
        Array.Find(categories, category => category.levelData.Contains(level));

    public LevelsCategoryData GetLevelDataCategory(int index) => categories[index];

    public LevelsCategoryData? GetLevelDataCategory(LevelCategory category) =>
        Array.Find(categories, each => each.category == category);

    /// <returns>The empty text after the last level.</returns>
    public string GetNextLevelName(int previousIndex) =>
        AllLevels.ElementAtOrDefault(previousIndex + 1)?.PrefabName ?? "";

    public int GetLevelCategoryLockedCount(int levelsCompleted) =>
        categories.Count(category => category.unlockRequirement > levelsCompleted);

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        if (AllLevels.DistinctBy(level => level.PrefabName, StringComparer.OrdinalIgnoreCase).Count() < AllLevelsCount)
            yield return new ValidationResult("Two levels share a name.", [nameof(categories)]);

        var levelsBefore = 0;
        foreach (var category in categories)
        {
            if (category.unlockRequirement > levelsBefore)
                yield return new ValidationResult($"{category.category} can never be unlocked.", [nameof(categories)]);

            levelsBefore += category.levelData.Length;
        }
    }
}
