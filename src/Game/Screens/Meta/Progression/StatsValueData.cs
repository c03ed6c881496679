using Game.Runs.Statistics;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Progression;

/// <summary>One figure of the statistics or progression page, as authored.</summary>
public sealed class StatsValueData
{
    public required Term caption;
    public StatsValueType statistic;

    /// <summary>Shows a fraction as a percentage.</summary>
    public bool percentage;

    /// <summary>A standard numeric format: N and a digit count groups the digits, F does not.</summary>
    public string format = "N0";

    public Term? suffix;

    /// <summary>Counts up to a new value, as when an unlock roll has added to a collection.</summary>
    public bool counting;
}
