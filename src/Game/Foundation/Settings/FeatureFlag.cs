namespace Game.Foundation.Settings;

/// <summary>
/// A switch with an authored value for each kind of build and an override that is never stored. Every build of the game
/// plays by the release value, so that what is tested is what is shipped.
/// </summary>
public class FeatureFlag
{
    public bool editorBuilds;
    public bool developmentBuilds;
    public bool releaseBuilds;

    private bool cheatOverrideValue;

    public bool IsEnabled => CheatOverride ? cheatOverrideValue : releaseBuilds;

    /// <summary>Whether the feature is on in any kind of build.</summary>
    public bool AnyEnabled => CheatOverride ? cheatOverrideValue : editorBuilds || developmentBuilds || releaseBuilds;

    public bool CheatOverride { get; set; }

    /// <summary>Setting it also turns the override on.</summary>
    public bool CheatOverrideValue
    {
        get => cheatOverrideValue;
        set => (CheatOverride, cheatOverrideValue) = (true, value);
    }

    public FeatureRuntimeType Enabled
    {
        get => (editorBuilds ? FeatureRuntimeType.Editor : 0)
            | (developmentBuilds ? FeatureRuntimeType.Development : 0)
            | (releaseBuilds ? FeatureRuntimeType.Release : 0)
            | (CheatOverride ? FeatureRuntimeType.Cheat : 0);
        set
        {
            editorBuilds = value.HasFlag(FeatureRuntimeType.Editor);
            developmentBuilds = value.HasFlag(FeatureRuntimeType.Development);
            releaseBuilds = value.HasFlag(FeatureRuntimeType.Release);
            CheatOverride = value.HasFlag(FeatureRuntimeType.Cheat);
        }
    }

    /// <summary>Replaces the authored values until the game ends. An override still wins.</summary>
    public void SetRuntimeOverride(bool value) => editorBuilds = developmentBuilds = releaseBuilds = value;
}

/// <summary>A switch that carries a value: the authored one while it is on, else the type's default.</summary>
public sealed class FeatureFlag<TData> : FeatureFlag
    where TData : struct
{
    public TData editorBuildData;
    public TData developmentBuildData;
    public TData releaseBuildData;

    private TData cheatOverrideData;

    public TData Data => CheatOverride ? cheatOverrideData : releaseBuilds ? releaseBuildData : default;

    /// <summary>Setting it also turns the override on.</summary>
    public TData CheatOverrideData
    {
        get => cheatOverrideData;
        set => (CheatOverride, cheatOverrideData) = (true, value);
    }

    /// <summary>Replaces the authored data until the game ends, without switching the flag on.</summary>
    public void SetRuntimeOverride(TData value) => editorBuildData = developmentBuildData = releaseBuildData = value;
}
