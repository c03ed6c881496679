/*
 * Asks the static MetaFeature lookup afresh on each test whether the authored feature is unlocked,
 * and keeps no result itself.
 */
using Game.Goals.MetaFeatures;

namespace Game.Foundation.Conditions;

/// <summary>Holds once the meta feature is unlocked.</summary>
public sealed class MetaFeatureCondition : BaseSkarvoCondition
{
    public MetaFeatureType metaFeature;

    public override bool ProcessCondition() => MetaFeature.IsFeatureUnlocked(metaFeature);

    public override string StringifyCondition() => "Meta Feature Condition: " + metaFeature;
}
