using Game.Foundation.Settings;
using Game.Goals.Missions;
using Skarvo.Platform.Localization;

namespace Game.Goals.MetaFeatures;

/// <summary>
/// Answers whether a meta feature is unlocked, and finds its authored description. A feature unlocks once the starter
/// rounds have reached its round, and every feature is unlocked once the starter rounds are over.
/// </summary>
public static class MetaFeature
{
    /// <summary>The text of a locked feature, with one placeholder for its unlock round.</summary>
    public static Term lockedTerm => GameSettings.Instance.metaLockedTerm;

    private static List<MetaFeatureData> Features => GameSettings.Instance.metaFeatureDatas;

    public static MetaFeatureData? GetFeatureData(MetaFeatureType featureType)
    {
        // A loop: a search would make its condition anew at each call, and the frames of a ride ask.
        foreach (var feature in Features)
        {
            if (feature.featureType == featureType)
                return feature;
        }

        return null;
    }

    /// <summary>The feature that the round unlocks; none when no feature names it.</summary>
    public static MetaFeatureData? GetFeatureData(int round) => Features.Find(feature => feature.unlockRound == round);

    /// <summary>
    /// Whether the feature is unlocked. A feature with no entry waits, like one of a round past the last, for the
    /// starter rounds to be over. Before the missions have a save there is nothing to gate by.
    /// </summary>
    public static bool IsFeatureUnlocked(MetaFeatureType featureType)
    {
        if (!MissionSystem.HasInstance || !MissionSystem.Instance.IsInitialized)
            return true;

        var missions = MissionSystem.Instance;
        if (missions.CompletedStarterMissions)
            return true;

        return GetFeatureData(featureType) is { } feature
            && feature.unlockRound <= missions.GetStarterMissionIndex().current;
    }

    /// <summary>The locked text filled with the feature's unlock round.</summary>
    public static Wording LockedText(MetaFeatureType featureType) =>
        lockedTerm.With(GetFeatureData(featureType)?.unlockRound ?? 0);
}
