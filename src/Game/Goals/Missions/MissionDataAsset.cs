using Game.Runs.Scoring;
using Nolu.Rewards;
using Skarvo.Platform.Localization;

namespace Game.Goals.Missions;

/// <summary>The target and the reward of a definition in one category.</summary>
public sealed class MissionCategoryData
{
    public float targetValue;
    public RewardDefinition? reward;
}

/// <summary>
/// An authored mission: what it asks for, which categories and bag it is drawn into, and its target and reward in
/// each category. Each goal kind derives its own definition, whose one job is to create its runtime mission.
/// </summary>
public abstract class MissionDataAsset
{
    public required MissionAssetID id;

    /// <summary>"[valueX]" in its text stands for the target.</summary>
    public required Term descriptionTerm;

    /// <summary>Said instead when the target is exactly 1, where the text would otherwise read "1 times".</summary>
    public Term? singleDescriptionTerm;

    public MissionType missionType;
    public MissionCategory category;

    /// <summary>Growth of the daily target per completed daily round.</summary>
    public float roundIncrease;

    /// <summary>Whether targets grow with the player's highest score multiplier.</summary>
    public bool applyScoreMultiplierToTargetValues;

    public MissionCategoryData daily = new();
    public MissionCategoryData weekly = new();
    public MissionCategoryData seasonal = new();
    public MissionCategoryData starter = new();

    public string UniqueID => id.UniqueName;

    public bool IsDaily => (category & MissionCategory.Daily) != 0;

    public bool IsWeekly => (category & MissionCategory.Weekly) != 0;

    public bool IsSeasonal => (category & MissionCategory.Seasonal) != 0;

    public bool IsStarter => (category & MissionCategory.Starter) != 0;

    protected static ScoreSystem Score => ScoreSystem.Instance;

    public BaseMission GenerateMission() => CreateRuntimeMission(this);

    /// <summary>Creates the runtime mission of this kind for the given definition.</summary>
    public abstract BaseMission CreateRuntimeMission(MissionDataAsset asset);

    /// <summary>
    /// The target in a category. A daily target grows with the rounds completed (the modifier) and is rounded to a
    /// whole number, halves to even; with the multiplier flag every target is scaled and rounded so.
    /// </summary>
    public float GetTarget(MissionCategory missionCategory, int modifier)
    {
        var target = missionCategory switch
        {
            MissionCategory.Daily => MathF.Round(daily.targetValue * ((roundIncrease * modifier) + 1)),
            MissionCategory.Weekly => weekly.targetValue,
            MissionCategory.Starter => starter.targetValue,
            MissionCategory.Seasonal => seasonal.targetValue,
            _ => 1,
        };
        return applyScoreMultiplierToTargetValues ? UpdateTargetValueWithScoreMultiplier(target) : target;
    }

    public float UpdateTargetValueWithScoreMultiplier(float target) =>
        MathF.Round(Score.GetHighestScoreMultiplier() * target);

    public RewardDefinition? GetReward(MissionCategory missionCategory) => missionCategory switch
    {
        MissionCategory.Daily => daily.reward,
        MissionCategory.Weekly => weekly.reward,
        MissionCategory.Starter => starter.reward,
        MissionCategory.Seasonal => seasonal.reward,
        _ => null,
    };
}

/// <summary>Every mission definition, looked up by id.</summary>
public sealed class MissionCollection : List<MissionDataAsset>
{
    public MissionDataAsset? Get(MissionAssetID id) => Find(mission => mission.id == id);
}
