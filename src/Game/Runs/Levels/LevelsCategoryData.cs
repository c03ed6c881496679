using System.ComponentModel.DataAnnotations;
using Game.Foundation.Theming;
using Skarvo.Platform.Localization;

namespace Game.Runs.Levels;

/// <summary>The timed levels of one difficulty, which unlock together.</summary>
public sealed class LevelsCategoryData
{
    public required LevelCategory category;
    public required Term name;

    /// <summary>Tells apart the categories that share a name.</summary>
    public string nameSuffix = "";

    public required ThemeID theme;

    /// <summary>The gems for the first completion of each level.</summary>
    [Range(0, 100_000)]
    public int reward;

    /// <summary>How many levels must be completed first.</summary>
    [Range(0, 1000)]
    public int unlockRequirement;

    [MinLength(1)]
    public required LevelData[] levelData;

    public Wording CategoryName => nameSuffix == "" ? name : Terms.LevelCategoryName.With(name, nameSuffix);
}
