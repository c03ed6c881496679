namespace Game.Tracks.Progression;

/// <summary>What is worked out about a group at its initialisation.</summary>
/// <param name="Index">The group's place among the available groups.</param>
public readonly record struct GroupRuntimeState(
    int Index,
    bool SkipDiscovery = false,
    bool SkipAnalytics = false,
    bool SkipDiscoveryFlag = false,
    bool SkipCompletionFlag = false);
