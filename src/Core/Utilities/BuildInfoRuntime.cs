using System.Runtime.InteropServices;
using Skarvo.Platform.Authoring;

namespace Nolu.Utilities;

/// <summary>Where a build came from, for support. Only a build that was given the file has any.</summary>
public sealed class BuildInfoRuntime
{
    private const string ContentPath = "settings/build-info.yaml";
    private const int ShortHashLength = 8;

    public static BuildInfoRuntime? Instance =>
        field ??= ContentLoader.Exists(ContentPath) ? ContentLoader.Load<BuildInfoRuntime>(ContentPath) : null;

    public static string BuildInfoString => Instance?.GetBuildInfoString() ?? "N/A";

    public string BuildDate { get; init; } = "";

    public string GitCommitHash { get; init; } = "";

    public string CurrentBranch { get; init; } = "";

    public bool IsDataSet { get; init; }

    private string ShortHash => string.Concat(GitCommitHash.Take(ShortHashLength));

    /// <summary>The first letter of the operating system.</summary>
    public static string GetOSString() => OperatingSystem.IsWindows() ? "W" : OperatingSystem.IsMacOS() ? "M" : "L";

    public static string GetSDKLevel() => Environment.OSVersion.Version.ToString(2);

    /// <summary>The system, its release, the processor and the commit, such as "L6.8-X64-01234567".</summary>
    public string GetBuildInfoString() => IsDataSet
        ? $"{GetOSString()}{GetSDKLevel()}-{RuntimeInformation.OSArchitecture}-{ShortHash}"
        : "Build info not set.";
}
