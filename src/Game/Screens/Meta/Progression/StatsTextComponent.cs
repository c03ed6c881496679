/*
 * Shows one authored figure beside its caption. Starting and each animated showing go through
 * UpdateStats, which reads the statistic afresh and writes it formatted; StatsProgressButton
 * overrides that step to count up instead.
 */
using Game.Runs.Statistics;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Progression;

/// <summary>A statistic with its caption. It reads the statistic whenever it appears.</summary>
public class StatsTextComponent : StatsComponent
{
    private const float Height = 64;

    public StatsTextComponent(StatsValueData data)
    {
        Data = data;
        this.With(Kit.Glass().Height(Height).With(Kit.Row(Space.Medium,
                Kit.Text(TypeStyles.Name, data.caption).Aligned(TextAlign.Left).Grow(),
                StatsText = Kit.Number().Aligned(TextAlign.Right))
            .Padding(Space.Large, 0)));
    }

    public StatsValueData Data { get; }

    public Label StatsText { get; }

    public StatsValueType StatsValueType => Data.statistic;

    public override void AnimatedShow()
    {
        base.AnimatedShow();
        // Called through the override, so a counting widget starts its count here while the fade
        // runs.
        UpdateStats();
    }

    public virtual void UpdateStats() => SetText(GetStatValue());

    public float GetStatValue() => StatsValueUtils.GetStatsValue(Data.statistic);

    /// <summary>Writes a value in the widget's format: a percentage to two places, anything else to one.</summary>
    public void SetText(float statsValue) => StatsText.SetText(Format(Data, statsValue));

    /// <inheritdoc cref="SetText"/>
    public static string Format(StatsValueData data, float statsValue)
    {
        // A missing or empty suffix adds nothing, not even the space.
        var suffix = data.suffix is { Text: { Length: > 0 } text } ? " " + text : "";
        // Rounding comes first, then the authored format sets the digits shown: a fraction of
        // 0.1234 becomes 12.34, which N2 writes in full and the default N0 as 12.
        return data.percentage
            ? Terms.Percent.Format(StatsValueUtils.Round(statsValue * 100, 2).ToString(data.format, Localizer.Culture)) + suffix
            : StatsValueUtils.Round(statsValue, 1).ToString(data.format, Localizer.Culture) + suffix;
    }

    /// <summary>
    /// Nothing to reset here, as the text is written in one step; StatsProgressButton stops its
    /// count.
    /// </summary>
    public virtual void ResetAnimation()
    {
    }

    protected override void OnStart() => UpdateStats();
}
