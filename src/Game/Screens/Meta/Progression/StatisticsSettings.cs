using Skarvo.Platform.Authoring;

namespace Game.Screens.Meta.Progression;

/// <summary>What the statistics and progression pages show, in their order.</summary>
public sealed class StatisticsSettings
{
    public const string File = "settings/statistics.yaml";

    /// <summary>The categories at the top of the statistics page.</summary>
    public StatsFillerData[] fillers = [];

    /// <summary>The figures below them.</summary>
    public StatsValueData[] values = [];

    /// <summary>The row of figures on the progression page.</summary>
    public StatsValueData[] progression = [];

    public static StatisticsSettings Load() => ContentLoader.Load<StatisticsSettings>(File);
}
