using Game.Runs.Boosters;
using Game.Runs.Scoring;

namespace Game.Foundation.Conditions;

/// <summary>The features that a <see cref="FeatureUnlockCondition"/> can ask about.</summary>
public enum FeatureName
{
    ScoreMultiplier,
    Boosters,
}

/// <summary>Holds while the player has the use of a feature.</summary>
public sealed class FeatureUnlockCondition : BaseSkarvoCondition
{
    public FeatureName feature;

    public override bool ProcessCondition() => feature switch
    {
        FeatureName.ScoreMultiplier => ScoreSystem.UseScoreMultiplier,
        FeatureName.Boosters => BoosterManager.Instance.IsBoosterSystemUnlocked,
        _ => throw new NotImplementedException($"Missing case for: {feature}"),
    };

    public override string StringifyCondition() => $"Testing {feature} and result is <b>{ProcessCondition()}</b>";
}
