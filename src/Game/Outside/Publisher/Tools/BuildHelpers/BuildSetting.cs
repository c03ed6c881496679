using ZundraTools.Core.DesignPatterns;

namespace ZundraTools.Core.BuildHelpers;

public enum Platforms
{
    iOS = 0,
    Android = 1,
}

public enum BuildTypes
{
    Development = 0,
    UA = 1,
    SoftLaunch = 2,
    Launch = 3,
}

/// <summary>What the build was made as and for, loaded at launch.</summary>
[SingletonSettingsAsset("BuildHelpersSetting")]
public sealed class BuildSetting : SingletonSettingsAsset<BuildSetting>
{
    /// <summary>The start of the compilation symbols that a build of each type defines.</summary>
    public const string SymbolPrefix = "ZUNDRABUILD_";

    public Platforms platform;
    public BuildTypes buildType;
    public string versionNumber = "0.0.0";
    public string buildNumber = "0";
}
